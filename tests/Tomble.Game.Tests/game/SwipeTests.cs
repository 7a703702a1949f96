/*
 * Covers how a drag or two taps become a swap, which swaps are refused, and when the hint appears.
 * Except for the hint, the tests share one small board where only dragging 1,1 down matches, so
 * the move counter tells whether a swap went through: 29 if it did, 30 if not.
 */
namespace Tomble.Game.Tests;

public class SwipeTests
{
    /// <summary>
    /// Round the r at 1,1 lie a g on the left, a jailed y on the right, the edge above, and the
    /// match below.
    /// </summary>
    private const string Rows = "g r #y/r b r";

    /// <summary>
    /// The limit lies between 29 and 31. A slanted drag goes to the side it leans to more: 28 left
    /// and 30 down swaps downwards, while 30 left and 28 down swaps with the g and matches nothing.
    /// </summary>
    [Theory]
    [InlineData(0, -29, false)]
    [InlineData(0, -31, true)]
    [InlineData(-28, -30, true)]
    [InlineData(-30, -28, false)]
    public void A_drag_swaps_once_it_is_long_enough_towards_the_nearest_side(float dx, float dy, bool matches)
    {
        using var game = GameDriver.OnBoard(Boards.Still(Rows));
        var from = GameDriver.PointOfCell(1, 1);
        game.Drag(from, from + new Vector2(dx, dy));
        game.Wait(0.6f);
        Assert.Equal(matches ? 29 : 30, GameMain.main.MoveCount);
    }

    [Theory]
    [InlineData(0.5f, 29)]
    [InlineData(1.1f, 30)]
    public void Two_taps_swap_only_within_a_second(float pause, int movesLeft)
    {
        using var game = GameDriver.OnBoard(Boards.Still(Rows));
        game.Click(GameDriver.PointOfCell(1, 1));
        game.Wait(pause);
        game.Click(GameDriver.PointOfCell(1, 0));
        game.Wait(0.6f);
        Assert.Equal(movesLeft, GameMain.main.MoveCount);
    }

    [Theory]
    [InlineData(Side.Left)]
    [InlineData(Side.Right)]
    [InlineData(Side.Top)]
    public void A_swap_without_a_match_or_into_a_jail_or_off_the_board_changes_nothing(Side side)
    {
        using var game = GameDriver.OnBoard(Boards.Still(Rows));
        var before = BoardManager.main.Cells.Select(cell => cell.GetChip()).ToList();
        game.Swap(1, 1, side);
        Assert.Equal(before, BoardManager.main.Cells.Select(cell => cell.GetChip()));
        Assert.Equal(30, GameMain.main.MoveCount);
        Assert.Empty(BoardFaults.Find());
    }

    [Fact]
    public void The_hint_comes_after_four_seconds_and_moves_the_pieces_of_the_best_match()
    {
        using var game = GameDriver.OnBoard(Boards.Still("- r - - - - g -/r b r - g g y g"));
        List<(int, int)> Wobbling() =>
            [.. BoardManager.main.Cells.Where(cell => cell.GetChip()!.Node.LocalRotation != 0).Select(cell => (cell.x, cell.y))];
        Assert.False(game.TryUntil(() => Wobbling().Count > 0, 3));
        game.Until(() => Wobbling().Count > 0, 2);
        // The greens can make four in a row and the reds only three, so the greens are shown,
        // including the one at 6,1 that would have to be moved.
        Assert.Equal([(4, 0), (5, 0), (6, 1), (7, 0)], Wobbling());
    }
}
