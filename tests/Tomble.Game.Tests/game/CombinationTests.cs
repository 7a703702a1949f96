/*
 * Swaps two specials, or a special with another piece, on small boards and checks what the pair
 * clears, counts and scores. Each test writes its board as text, lets GameDriver make the move and
 * run the frames, and then reads the static GameMain.main and BoardManager.main, so the driver has
 * to live until the last assertion. The boards do not refill, which lets a missing piece or
 * cracker stand for a hit. BoardFaults closes most tests with a search for a board left in a bad
 * state.
 */
namespace Tomble.Game.Tests;

public class CombinationTests
{
    /// <summary>
    /// These pictures are compared with the text from Cleared: nine rows with the top one first,
    /// '#' where no block is left. Here the blast centres on 4,4, where the dragged piece lands,
    /// and not on 3,4, where it started.
    /// </summary>
    private const string Cross = "....#..../....#..../....#..../....#..../#########/....#..../....#..../....#..../....#....";
    private const string Rows = "........./........./........./#########/#########/#########/........./........./.........";
    private const string Columns = "...###.../...###.../...###.../...###.../...###.../...###.../...###.../...###.../...###...";
    private const string Square = "........./........./..#####../..#####../..#####../..#####../..#####../........./.........";
    private const string Everything =
        "#########/#########/#########/#########/#########/#########/#########/#########/#########";
    private const string LargeRoll = "........./........./........./...######/...######/...######/........./........./.........";
    private const string RollAndCross =
        "........#/........#/........#/........#/#########/........#/........#/........#/........#";
    /// <summary>
    /// The roll runs along row 4 to the right edge and the bomb goes off there: a diamond of two
    /// steps round 8,4, of which the board holds only the left half.
    /// </summary>
    private const string RollAndBomb =
        "........./........./........#/.......##/...######/.......##/........#/........./.........";
    private const string Roll = "........./........./........./........./...######/........./........./........./.........";

    /// <summary>
    /// The order of the two colours and the direction of a line bomb do not matter where two line
    /// bombs meet: H with H, V with V and H with V all give the cross. In the last case the partner
    /// is itself a cracker, so the roll starts without a second special.
    /// </summary>
    [Theory]
    [InlineData("rB", "gB", Square)]
    [InlineData("rV", "gV", Cross)]
    [InlineData("rH", "gH", Cross)]
    [InlineData("rH", "gV", Cross)]
    [InlineData("rV", "gB", Columns)]
    [InlineData("rB", "gV", Columns)]
    [InlineData("rH", "gB", Rows)]
    [InlineData("*", "*", Everything)]
    [InlineData("@", "@", LargeRoll)]
    [InlineData("@", "gH", RollAndCross)]
    [InlineData("rV", "@", RollAndCross)]
    [InlineData("@", "gB", RollAndBomb)]
    [InlineData("@", "*", Roll)]
    [InlineData("@", "C1", Roll)]
    public void Each_pair_clears_its_shape(string dragged, string partner, string cleared)
    {
        using var game = GameDriver.OnBoard(Boards.AmongCrackers((3, 4, dragged), (4, 4, partner)));

        game.Turn(3, 4, Side.Right);

        Assert.Equal(cleared, Cleared());
        // A board without a moves line starts with 30, and the whole combination costs one.
        Assert.Equal(29, GameMain.main.MoveCount);
        Assert.Empty(BoardFaults.Find());
        game.Wait(4);
        Assert.Empty(BoardFaults.LostVisuals());
    }

