namespace Tomble.Game.Match3;

/// <summary>The picture, the texts and the price of each booster.</summary>
public static class BoosterInfoTable
{
    /// <summary>How many boosters one purchase brings. The shuffle is paid for each use instead.</summary>
    public const int PackSize = 3;

    private static readonly BoosterInfo[] data =
    [
        new(BoosterType.Hammer, "icons/hammer", "hammer_name", "hammer_guide", 6),
        new(BoosterType.CandyPack, "icons/candy-pack", "bomb_name", "bomb_guide", 10),
        new(BoosterType.Shuffle, "icons/shuffle", "", "", 1),
        new(BoosterType.HBomb, "icons/rocket-row", "h_rocket_name", "h_rocket_guide", 6),
        new(BoosterType.VBomb, "icons/rocket-column", "v_rocket_name", "v_rocket_guide", 6),
    ];

    public static BoosterInfo Find(BoosterType type) => data.First(info => info.type == type);

    public static IEnumerable<string> TextKeys =>
        data.SelectMany(info => (string[])[info.title, info.guide]).Where(key => key != "");

    /// <summary>The title and the guide are text keys; the price is in gems.</summary>
    public sealed record BoosterInfo(BoosterType type, string sprite, string title, string guide, int price);
}
