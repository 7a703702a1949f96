/*
 * Checks how pieces fall, slide, teleport and enter the board. Most tests write a small board as
 * level text, let BoardRig run it to rest and compare BoardRig.Rows with the expected text, where
 * "/" parts the rows and the top row comes first. The tests of entering pieces and of pauses watch
 * the game while it moves, so they step or wait for set times instead.
 */
namespace Tomble.Game.Tests;

public class GravityTests
{
    /// <summary>
    /// In "r -/C1 _" the red piece stands on an obstacle and slides diagonally to 1,0, giving "_
    /// -/C r". With "!" in its falls cell it stays where it is. In the last case the falls grid
    /// turns the path, so the piece goes down and then along the bottom row to 2,0.
    /// </summary>
    [Theory]
    [InlineData("down", "r/g/_/_", "_/_/r/g")]
    [InlineData("up", "_/_/r/g", "r/g/_/_")]
    [InlineData("left", "_ _ r g", "r g _ _")]
    [InlineData("right", "r g _ _", "_ _ r g")]
    [InlineData("down", "r/-/_", "r/-/_")]
    [InlineData("down", "r -/C1 _", "_ -/C r")]
    [InlineData("up", "C1 _/r -", "C r/_ -")]
    [InlineData("left", "C1 r/_ -", "C _/r -")]
    [InlineData("right", "r C1/- _", "_ C/- r")]
    [InlineData("down", "r -/C1 _", "r -/C _", "! -/. .")]
    [InlineData("down", "r - -/_ _ _", "_ - -/_ _ r", "v - -/> > >")]
    public void Pieces_fall_along_their_cells_and_slide_round_what_is_in_the_way(
        string fall, string rows, string end, string? falls = null)
    {
        string source = Boards.Still(rows, $"fall: {fall}") + (falls == null ? "" : BoardRig.Grid("falls", falls));
        using var game = BoardRig.Settled(source);

        Assert.Equal(end, BoardRig.Rows());
        // An empty cell has no piece to check and passes through the "?? true".
        Assert.All(BoardManager.main.Cells, cell => Assert.True(cell.GetChip()?.IsAtCell ?? true));
    }

    /// <summary>
    /// In the walls grid "_" and "|" are walls, while "_" in the rows is an empty cell. The wall
    /// lies between the two cells, so the rows must come out unchanged.
    /// </summary>
    [Theory]
    [InlineData("down", "r/_", "_/.")]
    [InlineData("up", "_/r", "_/.")]
    [InlineData("left", "_ r", "| .")]
    [InlineData("right", "r _", "| .")]
    public void A_wall_holds_a_piece_back(string fall, string rows, string walls)
    {
        using var game = BoardRig.Settled(Boards.Still(rows, $"fall: {fall}") + BoardRig.Grid("walls", walls));

        Assert.Equal(rows, BoardRig.Rows());
    }

    [Theory]
    [InlineData("down")]
    [InlineData("up")]
    [InlineData("left")]
    [InlineData("right")]
    public void Generators_on_the_edge_fill_the_board_behind_a_hole_and_show_nothing_outside_it(string fall)
    {
        // Settled would skip the filling that is to be watched, so the board is opened and its
        // loop stopped here.
        using var game = BoardRig.Open($"fall: {fall}\ngenerators: edge{BoardRig.Grid("board", "_ _ _/_ - _/_ _ _")}");
        GameMain.main.StopRoutines();
        var board = BoardManager.main;
        game.Until(() => !GameMain.main.doingStartCameraTween);
        // Positions are cell centres, so half a cell is added on each side to reach the outer
        // edges of the board.
        var area = new Rect(board.GetSlotPosition(0, 0), board.GetSlotPosition(2, 2)).Grown(BoardManager.slotoffset / 2);

        for (int frame = 0; frame < 120; frame++)
        {
            game.Step();
            // A piece whose centre is outside the board has at least half of itself outside, so no
            // more than half may be drawn.
            foreach (var piece in board.slotGroup!.AllInChildren<Chip>().Where(piece => !area.Contains(piece.Node.Position)))
                Assert.InRange(piece.Node.Get<SpriteControllerSimpleChip>().normalRenderer.FillAmount, 0, 0.5f);
        }

        game.Settle();
        Assert.DoesNotContain("_", BoardRig.Rows());
        Assert.All(board.slotGroup!.AllInChildren<Image>(), image => Assert.Equal(1, image.FillAmount));
    }

    /// <summary>
    /// Columns read from the top, so the first piece of the list ends at the bottom. The list has
    /// seven pieces for nine cells; the last two come from the level's colours, which are blue
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("drop A: r gH * pB b o y", "b/b/y/o/b/pB/*/gH/r")]
    [InlineData("mix A: gV 5", "gV/gV/gV/gV/gV/gV/gV/gV/gV")]
    public void A_generator_follows_its_list_or_its_weights(string line, string column)
    {
        using var game = BoardRig.Settled(
            Boards.Still("_/_/_/_/_/_/_/_/_", $"colours: blue\n{line}") + BoardRig.Grid("sources", "A/./././././././."));

        Assert.Equal(column, BoardRig.Rows());
    }

    [Fact]
    public void Items_enter_no_faster_than_the_level_allows_and_count_at_the_exit()
    {
        // Only the left column has room, above the obstacle at 0,0. The item waits there until
        // BlockCrush opens the way down.
        using var game = BoardRig.Open($"goals: items 2\nat-once: 1{BoardRig.Grid("board", "_ r g r/_ g r g/C1 b y b")}");
        game.Wait(3);
        Assert.Equal(1, GameMain.main.createdBringDownCount);

        BoardManager.main.BlockCrush(0, 0, false, -1, -1);

        game.Until(() => GameMain.main.countOfEachTargetCount[(int)CollectBlockType.BringDown] == 1);
    }

    [Fact]
    public void A_teleport_passes_pieces_on_while_its_target_is_free()
    {
        // Red passes first and falls to 2,0, green follows and stops at 2,1. That fills the
        // target, so blue stays at 0,0.
        using var game = BoardRig.Settled(
            Boards.Still("b - -/g - _/r - _"), level => level.CurrentMapBoardData.teleport[0, 0] = 15);

        Assert.Equal("_ - -/_ - g/b - r", BoardRig.Rows());
        Assert.All(BoardQuery.CellsWith(_ => true), cell => Assert.Equal(Chip.baseScale, cell.GetChip()!.Node.Scale));
    }

    [Fact]
    public void A_second_pause_replaces_the_first()
    {
        using var game = BoardRig.Settled(Boards.Still("r"));
        var cell = BoardManager.main.GetSlot(0, 0)!;

        cell.PauseGravity(1);
        game.Wait(0.5f);
        cell.PauseGravity(1);
        game.Wait(0.8f);
        // At 1.3 seconds the first pause would have ended at 1.0, but the second lasts until 1.5.
        Assert.True(cell.isPausingGravity);
        cell.PauseGravity(0);
        game.Wait(2);
        // A pause of 0 sets no end: two seconds later it still holds, long after the one-second
        // pause it replaced.
        Assert.True(cell.isPausingGravity);
    }
}