    /// <summary>
    /// Three loose reds lie apart from the pair. A rainbow swapped with a red bomb sets off one
    /// bomb of that kind for each of them, hence 3, and the partner itself is not reported as a
    /// fourth.
    /// </summary>
    [Theory]
    [InlineData("*", "r", 0, 0)]
    [InlineData("r", "*", 0, 0)]
    [InlineData("*", "rB", 3, 0)]
    [InlineData("rH", "*", 0, 3)]
    [InlineData("*", "rV", 0, 3)]
    public void A_rainbow_takes_every_piece_of_its_partners_colour(string dragged, string partner, int areaBombs, int lineBombs)
    {
        using var game = GameDriver.OnBoard(Boards.Still(
            "r - - - - - -/- - r - - - -/- - - - r - -/- - - - - - -/- - - - - - -/"
            + $"- {dragged} - - - - b/- {partner} - - - b -"));
        var specials = Boards.ListenForSpecials();

        game.Turn(1, 1, Side.Bottom);

        // The two blues, id 4, are the only pieces that may be left; a third entry would be a red
        // that the rainbow missed.
        Assert.Equal([4, 4], BoardQuery.CellsWith(_ => true).Select(cell => cell.GetChip()!.id));
        Assert.Equal(areaBombs, specials.Count(kind => kind == ChipType.SimpleBomb));
        Assert.Equal(lineBombs, specials.Count(kind => kind is ChipType.HBomb or ChipType.VBomb));
        Assert.Single(specials, ChipType.RainbowBomb);
        Assert.Empty(BoardFaults.Find());
    }

    // The effect of a combination stands in its cell as long as it works, and blasts that take in that cell pass it by.
    [Theory]
    [InlineData("*", "r", 1, 0, 4000)]
    [InlineData("rB", "gB", 1, 1, 8000)]
    [InlineData("rH", "gV", 1, 1, 8000)]
    [InlineData("rH", "gB", 1, 1, 8000)]
    public void A_combination_counts_its_two_pieces_and_no_third(
        string dragged, string partner, int reds, int greens, int score)
    {
        // The pair stands alone on the board, so a count above one for a colour can only come from
        // counting a swapped piece again.
        using var game = GameDriver.OnBoard(Boards.Still($"- - {dragged} - -/- - {partner} - -", "goals: red 9, green 9"));

        game.Turn(2, 1, Side.Bottom);
        // The goals are read only once the collected pieces have finished their flight. They count
        // down: one red taken from 9 leaves 8.
        game.Until(GameMain.main.IsCompletedThrowCollectItem);

        var goals = GameMain.main.countOfEachTargetCount;
        Assert.Equal(
            (9 - reds, 9 - greens, score),
            (goals[(int)CollectBlockType.NormalRed], goals[(int)CollectBlockType.NormalGreen], GameMain.main.Score));
    }

    // Blasts overlap, and the second to reach a piece finds it vanishing: it is scored by the first alone, at 60.
    // A bomb that a rainbow sets off itself scores as one that another blast reaches first. Matched and swapped pieces
    // score nothing.
    public static TheoryData<string, int, int, Side, int> Overlapping => new()
    {
        { Patterned("*", "bH"), 3, 2, Side.Top, 2 },
        { Patterned("*", "bB"), 3, 2, Side.Top, 2 },
        { Patterned("yB", "*"), 3, 2, Side.Top, 2 },
        { Patterned("*", "b"), 3, 2, Side.Top, 2 },
        { "r b - - -/- r - - -/y rH y yB g", 0, 2, Side.Right, 3 },
    };

    /// <summary>
    /// The expected score is 60 for each piece gone, less the unscored ones. In the last case the
    /// swap lines up three reds, one of them rH, which score nothing; rH then clears its row, where
    /// y, y, yB and g bring 60 each although the blast of yB overlaps that row.
    /// </summary>
    [Theory]
    [MemberData(nameof(Overlapping))]
    public void A_piece_scores_once_however_many_blasts_reach_it(string rows, int x, int y, Side side, int unscored)
    {
        using var game = GameDriver.OnBoard(Boards.Still(rows));
        // Counted before the move. As nothing refills, the difference afterwards is the number of
        // pieces removed.
        int before = Pieces();

        game.Turn(x, y, side);

        Assert.Equal(60 * (before - Pieces() - unscored), GameMain.main.Score);
        Assert.Empty(BoardFaults.Find());

        static int Pieces() => BoardQuery.CellsWith(_ => true).Count;
    }

