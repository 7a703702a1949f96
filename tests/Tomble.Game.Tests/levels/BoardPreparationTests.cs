/*
 * Checks what happens to a parsed board before play: the first pieces, the extra colour of the
 * bonus phase, and the boards that digging scrolls in. The piece tests go through Prepare, which
 * parses, initialises and fills a board in that order. The digging test builds its level by hand,
 * as it needs several boards in a row.
 */
namespace Tomble.Game.Tests;

public sealed class BoardPreparationTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Opening_pieces_make_no_line_or_square()
    {
        // The pieces are drawn at random, so one good board proves little.
        for (int round = 0; round < 100; round++)
        {
            var board = Prepare(new());
            foreach (var (x, y) in Enumerable.Range(0, 81).Select(i => (i % 9, i / 9)))
            {
                // GetSlot is asked first, so that chips is not indexed beyond the edge. Looking
                // right and up is enough, since any line or square has a lowest, leftmost cell
                // from which it is found.
                bool Same(int dx, int dy) => board.GetSlot(x + dx, y + dy) && board.chips[x + dx, y + dy] == board.chips[x, y];
                Assert.InRange(board.chips[x, y], 0, 3);
                Assert.False((Same(1, 0) && Same(2, 0)) || (Same(0, 1) && Same(0, 2))
                    || (Same(1, 0) && Same(0, 1) && Same(1, 1)));
            }
        }
    }

    [Fact]
    public void With_one_colour_the_draws_end_and_obstacles_decide_who_gets_a_piece()
    {
        // Only index 2 has any weight, so lines of one colour cannot be avoided and redrawing must
        // give up.
        var board = Prepare(new() { board_data = "E:O1,N4:O4,O13.5:1,O13.5:2,0,N6,E", drop_block_prob = "0,0,10,0" });
        // Once the board is filled, colours count from 0, so N6 gives 5. A bare E stays empty at
        // -1, a cell without a slot also has -1, and the eighth cell, missing from the text, gets
        // a drawn 2.
        Assert.Equal([2, -1, 4, -1, -1, 5, -1, 2], Enumerable.Range(0, 8).Select(x => board.chips[x, 0]));
        // The excluded colour comes back when there is no other to draw.
        Assert.Equal(2, board.GetRandomChipExceptOneColor(2));
        Assert.Throws<LevelDataException>(() => Prepare(new() { drop_block_prob = "0,0,0,0" }));
    }

    [Fact]
    public void The_bonus_phase_adds_a_missing_colour_to_every_source()
    {
        var board =
            Prepare(new() { board_data = "R:GS", drop = "GS|00=N1-1:N2-1:N3H-1:N5-1:N6-1", drop_block_prob = "1,1,1,1,1" });
        board.AddChipTypeInRandomList();
        // The weights cover colours 0 to 4, so 5 is the one added here. The generator lists N1,
        // N2, N3, N5 and N6, so it gains N4 instead.
        Assert.Equal(20, board.dropRandomChipColor.Count(colour => colour == 5));
        Assert.Contains(":N4-30:", board.GetGeneratorSpecialDropJsonFormat());
    }

    [Theory]
    [InlineData(1, 4, 0, 4, 8)]
    [InlineData(2, 4, 8, 4, 0)]
    [InlineData(3, 0, 4, 8, 4)]
    [InlineData(4, 8, 4, 0, 4)]
    public void Digging_brings_in_the_near_edge_of_each_following_board(int direction, int x, int y, int nearX, int nearY)
    {
        var level = MapData.main = new() { target = GoalTarget.Digging, diggingScrollDirection = direction };
        // These become boards 1 and 2, which follow the current one. Their near edges are marked
        // differently, so that the result tells which board was read.
        level.listBoardData.AddRange(new MapBoardData(), new MapBoardData());
        level.listBoardData[1].blocks[nearX, nearY] = IBlockType.Digging_HP2;
        level.listBoardData[2].slots[nearX, nearY] = false;
        level.CurrentMapBoardData.InitForGamePlay();

        Assert.True(level.DigCheckLastLine(x, y));
        foreach (var (line, expected) in new[] { (1, IBlockType.Digging_HP2), (10, IBlockType.DiggingBlank) })
        {
            level.currentLineDataIndex = line;
            var place = level.TransformXYConsiderCurrentLineDataIndex(x, y);
            Assert.Equal(expected, level.blocksDig[place.x, place.y]);
        }
    }

    private static MapBoardData Prepare(PacketGameMapData row)
    {
        var board = new MapBoardData(row);
        board.InitForGamePlay();
        board.FirstChipGeneration();
        return board;
    }
}
