/*
 * Holds the player's match-3 progress as plain fields that are saved as JSON. Boosters are counted
 * in arrays indexed by the number of the enum value, so the getters and adders need arrays of full
 * length. Repair provides them: the constructor runs it on the defaults, and PlayerData runs it
 * again once saved values have been read over those.
 */
namespace Tomble.Game.Match3;

/// <summary>The saved level, booster stocks and piece skins.</summary>
public sealed class PlayerMatch3Data
{
    public const string DefaultJewelPackId = "jp";

    private const int IngameKinds = 5, HeadStartKinds = 3, FirstStock = 2;

    /// <summary>The level played next.</summary>
    public int level = 1;
    public int levelPlayedSinceReminder;
    public int[] ingameBooster = [];
    public int[] headStartBoosterCounts = [];
    public bool[] showTutorialStartBooster = [];
    public bool[] showTutorialIngameBooster = [];
    public string jewelPackId = "";
    public List<string> unlockedJewelPackIds = [];

    public PlayerMatch3Data() => Repair();

    public int GetIngameBoosterCount(BoosterType type) => ingameBooster[(int)type];

    public int GetHeadStartBoosterCount(HeadStartBoosterType type) => headStartBoosterCounts[(int)type];

    /// <summary>
    /// Stock.Sum holds the count between 0 and int.MaxValue, so taking 3 from 2 leaves 0 without an
    /// error.
    /// </summary>
    public void AddIngameBooster(BoosterType type, int count) =>
        ingameBooster[(int)type] = Stock.Sum(GetIngameBoosterCount(type), count);

    public void AddHeadStartBooster(HeadStartBoosterType type, int count) =>
        headStartBoosterCounts[(int)type] = Stock.Sum(GetHeadStartBoosterCount(type), count);

    internal void Repair()
    {
        // The ceiling is one below int.MaxValue, so that level + 1 still fits in an int.
        level = Math.Clamp(level, 1, int.MaxValue - 1);
        showTutorialIngameBooster = Whole(showTutorialIngameBooster, IngameKinds, false);
        ingameBooster = RepairedStocks(ingameBooster, IngameKinds);
        showTutorialStartBooster = Whole(showTutorialStartBooster, HeadStartKinds, false);
        headStartBoosterCounts = RepairedStocks(headStartBoosterCounts, HeadStartKinds);
        jewelPackId = jewelPackId.Length > 0 ? jewelPackId : DefaultJewelPackId;
        unlockedJewelPackIds.RemoveAll(string.IsNullOrEmpty);
        if (unlockedJewelPackIds.Count == 0)
        {
            unlockedJewelPackIds.Add(DefaultJewelPackId);
        }
    }

    private static int[] RepairedStocks(int[] stocks, int kinds) =>
        Array.ConvertAll(Whole(stocks, kinds, FirstStock), stock => Math.Max(0, stock));

    /// <summary>
    /// A short array is replaced, not padded: booster stocks [7, 1] for five kinds become [2, 2, 2,
    /// 2, 2]. A longer array is kept whole.
    /// </summary>
    private static T[] Whole<T>(T[] values, int length, T fill) =>
        values.Length >= length ? values : [.. Enumerable.Repeat(fill, length)];
}
