/*
 * Pairs a goal code with an amount and translates the code into the kind of thing to collect. The
 * kind is worked out from the code at each call, so a changed blockType takes effect at once.
 */
namespace Tomble.Game;

/// <summary>One goal of a level: a goal code (empty for none) and how many to collect.</summary>
public sealed class MapDataCollectBlock(string type = "", int n = 0)
{
    public string blockType = type;
    public int count = n;

    public CollectBlockType GetCollectBlockType() => GetCollectBlockTypeFromString(blockType);

    /// <summary>
    /// N3 with a count of 20 gives "N3:20"; a goal without a code or with a count of 0 gives an
    /// empty string.
    /// </summary>
    public string GetJsonFormat() => string.IsNullOrEmpty(blockType) || count == 0 ? "" : $"{blockType}:{count}";

    /// <summary>
    /// The whole code must match, case included; an empty, null or unknown one gives Null. N3
    /// becomes NormalRed + 2, so the six colour kinds must stay consecutive and in code order.
    /// Suffixes such as O2.1 or O11.4 fall under the kind of their base code, but O8.1 to O8.3 each
    /// have their own.
    /// </summary>
    public static CollectBlockType GetCollectBlockTypeFromString(string blockType) => blockType switch
    {
        ['N', >= '1' and <= '6' and var colour] => CollectBlockType.NormalRed + (colour - '1'),
        "RB" => CollectBlockType.RescueGingerMan,
        "N0D" => CollectBlockType.BringDown,
        "B" or "B1" or "B2" => CollectBlockType.RockCandy,
        "O4" => CollectBlockType.Crow,
        "O5" => CollectBlockType.RescueFriend,
        "O2" or "O2.1" or "O2.2" or "O2.3" => CollectBlockType.Crunky,
        "O1" => CollectBlockType.ChocolateJail,
        "J" => CollectBlockType.Jelly,
        "N0R" => CollectBlockType.Chameleon,
        "O6" => CollectBlockType.PastryBag,
        "O7" => CollectBlockType.MagicalCrow,
        "N0B" => CollectBlockType.MakeSimpleBomb,
        "N0H" => CollectBlockType.MakeHBomb,
        "N0V" => CollectBlockType.MakeVBomb,
        "N0L" => CollectBlockType.MakeCandyChip,
        "N0W" => CollectBlockType.MakeRainbowChip,
        "O8" => CollectBlockType.DiggingCandy,
        "O8.3" => CollectBlockType.DiggingTreasure_G3,
        "O8.2" => CollectBlockType.DiggingTreasure_G2,
        "O8.1" => CollectBlockType.DiggingTreasure_G1,
        "N0O" => CollectBlockType.OreoCracker,
        "O11" or ['O', '1', '1', '.', >= '1' and <= '6'] => CollectBlockType.CarbonatedDrink,
        "N0P" => CollectBlockType.PocketCandy,
        "O13" or ['O', '1', '3', '.', >= '0' and <= '6'] => CollectBlockType.NumberChocolate,
        _ => CollectBlockType.Null,
    };
}
