/*
 * Tests the text form of a board: reading, writing, and the complaints about broken text. CsCheck
 * draws random rows from the token lists for the round trip and the mutation test, while fixed
 * cells pin down single tokens. Boards are compared through Describe, which lists the grid values
 * that differ from a fresh board along with the state held outside the grids.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using CsCheck;

namespace Tomble.Game.Tests;

public class BoardTextTests
{
    /// <summary>
    /// Besides the hand-picked forms, this takes in the code of each IBlockType that has one, so a
    /// new block type with a code joins the tests by itself.
    /// </summary>
    private static readonly Gen<string> FirstToken = Gen.OneOf(
    [
        "0", "R", "E", "N1", "N6", "N3H", "N0V", "N2B", "N0W", "N0L", "N0D", "N0R", "N0O", "N4:O1", "E:O1", "O13.2:4",
        "O6:O6.3.2",
        .. Enum.GetValues<IBlockType>().Select(MapData.GetBlockJsonFormat).Where(code => code != ""),
    ]);

    private static readonly Gen<string> FurtherToken = Gen.OneOf(
        "DR", "DUL", "DDL", "DL", "RB24", "RB63", "B1", "B2", "J", "MK", "BDS", "BDE", "RAIL12", "RAIL8011", "SAFE", "TN5",
        "RBN05", "RBN12.2", "YARN", "YARN.3", "WH", "WV");

    /// <summary>
    /// Builds 81 cells such as N1:G:J:B2, with none to five further tokens that may repeat or
    /// contradict one another. The other fields are fixed, so only the cells vary here.
    /// </summary>
    private static readonly Gen<PacketGameMapData> Rows = Gen
        .Select(FirstToken, Gen.OneOf("", ":G", ":GS"), FurtherToken.Array[0, 5])
        .Select((first, generator, further) => first + generator + string.Concat(further.Select(token => $":{token}")))
        .Array[81]
        .Select(cells => new PacketGameMapData
        {
            board_data = string.Join(',', cells),
            drop = "48=N1:0:N3H,00=N0D,GS|28=N2-50:N0W-10,GS|11=N6B-1",
            drop_block_prob = "30,0,30,5,9",
            road = "40:48",
            moving = "0838:32,1737:22",
            rotation = "44:3C,55:4R",
            map_param = "Tutorial:3,4,4,4",
        });

    [Fact]
    public void A_board_survives_being_written_and_read() => Rows.Sample(row =>
    {
        // The two boards are compared, not the texts, because different texts can mean the same
        // board: unknown tokens, for one, are dropped on reading.
        var board = new MapBoardData(row);
        var again = new MapBoardData(new PacketGameMapData(1, 1, GoalTarget.BringDown, board));
        Assert.Equal(Describe(board), Describe(again));
    });

    [Fact]
    public void A_mutated_row_gives_a_board_or_an_error_that_names_the_field()
    {
        // Edits up to three places, cutting as many as 3 characters and inserting as many as 2.
        // The inserted characters are mostly ones with a meaning in the format, which reach deeper
        // into the parser than random ones would.
        var fields = typeof(PacketGameMapData).GetFields().Where(field => field.FieldType == typeof(string)).ToArray();
        var edits = Gen.Select(Gen.Double.Unit, Gen.Int[0, 3], Gen.Char["0189,:.|=-NODGRT"].Array[0, 2]).Array[1, 3];
        Gen.Select(Rows, Gen.OneOf(fields), edits).Sample((row, field, changes) =>
        {
            string text = (string)field.GetValue(row)!;
            foreach (var (where, cut, inserted) in changes)
            {
                // The fraction is below 1, so the position falls inside the text, and the cut is
                // limited to what remains: in 10 characters, 0.95 gives position 9 and a cut of 3
                // removes only 1.
                int at = (int)(where * text.Length);
                text = text.Remove(at, Math.Min(cut, text.Length - at)).Insert(at, new string(inserted));
            }
            field.SetValue(row, text);
            // A row that still reads is fine as well. If it fails, it must be with exactly
            // LevelDataException and a leading field name; map_param is not in the pattern, so it
            // may not be the cause of an error.
            if (Record.Exception(() => new MapBoardData(row)) is { } error)
                Assert.Matches("^(board_data|drop|drop_block_prob|road|moving|rotation): ",
                    Assert.IsType<LevelDataException>(error).Message);
        }, iter: 3000);
    }

    /// <summary>
    /// The cell stands second, hence x = 1, and grids that keep their fresh value are not listed.
    /// Unknown tokens such as XYZ are passed over, a missing slot drops the jelly, and of two
    /// obstacles the later one wins. Colours still count from 1 here, so N3 gives 3.
    /// </summary>
    [Theory]
    [InlineData("N3H:DUL:B2:J", "chips=3 powerUps=ColorHBomb dropDirection=Up dropLock=True rockCandyTile=2 jellyTile=True")]
    [InlineData("N-1:XYZ:RB25:RB04", "")]
    [InlineData("N3X:DXL", "chips=3 dropLock=True")]
    [InlineData("0:J", "slots=False")]
    [InlineData("O13.2:1", "blocks=NumberChocolate_2 inOrder=1")]
    [InlineData("O4:O6.3.2", "blocks=PastryBag param1=3 param2=2")]
    [InlineData("O8.S2.T1:WV", "blocks=Digging_HP2_Treasure_G2 wallsV=True")]
    [InlineData("O8.H3.B2", "blocks=Digging_HP3_Bomb2")]
    [InlineData("O11.5.H2", "blocks=SpriteDrink_5_HP2")]
    [InlineData("E:RAIL1203:RBN05.2:YARN.3", "chips=-1 rail=True railImage=3 ribbon=5 knot=2 yarn=True clothButton=3")]
    public void Tokens_set_their_own_grids(string cell, string expected) =>
        Assert.Equal(expected, DescribeCell(new(new PacketGameMapData { board_data = $"R,{cell}" }), 1, 0));

    /// <summary>
    /// Unlike unknown tokens, empty ones and those lacking a parameter are errors. Two good cells
    /// come first, so the message must say (2, 0).
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("N")]
    [InlineData("R::J")]
    [InlineData("O2")]
    [InlineData("O2.4")]
    [InlineData("O8.H1.C")]
    [InlineData("R:O6.1")]
    [InlineData("R:RAIL1")]
    [InlineData("R:D")]
    public void A_broken_cell_is_named(string cell) => Assert.Contains(
        "cell (2, 0)", Assert.Throws<LevelDataException>(() => new MapBoardData(new() { board_data = $"R,R,{cell}" })).Message);

    [Fact]
    public void Sections_are_triggered_where_they_stand()
    {
        var board = new MapBoardData(new() { moving = "1737:22", rotation = "55:4C,55:3C" });
        // Size 3 around (5, 5) starts one cell to the left and one up, at (4, 6). Size 4 reaches
        // one further left and keeps the same y.
        Assert.Equal([(3, 6, 4, 4), (4, 6, 3, 3)], board.listRotationSlot.Select(section => section.Bounds));
        var moving = board.listMovingSlot[0];
        // After the move the section stands at (3, 7) and reaches right and down over x 3 to 4 and
        // y 7 to 6. The old place (1, 7) and the cell below, (3, 5), must therefore not trigger
        // it, but (4, 6) must.
        moving.MoveEndGamePlay();
        moving.CheckTriggerCrushSlot(1, 7);
        moving.CheckTriggerCrushSlot(3, 5);
        Assert.False(moving.IsTriggerOnGamePlay());
        moving.CheckTriggerCrushSlot(4, 6);
        Assert.True(moving.IsTriggerOnGamePlay());
    }

    /// <summary>The grids in which a cell differs from a fresh one.</summary>
    internal static string DescribeCell(MapBoardData board, int x, int y) => string.Join(' ',
        from grid in Grids
        let value = ((Array)grid.GetValue(board)!).GetValue(x, y)!
        where !value.Equals(((Array)grid.GetValue(Fresh)!).GetValue(x, y))
        select $"{grid.Name}={value}");

    /// <summary>
    /// The baseline for DescribeCell. It is shared by the tests, so nothing may write to it.
    /// </summary>
    private static readonly MapBoardData Fresh = new();

    /// <summary>
    /// The compared classes keep data in fields, which the serializer skips by default. Naming the
    /// reflection resolver makes this work even where reflection is not the default.
    /// </summary>
    private static readonly JsonSerializerOptions AnyFields =
        new() { IncludeFields = true, TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    /// <summary>
    /// Found by reflection, so a new public two-dimensional array is compared without a change
    /// here.
    /// </summary>
    private static readonly System.Reflection.FieldInfo[] Grids =
        [.. typeof(MapBoardData).GetFields().Where(field => field.FieldType.IsArray && field.FieldType.GetArrayRank() == 2)];

    /// <summary>
    /// State outside the grids has to be listed by hand; a new field of that sort escapes the round
    /// trip until it is added.
    /// </summary>
    private static string[] Describe(MapBoardData board) =>
    [
        .. Enumerable.Range(0, 81).Select(i => DescribeCell(board, i % 9, i / 9)),
        string.Join(' ', board.dicRailNextPosition),
        JsonSerializer.Serialize(board.dicGeneratorDropBlock.Values, AnyFields),
        JsonSerializer.Serialize(board.dicGeneratorSpecialDropBlock.Values, AnyFields),
        string.Join(' ', board.dropBlockProb),
        string.Join(' ', board.listMovingSlot.Select(section => (section.Bounds, section.targetX, section.targetY))),
        string.Join(' ', board.listRotationSlot.Select(section => (section.Bounds, section.isClockwork))),
        $"{board.gateEnterX} {board.gateEnterY} {board.gateExitX} {board.gateExitY}",
        $"{board.tutorial1X} {board.tutorial1Y} {board.tutorial2X} {board.tutorial2Y}",
    ];
}
