namespace Tomble.Content;

/// <summary>
/// A goal lives in four tables: its member of <see cref="CollectBlockType"/>, the code that
/// <see cref="MapDataCollectBlock"/> reads as that member, the word of <see cref="GoalKind"/> that writes the code, and
/// the icon of <see cref="CollectIconTable"/>. The build refuses a goal that one of them lacks, before any level is
/// compiled, since the game would show the level with a bare count.
/// </summary>
public static class GoalCheck
{
    // The milk road's connection is a mark that the game sets itself, and no level asks for pastry bags, although older
    // tables have a code for them.
    private static readonly CollectBlockType[] Unasked =
        [CollectBlockType.Null, CollectBlockType.Max, CollectBlockType.GlimwayConnect, CollectBlockType.PastryBag];

    /// <summary>The code that each goal word of the level text writes.</summary>
    public static IReadOnlyDictionary<string, string> Codes { get; } =
        GoalKind.ByName.ToDictionary(entry => entry.Key, entry => entry.Value.Code);

    // Goals that pieces, floors, digging and falling figures meet, which no obstacle's kind names.
    private static readonly CollectBlockType[] NotAnObstacles =
    [
        CollectBlockType.NormalRed, CollectBlockType.NormalOrange, CollectBlockType.NormalYellow,
        CollectBlockType.NormalGreen, CollectBlockType.NormalBlue, CollectBlockType.NormalPurple,
        CollectBlockType.MakeSimpleBomb, CollectBlockType.MakeHBomb, CollectBlockType.MakeVBomb,
        CollectBlockType.MakeCandyChip, CollectBlockType.MakeRainbowChip, CollectBlockType.Chameleon,
        CollectBlockType.BringDown, CollectBlockType.RescueGingerMan, CollectBlockType.RockCandy, CollectBlockType.Jelly,
        CollectBlockType.DiggingCandy, CollectBlockType.DiggingTreasure_G1, CollectBlockType.DiggingTreasure_G2,
        CollectBlockType.DiggingTreasure_G3,
    ];

    public static IReadOnlyList<string> Faults() =>
    [
        .. Faults(
            Codes, MapDataCollectBlock.GetCollectBlockTypeFromString,
            new CollectIconTable(CollectIconTable.OfTheGame()).Has),
        .. Unaimed(ObstacleKinds.All),
    ];

    /// <summary>
    /// Each goal that no obstacle's <see cref="ObstacleKind.Goals"/> names, and that no piece, floor or figure meets: the
    /// automatic players would never aim for it, and their playtests would not show that it never counts down.
    /// </summary>
    public static IReadOnlyList<string> Unaimed(IEnumerable<ObstacleKind> kinds)
    {
        HashSet<CollectBlockType> aimed = [.. kinds.SelectMany(kind => kind.Goals), .. NotAnObstacles, .. Unasked];
        return
        [
            .. from goal in Enum.GetValues<CollectBlockType>()
                where !aimed.Contains(goal)
                select $"Tomble.Content: error: CollectBlockType.{goal} is in no obstacle's Goals in ObstacleKinds, " +
                    "so the automatic players never aim for it",
        ];
    }

    /// <summary>Each fault as "Tomble.Content: error: reason", naming the table that lacks the goal.</summary>
    public static IReadOnlyList<string> Faults(
        IReadOnlyDictionary<string, string> codes, Func<string, CollectBlockType> read, Func<string, bool> hasIcon)
    {
        string[] faults =
        [
            .. from word in codes.Keys.Order(StringComparer.Ordinal)
                where read(codes[word]) == CollectBlockType.Null
                select $"the goal {word} writes the code {codes[word]}, which " +
                    "MapDataCollectBlock.GetCollectBlockTypeFromString reads as no goal",
            .. from word in codes.Keys.Order(StringComparer.Ordinal)
                where !hasIcon(codes[word])
                select $"the goal {word} (code {codes[word]}) has no icon in CollectIconTable",
            .. from goal in Enum.GetValues<CollectBlockType>().Except(Unasked)
                where !codes.Values.Any(code => read(code) == goal)
                select $"CollectBlockType.{goal} has no word in the level compiler's GoalKind.ByName whose code " +
                    "MapDataCollectBlock reads as it, so no level can ask for it",
        ];
        return [.. faults.Select(fault => $"Tomble.Content: error: {fault}")];
    }
}
