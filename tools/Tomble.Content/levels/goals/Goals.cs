/*
 * Turns the "goals:" line into the level's kind and its list of wanted counts. ReadKind needs
 * nothing but the source, while Read measures supply on the current board and so must run once
 * that board is filled. Both parse the line afresh through Entries, which resolves names by
 * GoalKind.ByName.
 */
namespace Tomble.Content;

/// <summary>The "goals:" line, and the kind of level that follows from it.</summary>
internal static class Goals
{
    private static readonly Dictionary<string, GoalTarget> Kinds = new()
    {
        ["plain"] = GoalTarget.Score,
        ["items"] = GoalTarget.BringDown,
        ["milk-road"] = GoalTarget.Glimway,
        ["figures"] = GoalTarget.RescueGingerMan,
        ["jelly"] = GoalTarget.Jelly,
        ["digging"] = GoalTarget.Digging,
        ["cookies"] = GoalTarget.CollectCracker,
    };

    /// <summary>
    /// A needed kind wins over a suggested one, and Score is the fallback. A "kind:" line counts as
    /// needed: "gold 5" alone gives Digging, with "kind: plain" it gives Score, but "jelly all"
    /// with "kind: plain" is refused as two kinds.
    /// </summary>
    public static GoalTarget ReadKind(SourceFile source)
    {
        var goals = Entries(source);
        var needed = goals.Select(entry => entry.Goal.Needs).OfType<GoalTarget>().Distinct().ToList();
        if (source.Find("kind")?.OneOf(Kinds) is { } given && !needed.Contains(given))
            needed.Add(given);
        if (needed.Count > 1)
            throw source.Require("goals").Error("items, cookies, jelly and friends each need a level of their own kind");
        // The value is not used here; Require throws when the line is missing.
        if (needed.Contains(GoalTarget.Glimway))
            source.Require("gate");
        return needed.Concat(goals.Select(entry => entry.Goal.Suggests).OfType<GoalTarget>()).FirstOrDefault(GoalTarget.Score);
    }

    public static void Read(SourceFile source, MapData level, bool checkSupply)
    {
        foreach (var (index, (goal, entry, count)) in Entries(source).Index())
        {
            // Must come before the write below, as index goes straight into collectBlocks.
            entry.Check(index < MapData.MaxCollect, $"a level has at most {MapData.MaxCollect} goals");
            entry.Check(!level.collectBlocks.Any(other => other.blockType == goal.Code), "this goal is given twice");
            int supply = goal.Supply(level.CurrentMapBoardData);
            bool all = count.Text == "all";
            entry.Check(!all || supply != GoalKind.Endless, "there is no end to these: give a number");
            int wanted = all ? supply : count.Number(1, 9999);
            // The lower bound matters for "all" on a board with none, since typed numbers start at
            // 1. With 12 crackers, "all" gives 12, and "crackers 15" passes only when checkSupply
            // is false.
            entry.Check(wanted > 0 && (!checkSupply || wanted <= supply), $"the board supplies {supply}");
            level.collectBlocks[index] = new(goal.Code, wanted);
        }
    }

    /// <summary>
    /// An absent or empty line gives an empty list. The list is built at once, so a malformed entry
    /// throws here.
    /// </summary>
    private static List<(GoalKind Goal, Token Entry, Token Count)> Entries(SourceFile source) =>
    [
        .. (source.Find("goals")?.Split(',') ?? []).Select(entry => entry.Words() is [var name, var count]
            ? (name.OneOf(GoalKind.ByName), entry, count)
            : throw entry.Error("expected a goal and its count, as in red 20 or crackers all")),
    ];
}
