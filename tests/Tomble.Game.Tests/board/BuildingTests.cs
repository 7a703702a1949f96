/*
 * Checks how BoardManager builds a board from its MapData record, rebuilds it over an earlier one,
 * and brings in further boards by scrolling or through a gate. Each test opens a game from level
 * text through BoardRig, mostly editing the record before the scene starts it, lets frames run,
 * then reads BoardManager.main, MapData.main and the pools. Those are static, so they show the
 * game opened last. Tests that start a board routine by hand use Settled, which stops the play
 * loop; tests that need the loop itself use Open.
 */
namespace Tomble.Game.Tests;

public class BuildingTests
{
    [Theory]
    [InlineData("rail", "the rail at 0,0 does not close")]
    [InlineData("wall", "the wall at 5,5 has no cell")]
    [InlineData("colours", "no colour has a weight")]
    public void A_board_that_cannot_be_played_is_refused(string flaw, string message)
    {
        // The sound board is built first. The flaw then goes into the record it came from, so the
        // exception can come only from the second StartBoard, which reads that record again.
        using var game = BoardRig.Settled(Boards.Still("r g b"));
        // The level is one row of three cells. The rail at 0,0 leads to 1,0, where none leads
        // back, and 5,5 lies outside the row.
        var board = MapData.main.CurrentMapBoardData;
        if (flaw == "rail")
            board.SetRailNextPosition(0, 0, 1, 0);
        else if (flaw == "wall")
            board.wallsH[5, 5] = true;
        else
            Array.Clear(board.dropBlockProb);

        Assert.Equal(message, Assert.Throws<LevelDataException>(BoardManager.main.StartBoard).Message);
    }

    [Fact]
    public void A_new_board_forgets_the_obstacles_of_the_last()
    {
        using var game = BoardRig.Open(Boards.Still("CR Fr PB1 SL MK N2 N1 r"));
        var board = BoardManager.main;
        // A local function, so the lists are looked up anew at each call and the second count
        // holds even if StartBoard replaces them.
        int[] Counts() =>
        [
            board.listCrowBlock.Count, board.listCandyFactory.Count, board.listPastryBag.Count,
            board.listSlime.Count, board.listMilkCarton.Count, board.listNumberChocolate.Count,
        ];
        // Each list must hold something first, or the zero sum at the end would prove nothing.
        Assert.DoesNotContain(0, Counts());

        MapData.main = Content.LevelSource.Install(Boards.Still("r g"), GameDriver.InlineLevel);
        board.StartBoard();

        Assert.Equal(0, Counts().Sum());
    }

    [Fact]
    public void A_jelly_board_without_any_jelly_opens_for_play()
    {
        // The goal is switched to jelly after compiling, so the record asks for jelly while no
        // cell has any.
        using var game = BoardRig.Open(Boards.Full("goals: purple 99"), level => level.target = GoalTarget.Jelly);
        game.Settle();
        Assert.True(ControlAssistant.AcceptsInput);
    }

    [Fact]
    public void A_figure_that_overhangs_the_grid_is_refused()
    {
        var problem = Assert.Throws<LevelDataException>(() =>
        {
            using var game = BoardRig.Open(Boards.Full("goals: purple 99"));
            // Column 8 is the last of nine, so a figure two or four cells wide runs past the edge
            // whichever way it lies.
            BoardManager.main.boardData.rescueGinerManSize[8, 0] = RescueGingerManSize.Size2x4;
            BoardManager.main.GenerateRescueGingerMan();
        });
        Assert.Contains("8,0", problem.Message);
    }

    [Fact]
    public void Every_template_can_be_built()
    {
        using var game = BoardRig.Settled(Boards.Still("r"));

        // Spawning builds the kind and despawning hands it straight back. CanIWait at the end
        // shows that none of them left the board busy.
        foreach (var pool in (Pool[])[Pools.Blocks, Pools.GameEffect, Pools.GamePlaying])
            Assert.All(pool.Kinds, kind => Pool.Despawn(pool.Spawn(kind)));
        Assert.All(ContentAssistant.main.Names, name => ContentAssistant.main.GetItem(name));
        Assert.True(GameMain.main.CanIWait());
    }