    /// <summary>
    /// Unlike the case of two neighbours above, a cracker at 4,4 separates the candies, so the
    /// first has to roll before they meet. The cleared shape must still be the large one from
    /// column 3 on.
    /// </summary>
    [Fact]
    public void A_rolling_candy_that_meets_another_becomes_a_large_one()
    {
        using var game = GameDriver.OnBoard(Boards.AmongCrackers((3, 4, "@"), (5, 4, "@")));
        game.Turn(3, 4, Side.Right);
        Assert.Equal(LargeRoll, Cleared());
        Assert.Empty(BoardFaults.Find());
    }

    /// <summary>
    /// The first swap spends a rainbow on red. The second lines up three greens, one of them gH,
    /// whose row blast reaches the other rainbow at 7,0.
    /// </summary>
    [Fact]
    public void A_rainbow_that_is_hit_does_not_keep_the_colour_of_the_one_before()
    {
        using var game = GameDriver.OnBoard(Boards.Still("- - - - g - - - -/* r - gH y g - * -", "goals: red 9"));
        game.Turn(0, 0, Side.Right);
        game.WaitForRest();

        game.Swipe(4, 1, Side.Bottom);
        // Stops on the first frame in which the effect stands in the cell, since it is gone again
        // once it has done its work.
        game.Until(() => GameDriver.PieceAt(7, 0) is RainbowChipMixEffect);

        var effect = (RainbowChipMixEffect)GameDriver.PieceAt(7, 0)!;
        // The colour must be 3, the green of the row bomb that hit it, and not the red of the
        // earlier rainbow.
        Assert.Equal((-1, 3), (effect.id, effect.targetId));
    }

    [Fact]
    public void Nothing_falls_while_a_rainbow_spins_even_when_one_that_it_set_off_outlives_it()
    {
        // The first rainbow's spark sets the row bomb off, and the row bomb the second rainbow.
        using var game = GameDriver.OnBoard(Boards.Still("b y b y b y b/y b y b y b y/rH g p * p g o/o * r o g p b"));
        // Positions from the previous frame, keyed by the piece itself, so that a move shows even
        // if the piece has changed its cell.
        Dictionary<Chip, Vector2> seen = [];
        int overlapping = 0, falling = 0;

        game.Swipe(1, 0, Side.Right);
        game.Until(() =>
        {
            var pieces = BoardManager.main.Cells.Select(cell => cell.GetChip()).OfType<Chip>().ToList();
            int spinning = pieces.Count(piece => piece is RainbowMixEffect);
            // Counts the frames with two rainbows at work. Without such a frame the test would not
            // have reached the situation it is about.
            overlapping += spinning > 1 ? 1 : 0;
            // Effects and vanishing pieces are left out, because their own animations may move
            // them without anything falling.
            var standing = pieces.Where(piece => piece is not BombMixEffect && !piece.destroying).ToList();
            if (spinning > 0 && standing.Any(piece => seen.TryGetValue(piece, out var was) && was != piece.Node.Position))
                falling++;
            // Replaced on every frame, also before a rainbow spins, so that the first spinning
            // frame has something to compare with. It has to follow the comparison, or each piece
            // would be compared with itself.
            seen = standing.ToDictionary(piece => piece, piece => piece.Node.Position);
            // No rainbow spins on the first frames either, so the end also requires that the two
            // have overlapped.
            return spinning == 0 && overlapping > 0;
        });

        Assert.Equal(0, falling);
        game.WaitForRest();
        Assert.Empty(BoardFaults.Find());
    }

    /// <summary>Five colours, each cell two steps round from the one below it, so that nothing matches; 3,2 and 3,3 given.</summary>
    private static string Patterned(string at32, string at33) => string.Join('/',
        from y in Enumerable.Range(0, 6).Reverse()
        select string.Join(' ', Enumerable.Range(0, 7).Select(x =>
            (x, y) == (3, 2) ? at32 : (x, y) == (3, 3) ? at33 : "roygb"[(x + 2 * y) % 5].ToString())));

    /// <summary>
    /// A cell that held a piece instead of a cracker has no block from the start and reads '#'
    /// whether or not it was hit.
    /// </summary>
    private static string Cleared() => string.Join('/',
        from y in Enumerable.Range(0, 9).Reverse()
        select string.Concat(Enumerable.Range(0, 9).Select(x => BoardManager.main.GetSlot(x, y)!.block == null ? '#' : '.')));
}
