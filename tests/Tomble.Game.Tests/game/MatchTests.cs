/*
 * Makes single swaps on boards that do not refill and checks what a match leaves behind: specials,
 * goal counts, painted jelly and the colour of a chameleon. Boards supplies the text of each
 * board, GameDriver makes the move, and the result is read from GameMain.main and
 * BoardManager.main.
 */
namespace Tomble.Game.Tests;

public class MatchTests
{
    /// <summary>
    /// A row of four leaves a column bomb and a column of four a row bomb. In the third case the
    /// red dragged left completes a column of four, and the row bomb appears at 0,2, where that red
    /// landed.
    /// </summary>
    [Theory]
    [InlineData("- r -/r b r", 1, 1, Side.Bottom, null, 0, 0)]
    [InlineData("- - r -/r r b r", 2, 1, Side.Bottom, ChipType.VBomb, 2, 0)]
    [InlineData("r -/b r/r -/r -", 1, 2, Side.Left, ChipType.HBomb, 0, 2)]
    [InlineData("- r - -/- r - -/r b r r", 0, 0, Side.Right, ChipType.SimpleBomb, 1, 0)]
    [InlineData("- r -/r b r/- r -/- r -", 1, 3, Side.Bottom, ChipType.SimpleBomb, 1, 2)]
    [InlineData("- - r -/r r b r/- - r -/- - r -", 2, 3, Side.Bottom, ChipType.SimpleBomb, 2, 2)]
    [InlineData("- - r - -/r r b r r", 2, 1, Side.Bottom, ChipType.RainbowBomb, 2, 0)]
    [InlineData("- - r - -/r r b r r/- - r - -/- - r - -", 2, 3, Side.Bottom, ChipType.RainbowBomb, 2, 2)]
    public void Each_shape_leaves_its_special_where_the_swapped_piece_landed(
        string rows, int x, int y, Side side, ChipType? special, int specialX, int specialY)
    {
        using var game = GameDriver.OnBoard(Boards.Still(rows, "goals: red 99"));
        int reds = rows.Count(token => token == 'r');

        game.Swipe(x, y, side);
        // Stops at the first match, because a special made above cleared cells, as at 0,2, would
        // fall from its place soon after.
        game.Until(() => GameMain.main.ComboCount == 1, 1);

        Assert.Equal(
            special == null ? [] : [(special.Value, specialX, specialY)],
            BoardQuery.CellsWith(BoardQuery.IsSpecial).Select(cell => (cell.GetChip()!.chipType, cell.x, cell.y)));
        // The goal is read later than the special, once the reds have reached it. Reds that merged
        // into the special count too.
        game.Wait(2);
        Assert.Equal(99 - reds, GameMain.main.countOfEachTargetCount[(int)CollectBlockType.NormalRed]);
        Assert.Contains($"{99 - reds}", game.Texts);
        Assert.Equal(29, GameMain.main.MoveCount);
    }

    /// <summary>
    /// The swap makes a row of four with rV at its end. Its blast clears the cracker above it, and
    /// only the newly made bomb counts for the goal, which goes from 2 to 1.
    /// </summary>
    [Fact]
    public void A_bomb_inside_a_match_goes_off_and_the_new_special_feeds_its_goal()
    {
        using var game = GameDriver.OnBoard(Boards.Still("C1 - - -/g - r -/rV r b r", "goals: column-bombs 2"));
        var specials = Boards.ListenForSpecials();

        game.Turn(2, 1, Side.Bottom);
        game.Wait(1);

        Assert.Equal([ChipType.VBomb], specials);
        Assert.Null(BoardManager.main.GetSlot(0, 2)!.block);
        Assert.Equal(1, GameMain.main.countOfEachTargetCount[(int)CollectBlockType.MakeVBomb]);
    }

    [Fact]
    public void A_match_that_touches_jelly_paints_all_its_cells()
    {
        using var game = GameDriver.OnBoard(Boards.Still("- r -/r b r", "goals: jelly all") + "\ntiles:\n  - . -\n  j . .");
        game.Turn(1, 1, Side.Bottom);
        Assert.Equal(
            [(0, 0), (1, 0), (2, 0)],
            BoardManager.main.Cells.Where(cell => cell.IsPaintedJelly).Select(cell => (cell.x, cell.y)));
    }

    /// <summary>
    /// The first swap leaves only two reds side by side and comes back, so it is no move. With red
    /// and blue as the only colours, the change after the real move has to be to the other one.
    /// </summary>
    [Fact]
    public void A_chameleon_changes_colour_once_a_move_and_not_after_a_swap_that_comes_back()
    {
        using var game = GameDriver.OnBoard(
            Boards.Still("- r - - - g - - -/r b r - g y g - ~", "goals: purple 99\ncolours: red blue"));
        int colour = GameDriver.PieceAt(8, 0)!.id;

        game.Swipe(0, 0, Side.Right);
        game.Wait(2);
        Assert.Equal(colour, GameDriver.PieceAt(8, 0)!.id);

        game.Turn(1, 1, Side.Bottom);
        game.Wait(2);
        Assert.True(GameDriver.PieceAt(8, 0) is SimpleChip { subType: SimpleChipSubType.Chameleon } piece && piece.id != colour);
    }
}