    [Fact]
    public void A_resting_board_allocates_nothing()
    {
        using var game = GameDriver.OnBoard(Boards.Full("goals: red 99"));
        game.Wait(8);

        // The counter covers this thread alone, so tests running in parallel do not disturb it.
        // The eight seconds before it let the opening and first-use allocations pass.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(120);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The edge cell is in the line that comes in last: bottom for direction 1, top for 2, left for
    /// 3 and right for 4.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 0)]
    [InlineData(2, 4, 8)]
    [InlineData(3, 0, 4)]
    [InlineData(4, 8, 4)]
    public void A_dug_out_board_scrolls_until_three_lines_of_blocks_have_come_in(int direction, int edgeX, int edgeY)
    {
        using var game = BoardRig.Settled(Boards.Full("kind: digging"), level =>
        {
            var below = new MapBoardData();
            // Counts through the nine by nine cells, so i = 40 gives cell 4,4.
            foreach (int i in Enumerable.Range(0, 81))
                below.SetBlock(i / 9, i % 9, IBlockType.Digging_HP3);
            level.listBoardData.Add(below);
            level.diggingScrollDirection = direction;
        });
        var board = BoardManager.main;

        // Settled has stopped the play loop, so the process that scrolls has to be started here
        // and waited for.
        var scroll = GameMain.main.Run(GameMain.main.DoMatchEndProcess());
        game.Until(() => !scroll.IsRunning);
        game.Settle();

        Assert.Equal((4, 3), (MapData.main.currentLineDataIndex, board.SearchHighestDigBlock()));
        Assert.IsType<Dig>(board.GetBlock(edgeX, edgeY));
        // More than 81 would mean that cells scrolled out of view were left in the group.
        Assert.Equal(81, board.slotGroup!.AllInChildren<Slot>().Count);
        Assert.All(board.Cells, cell => Assert.Equal(board.GetSlotPosition(cell.x, cell.y), cell.Node.Position));
        // A piece still lent without a cell to hold it would have been lost in the scroll.
        Assert.Equal(board.Cells.Count(cell => cell.GetChip() != null), Pools.Blocks.Lent.Count);
        // Written as an implication: directions other than 1 pass without a look at the
        // generators.
        Assert.True(direction != 1 || board.Cells.Count(cell => cell.generator) == 9);
    }

    [Fact]
    public void A_dug_in_cell_without_a_block_comes_with_a_piece_even_where_its_record_has_none()
    {
        using var game = BoardRig.Settled(Boards.Full("kind: digging"), level =>
        {
            var below = new MapBoardData();
            foreach (int i in Enumerable.Range(0, 81))
                below.SetBlock(i / 9, i % 9, IBlockType.Digging_HP3);

            // The last line to come in, with dig blocks above it, so nothing could fall into it.
            below.SetBlock(4, 5, IBlockType.None);
            below.chips[4, 5] = -1;
            level.listBoardData.Add(below);
        });

        var scroll = GameMain.main.Run(GameMain.main.DoMatchEndProcess());
        game.Until(() => !scroll.IsRunning);
        game.Settle();

        // Four lines are in, so row 5 of the new record now lies in row 0 and row 6 in row 1. Cell
        // 4,1 is therefore the dig block from 4,6, and 4,0 is the emptied cell.
        Assert.Equal(4, MapData.main.currentLineDataIndex);
        Assert.IsType<Dig>(BoardManager.main.GetBlock(4, 1));
        Assert.NotNull(BoardManager.main.GetSlot(4, 0)!.GetChip());
    }

    [Fact]
    public void Milk_at_the_exit_brings_in_the_next_board_beyond_it()
    {
        var next = new MapBoardData { gateEnterX = 0, gateEnterY = 4 };
        // Open leaves the play loop running, and the loop has to notice the milk and change boards
        // by itself.
        using var game = BoardRig.Open(Boards.Full("kind: milk-road\ngoals: purple 99\ngate: 0,4"), level =>
        {
            (level.CurrentMapBoardData.gateExitX, level.CurrentMapBoardData.gateExitY) = (8, 4);
            level.listBoardData.Add(next);
        });
        var (board, camera) = (BoardManager.main, Camera.Main!.Node);
        // Taken before the change, which replaces the group and moves the camera.
        var (old, cameraStart) = (board.slotGroup!, camera.Position);

        game.Until(() => !old.IsAlive, 30);
        game.Settle();

        Assert.Same(next, board.boardData);
        // Board and camera have moved by the same amount, so the new board stands in the view
        // where the old one stood.
        Assert.Equal((new Vector2(680, 0), new Vector2(680, 0)), (board.slotGroup!.Position, camera.Position - cameraStart));
        // One piece for each of the 81 cells, so the old board has given its own back to the pool.
        Assert.Equal(81, Pools.Blocks.Lent.Count);
        Assert.True(board.GetSlot(0, 4)!.IsFilledSweet);
    }
}
