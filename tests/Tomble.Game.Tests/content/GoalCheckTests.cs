/*
 * Runs GoalCheck against the game's real tables, where it must find nothing, and against tables
 * with the crow goal taken out, where it must name exactly that gap. The changed tables are passed
 * in as arguments, so the game's own stay untouched. The last test holds the documentation page to
 * the same list of goal words.
 */
using System.Text.RegularExpressions;

namespace Tomble.Game.Tests;

/// <summary>The build's check that each goal has its code, its word and its icon, and the page that lists the words.</summary>
public class GoalCheckTests
{
    private static readonly Func<string, bool> Icons = new CollectIconTable(CollectIconTable.OfTheGame()).Has;

    [Fact]
    public void A_goal_without_its_code_its_word_or_its_icon_is_named_and_the_game_lacks_none()
    {
        // Without arguments the check uses the game's own tables; the calls below pass their own.
        Assert.Empty(GoalCheck.Faults());

        // A goal of crows, as if each of its tables in turn had forgotten it.
        Func<string, CollectBlockType> noCode = code => code == "O4" ? CollectBlockType.Null : Read(code);
        var noWord = GoalCheck.Codes.Where(entry => entry.Key != "crows").ToDictionary();
        // One lost code gives two faults: the word crows now leads to no goal, and so no word
        // leads to CollectBlockType.Crow.
        Assert.Equal(
            [
                "Tomble.Content: error: the goal crows writes the code O4, which " +
                "MapDataCollectBlock.GetCollectBlockTypeFromString reads as no goal",
                Unnamed,
            ],
            GoalCheck.Faults(GoalCheck.Codes, noCode, Icons));
        // With the word gone there is no code left to complain of, so one fault remains.
        Assert.Equal([Unnamed], GoalCheck.Faults(noWord, Read, Icons));
        Assert.Equal(
            ["Tomble.Content: error: the goal crows (code O4) has no icon in CollectIconTable"],
            GoalCheck.Faults(GoalCheck.Codes, Read, code => code != "O4" && Icons(code)));
    }

    [Fact]
    public void A_goal_that_no_obstacle_aims_for_is_named()
    {
        // Takes out each obstacle kind that lists crows, and no goal but the crow may be reported
        // for it.
        var noCrows = ObstacleKinds.All.Where(kind => !kind.Goals.Contains(CollectBlockType.Crow));
        Assert.Equal(
            ["Tomble.Content: error: CollectBlockType.Crow is in no obstacle's Goals in ObstacleKinds, so the automatic " +
                "players never aim for it"],
            GoalCheck.Unaimed(noCrows));
    }

    [Fact]
    public void The_format_page_shows_every_goal_word()
    {
        string page = File.ReadAllText(ContentFolder.Bundled.PathOf("../docs/levels-format.md"));
        int from = page.IndexOf("## Goals", StringComparison.Ordinal), to = page.IndexOf("## `board`", from);
        // A quoted span may hold several words, so it is split at spaces: "a b" in backquotes
        // counts as both a and b.
        HashSet<string> shown =
            [.. Regex.Matches(page[from..to], "`([^`]+)`").SelectMany(match => match.Groups[1].Value.Split(' '))];
        // Compared as a list, so a failure shows the words that the page lacks.
        Assert.Equal([], [.. GoalCheck.Codes.Keys.Where(word => !shown.Contains(word))]);
    }

    private const string Unnamed = "Tomble.Content: error: CollectBlockType.Crow has no word in the level compiler's " +
        "GoalKind.ByName whose code MapDataCollectBlock reads as it, so no level can ask for it";

    private static CollectBlockType Read(string code) => MapDataCollectBlock.GetCollectBlockTypeFromString(code);
}
