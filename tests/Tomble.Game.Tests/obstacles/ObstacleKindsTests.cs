/*
 * Holds the ObstacleKinds table against the enum of block types, the level text format, its
 * documentation page and the generated mixed boards. The first two tests gather mismatches into a
 * list of faults and assert once at the end, so a failure names them together. The last collects
 * the obstacles met on many boards and asks which are missing.
 */
using System.Text.RegularExpressions;
using static Tomble.Autoplay.GameDriver;

namespace Tomble.Game.Tests;

public class ObstacleKindsTests
{
    [Fact]
    public void A_kind_that_no_obstacle_is_of_is_refused_rather_than_built_as_another()
    {
        // The vocabulary holds them, but no table, board or obstacle makes them.
        IBlockType[] unused = [IBlockType.None, IBlockType.Mouse, IBlockType.MouseBlockEnd, IBlockType.Weed];
        var refused = Enum.GetValues<IBlockType>().Where(kind => Record.Exception(() => ObstacleKinds.Of(kind)) != null).ToList();
        // Compares both ways: a kind that lost its obstacle is reported, and so is one in the
        // unused list that has gained an obstacle.
        string[] faults =
        [
            .. refused.Except(unused).Select(kind => $"No obstacle in ObstacleKinds.All is of {kind}."),
            .. unused.Except(refused).Select(kind => $"An obstacle is of {kind}, which this test takes for unused."),
        ];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
        using var game = OnBoard(Stage(["_ _ _ _ ."]));
        Assert.Throws<ArgumentOutOfRangeException>(() => BoardManager.main.CompatibleCreateBlock(4, 0, IBlockType.Weed));
        // One above the highest value is no member of the enum, yet the cast allows it, so the
        // lookup itself has to refuse it.
        var pastTheLast = (IBlockType)(Enum.GetValues<IBlockType>().Max(kind => (int)kind) + 1);
        Assert.Throws<ArgumentOutOfRangeException>(() => ObstacleKinds.Of(pastTheLast));
        // None is refused by the lookup, but here it is a valid request that leaves the cell
        // empty.
        BoardManager.main.CompatibleCreateBlock(4, 0, IBlockType.None);
        Assert.Null(BlockAt(4, 0));
    }

    [Fact]
    public void Each_obstacle_reads_back_its_own_codes_and_tokens_and_the_format_page_shows_its_tokens()
    {
        string page = File.ReadAllText(ContentFolder.Bundled.PathOf("../docs/levels-format.md"));
        // Both headings must stay on the page as written: if one is missing, IndexOf gives -1 and
        // the test throws.
        int from = page.IndexOf("## `board`", StringComparison.Ordinal), to = page.IndexOf("## Other grids", from);
        string board = page[from..to];
        HashSet<string> shown = [.. Regex.Matches(board, "`([^`]+)`").Select(match => match.Groups[1].Value)];
        // The last of the three queries skips tokens for which Token returns null, as they have no
        // code to read back.
        string[] faults =
        [
            .. from obstacle in ObstacleKinds.All
                from code in obstacle.Codes
                where !obstacle.Kinds.Contains(MapData.GetBlockTypeFromString(code))
                select $"{obstacle.Name}: the code {code} is not one of its kinds",
            .. from obstacle in ObstacleKinds.All
                from token in obstacle.Documented
                where !shown.Contains(token)
                select $"{obstacle.Name}: the format page does not show {token}",
            .. from obstacle in ObstacleKinds.All
                from token in obstacle.Documented
                where obstacle.Token(token) is { } code && !obstacle.Kinds.Contains(MapData.GetBlockTypeFromString(code))
                select $"{obstacle.Name}: the token {token} is not one of its kinds",
        ];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_mixed_boards_throw_in_every_obstacle_that_a_level_can_hold()
    {
        HashSet<ObstacleKind> met = [];
        foreach (int seed in Enumerable.Range(1, 300))
        {
            var board = new MapBoardData(LevelSource.Compile(MixedBoard.Source(seed), InlineLevel).BoardRow);
            for (int x = 0; x < board.width; x++)
            {
                for (int y = 0; y < board.height; y++)
                {
                    // None has to be skipped because Of throws for it, and cells without a slot do
                    // not count as holding an obstacle.
                    if (board.GetSlot(x, y) && board.blocks[x, y] != IBlockType.None)
                        met.Add(ObstacleKinds.Of(board.blocks[x, y]));
                    // Yarn is kept in a grid of its own, so one cell can add both a block and
                    // yarn.
                    if (board.GetSlot(x, y) && board.yarn[x, y])
                        met.Add(Yarn.Kind);
                }
            }
        }
        // Obstacles without documented tokens are not asked for, as a level text has no way to
        // name them.
        var held = ObstacleKinds.All.Where(obstacle => obstacle.Documented.Length > 0);
        Assert.Empty(held.Except(met).Select(obstacle => obstacle.Name));
    }
}
