/*
 * Compiles short level texts and checks what reaches the board record, where pieces are generated,
 * how rails link and how mistakes are reported. To fit on one line the sources use "/" for a line
 * break, which Compile turns back before calling LevelSource; Board goes one step further and
 * reads the compiled row into a MapBoardData. The last test uses the example in the format page,
 * so that page has to stay valid level text.
 */
using System.Text.RegularExpressions;

namespace Tomble.Game.Tests;

public class LevelSourceTests
{
    /// <summary>
    /// Rows are written from the top, so cell 0,0 is the first token of the last board line: in
    /// "goals: items 2/board:/./I" it is the I. The description is compared whole, so a field set
    /// by mistake fails the test too.
    /// </summary>
    [Theory]
    [InlineData("board:/gH", "chips=4 powerUps=ColorHBomb")]
    [InlineData("board:/#p/tiles:/2js", "chips=6 blocks=ChocolateJail rockCandyTile=2 jellyTile=True safeObsSlot=True")]
    [InlineData("board:/PB2", "blocks=PastryBag param1=2 param2=1")]
    [InlineData("board:/N1b", "blocks=NumberChocolate_5 inOrder=1")]
    [InlineData("board:/S3o", "blocks=SpriteDrink_2_HP3")]
    [InlineData("board:/D2m", "blocks=Digging_HP2_Bomb2")]
    [InlineData("board:/T1s", "blocks=Digging_HP1_Treasure_G2")]
    [InlineData("board:/Y2 Y Y1", "yarn=True clothButton=2")]
    [InlineData("board:/. ./. ./walls:/_ ./| .", "wallsH=True wallsV=True")]
    [InlineData("board:/. ./falls:/>! ./tunnels:/tr .", "dropDirection=Right dropLock=True tunnel=5")]
    [InlineData("board:/. ./figures:/a a", "rescueGinerManSize=Size2x1")]
    [InlineData("goals: items 2/board:/./I", "powerUps=BringDownObject bringDownGoal=True")]
    public void Tokens_reach_the_board_record(string source, string bottomLeftCell) =>
        Assert.Equal(bottomLeftCell, BoardTextTests.DescribeCell(Board(source), 0, 0));

    /// <summary>
    /// In the first case the hole at 0,1 cuts the left column, so 0,0 heads a chain of its own
    /// beside the top cells 0,2 and 1,2. With generators at the edge only, 0,0 drops out.
    /// </summary>
    [Theory]
    [InlineData("board:/. ./- ./. .", "0,0 0,2 1,2")]
    [InlineData("generators: edge/board:/. ./- ./. .", "0,2 1,2")]
    [InlineData("board:/. ./. ./falls:/v </. .", "1,0 1,1")]
    [InlineData("fall: up/board:/. ./. ./sources:/+ ./x .", "0,1 1,0")]
    public void Generators_head_the_chains_of_falling_pieces(string source, string expected) =>
        Assert.Equal(expected, string.Join(' ', Board(source).dicGeneratorDropBlock.Keys.Select(p => $"{p.x},{p.y}").Order()));

    /// <summary>
    /// The picture codes are picked out of the compiled text in the order in which they stand
    /// there.
    /// </summary>
    [Theory]
    [InlineData("> v/^ <", "RAIL0108 RAIL0007 RAIL1105 RAIL1006")]
    [InlineData("> >/. .", "RAIL1101 RAIL0101")]
    [InlineData("A> >B/<A Bv<", "RAIL0102 RAIL0007 RAIL1101 RAIL1001")]
    public void Rails_link_up_and_get_their_pictures(string rails, string expected) => Assert.Equal(
        expected, string.Join(' ', Regex.Matches(Compile($"board:/. ./. ./rails:/{rails}").BoardRow.board_data!, @"RAIL\d+")));

    [Theory]
    [InlineData("board:/. ./. Q", "(3): error: board cell 1,0 \"Q\"")]
    [InlineData("board:/. ./.", "(3): error: line \".\": this line of board has 1 cells, not 2")]
    [InlineData("move: 3/board:/.", "(1): error: \"move:\" is unknown")]
    [InlineData("board:/. -/walls:/| .", "(4): error: walls cell 0,0")]
    [InlineData("board:/. ./. ./rails:/> v/. .", "close the ring")]
    [InlineData("board:/. ./falls:/> <", "circle")]
    [InlineData("board:/Y1 Y .", "between two buttons")]
    [InlineData("board:/. . ./figures:/a a a", "rectangle")]
    [InlineData("goals: jelly 1, items 1/board:/.", "their own kind")]
    [InlineData("moving: 1x1 0,0 -> 1,0/board:/. .", "land on other cells")]
    public void A_mistake_is_named_with_its_place(string source, string expected) =>
        Assert.Contains(expected, Assert.Throws<LevelSourceException>(() => Compile(source)).Message);

    [Fact]
    public void The_reference_example_installs_and_outlives_the_start_up_load()
    {
        using var world = new World();
        string page = File.ReadAllText(world.Content.PathOf("../docs/levels-format.md"));
        string example = Regex.Match(page, "```level\n(.*?)```", RegexOptions.Singleline).Groups[1].Value;
        // Installed before the tables are loaded, since the load must not put another level 40 in
        // its place. The MapData made afterwards shows which one won.
        LevelSource.Install(example, 40);
        ServerDataTable.Instance.LoadTableFromLocalFile();

        var level = new MapData(40);
        var board = level.CurrentMapBoardData;
        Assert.Equal(
            (GoalTarget.BringDown, 24, "N0D:3,O2:4,B:6"), (level.target, level.moveCount, level.GetCollectJsonFormat()));
        Assert.Equal("48=N1:0:N3H:0:0:0:0", board.GetGeneratorDropJsonFormat());
        Assert.Equal("GS|08=N1-30:N5-30:N0W-2,GS|88=N1-30:N5-30:N0W-2", board.GetGeneratorSpecialDropJsonFormat());
        Assert.Equal((3, 6, 3, 3), Assert.Single(board.listRotationSlot).Bounds);

        // The example as written must pass the campaign's stricter compile. Asking for five
        // crackers then fails, because the board can supply no more than four.
        LevelSource.CompileForCampaign(example, 40);
        var error = Assert.Throws<LevelSourceException>(() => LevelSource.CompileForCampaign(
            example.Replace("crackers all", "crackers 5"), 40));
        Assert.Contains("the board supplies 4", error.Message);
    }

    /// <summary>
    /// The level number is 1 throughout, as these tests look at the compiled result and not at
    /// where it is stored.
    /// </summary>
    private static CompiledLevel Compile(string source) => LevelSource.Compile(source.Replace('/', '\n'), 1);

    private static MapBoardData Board(string source) => new(Compile(source).BoardRow);
}
