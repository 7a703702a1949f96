namespace Tomble.Game;

/// <summary>The look of each kind of reward.</summary>
public sealed class RewardItemTable : Singleton<RewardItemTable>
{
    private static readonly Dictionary<RewardType, RewardItemWithKey> rewardItemData = new RewardItemWithKey[]
    {
        new(RewardType.CurrencyCoin, "icons/coin", Heap: "lobby/coins-2"),
        new(RewardType.CurrencyGem, "icons/gem", Heap: "lobby/gems-2"),
        new(RewardType.CurrencyStamina, "icons/heart"),
        new(RewardType.CurrencyStaminaInf, "icons/heart-infinite"),
        new(RewardType.StartBoosterMove, "icons/start-moves"),
        new(RewardType.StartBoosterRocket, "icons/start-rocket"),
        new(RewardType.StartBoosterBomb, "icons/start-bomb"),
        new(RewardType.IngameBoosterHammer, "icons/hammer"),
        new(RewardType.IngameBoosterVRocket, "icons/rocket-column"),
        new(RewardType.IngameBoosterHRocket, "icons/rocket-row"),
        new(RewardType.IngameBoosterCandyPack, "icons/candy-pack"),
        new(RewardType.IngameBoosterShuffle, "icons/shuffle"),
    }.ToDictionary(entry => entry.key);

    public static string IconOf(RewardType key) => rewardItemData[key].Icon;

    /// <summary>A new item, outside every scene.</summary>
    public RewardItemController Get(RewardType key) => RewardTemplates.CreateItem(rewardItemData[key]);

    /// <summary>A kind with a heap is shown as that, and collected as a stream of its icons.</summary>
    public sealed record RewardItemWithKey(RewardType key, string Icon, string? Heap = null);
}
