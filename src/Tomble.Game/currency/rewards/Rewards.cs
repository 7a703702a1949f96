namespace Tomble.Game;

/// <summary>The one way to hand out rewards with the reward popup.</summary>
public static class Rewards
{
    private const float Spacing = 2;

    /// <summary>Grants, saves, and shows the rewards in place of the top popup. Set the offer's own flags first.</summary>
    public static PopupReward GrantAndShow(RowDistance rows, params IReadOnlyList<Reward> rewards)
    {
        foreach (var reward in rewards)
        {
            reward.Grant();
        }

        Model.SaveNow();
        return Show(rows, rewards);
    }

    /// <summary>Shows rewards that have been granted. The currency bar catches up as each one arrives.</summary>
    public static PopupReward Show(RowDistance rows, params IReadOnlyList<Reward> rewards)
    {
        var popup = (PopupReward)PopupSystem.Instance.ShowPopup(PopupType.PopupReward)!;
        foreach (var (type, count) in rewards)
        {
            popup.Add(type, count).CompleteAction = type switch
            {
                RewardType.CurrencyCoin => Wallet.CountUpCoins,
                RewardType.CurrencyGem => Wallet.CountUpGems,
                RewardType.CurrencyStamina or RewardType.CurrencyStaminaInf => Wallet.AnnounceLives,
                _ => null,
            };
        }

        popup.Align(Spacing, (int)rows);
        return popup;
    }
}
