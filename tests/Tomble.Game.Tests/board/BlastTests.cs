/*
 * Checks what happens when cells of a match-3 board are hit: which pieces go, what is scored and
 * what is reported. Boards are written as text, and Hit crushes one cell directly, without a
 * player's move. Effects run on over time, so most tests settle the game before they compare the
 * rows with the expected text.
 */
namespace Tomble.Game.Tests;

public class BlastTests
{
    private static void Hit(int x, int y, ScoreType score = ScoreType.None, int extraCells = 0) =>
        BoardManager.main.SlotCrush(x, y, false, score, true, extraCells, -1, Side.Null, false, -1);

    /// <summary>
    /// A slash parts the rows and the last row is y = 0. An underscore is a cell that was emptied.
    /// The rB in the corner clears the cells with x + y up to 2. In the fourth case the row blast
    /// crosses the gap and meets another row bomb, which turns and clears its column instead.
    /// </summary>
    [Theory]
    [InlineData("C1 C1 C1/C1 rH C1/C1 C1 C1", 1, 1, "C C C/_ _ _/C C C")]
    [InlineData("C1 C1 C1/C1 rV C1/C1 C1 C1", 1, 1, "C _ C/C _ C/C _ C")]
    [InlineData("C1 C1 C1 C1/C1 C1 C1 C1/C1 C1 C1 C1/rB C1 C1 C1", 0, 0, "C C C C/_ C C C/_ _ C C/_ _ _ C")]
    [InlineData("C1 C1 C1/C1 C1 C1/rH - gH", 0, 0, "C C _/C C _/_ - _")]
    [InlineData("r g r g r *", 5, 0, "_ g _ g _ _")]
    [InlineData("gH * - - -/- - - - -/r g r g r", 0, 2, "_ _ - - -/- - - - -/r _ r _ r")]
    [InlineData("rH #g I", 0, 0, "_ g I")]
    public void A_special_that_is_hit_clears_its_shape(string rows, int x, int y, string end)
    {
        using var game = BoardRig.Settled(Boards.Still(rows));

        Hit(x, y);
        game.Settle();

        Assert.Equal(end, BoardRig.Rows());
        // Matching rows are not enough: no picture of a removed piece may be left over.
        Assert.Empty(Autoplay.BoardFaults.LostVisuals());
    }

    [Fact]
    public void Two_row_bombs_that_go_off_together_do_not_turn_each_other()
    {
        using var game = BoardRig.Settled(Boards.Still("C1 C1/rH gH"));

        Hit(0, 0);
        game.Wait(0.1f);
        // The second bomb is hit by itself while the first blast is under way. Had it turned, it
        // would have cleared the C above it.
        Hit(1, 0);
        game.Settle();

        Assert.Equal("C C/_ _", BoardRig.Rows());
    }

    [Fact]
    public void A_rainbow_is_reported_when_it_goes_off_and_not_when_its_board_is_cleared_away()
    {
        using var game = BoardRig.Settled(Boards.Still("* r *"));
        var heard = Boards.ListenForSpecials();

        Hit(0, 0);
        game.Settle();
        // The second rainbow is still on the board here, and removing it must not count as going
        // off.
        BoardManager.main.RemoveBoard();

        Assert.Equal([ChipType.RainbowBomb], heard);
    }

    [Fact]
    public void Points_are_multiplied_by_the_combo_and_shown()
    {
        using var game = BoardRig.Settled(Boards.Still("r g"));
        // 300 is the combo of 3 times 100 points for the match with its two extra cells.
        GameMain.main.ComboCount = 3;

        Hit(0, 0, ScoreType.Match3, extraCells: 2);

        Assert.Equal(300, GameMain.main.Score);
        Assert.Contains("300", game.Texts);
    }

    [Theory]
    [InlineData(VSTurn.Player, 60, false)]
    [InlineData(VSTurn.CPU, 0, true)]
    public void The_computers_hits_neither_score_nor_break_the_floor(VSTurn turn, int score, bool keepsRockCandy)
    {
        // The tiles grid lays rock candy under the left cell only. The same hit scores 60 and
        // breaks it on the player's turn, and does neither on the computer's.
        using var game = BoardRig.Settled(
            Boards.Still("r g") + BoardRig.Grid("tiles", "1 ."), level => level.target = GoalTarget.RescueVS);
        GameMain.main.currentTurn = turn;

        Hit(0, 0, ScoreType.Match3);

        Assert.Equal((score, keepsRockCandy), (GameMain.main.Score, BoardManager.main.GetSlot(0, 0)!.IsExistRockCandy()));
    }

    [Fact]
    public void Variants_of_the_plain_piece_pay_out_and_an_unknown_kind_leaves_the_piece()
    {
        using var game = BoardRig.Open(Boards.Still("r ~ g", "goals: chameleons 2"));
        var board = BoardManager.main;
        // The piece is read before AddPowerup runs, so this compares the old piece with the one
        // returned: it must not have been replaced.
        Assert.Same(board.GetSlot(2, 0)!.GetChip(), board.AddPowerup(2, 0, Powerup.CrossBomb));
        board.AddPowerup(0, 0, Powerup.Plus5Move);

        Hit(0, 0);
        Hit(1, 0);

        // The count includes the five moves paid out by the piece at 0.
        Assert.Equal(35, GameMain.main.MoveCount);
        Assert.Equal(1, GameMain.main.countOfEachTargetCount[(int)CollectBlockType.Chameleon]);
    }

    [Fact]
    public void A_row_blast_is_cut_at_the_frame_so_that_it_does_not_run_over_the_display()
    {
        using var game = BoardRig.Settled(Boards.Still("C1 rH C1"));

        Hit(1, 0);
        // Long enough for the blast to be under way and short enough that its clip still exists.
        game.Wait(0.3f);

        var cut = Assert.Single(World.Current.Scenes.FindAll<BlastClip>()).Node.Get<Mask>();
        Assert.True(cut.IsRunning);
        var frame = cut.Window!.WorldRect;
        // Measures between the centres of the outer slots, two slot widths here. The frame must
        // add at least half a slot on each side, to show the outer cells whole, and at most a full
        // one.
        var grid = BoardManager.main.GetSlotPosition(BoardManager.width - 1, 0) - BoardManager.main.GetSlotPosition(0, 0);
        Assert.InRange(frame.Width - grid.X, BoardManager.slotoffset, 2 * BoardManager.slotoffset);
    }
}
