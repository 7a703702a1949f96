/*
 * Checks what the board does by itself after a match: rails, sliding sections, turning squares,
 * crows, bags and slime each take their step. Match plays a turn through to its end, while
 * BeginMatch returns early so that a test can look or act in the middle. The four `_` cells of a
 * board are where its match is played; a lane in the top row, reached with y 2, passes a turn away
 * from the obstacles in the bottom row.
 */
using static Tomble.Autoplay.GameDriver;

namespace Tomble.Game.Tests;

public class EndOfTurnTests
{
    private const string Lane = "_ _ _ _";

    [Fact]
    public void ARailCarriesPiecesAndJailsThroughItsPortal()
    {
        using var game = OnBoard(Stage(["r g #y", "- - -", "- - - - -", Lane], "rails:\n  > > >\n  . . .\n  . . .\n  . . ."));
        Chip?[] before = [PieceAt(0, 3), PieceAt(1, 3), PieceAt(2, 3)];
        game.Match();
        // Each piece moves one cell to the right, and the one at x 2 goes through the portal to x
        // 0 with its jail still around it.
        Assert.Equal([before[2], before[0], before[1]], [PieceAt(0, 3), PieceAt(1, 3), PieceAt(2, 3)]);
        Assert.IsType<ChocolateJail>(BlockAt(0, 3));
        Assert.Empty(BoardFaults.Find());
    }

    [Fact]
    public void ASectionSlidesAtTheStartAndThenOnlyWhenHit()
    {
        using var game = OnBoard(Stage([Lane, "-", "_ _ _ _ - C3"], "moving: 1x1 5,0 -> 7,0"));
        // The section is written at x 5 but has already slid to x 7 when the level starts. A hit
        // sends it back, and its slot goes with it, so x 7 then has none.
        Assert.NotNull(BlockAt(7, 0));
        game.Match(y: 2);
        Assert.NotNull(BlockAt(7, 0));
        game.Match(blast: true);
        Assert.Equal((true, null), (BlockAt(5, 0) != null, BoardManager.main.GetSlot(7, 0)));
    }

    [Theory]
    [InlineData("clockwise", 7, 1, 6, 0)]
    [InlineData("anticlockwise", 5, 1, 6, 0)]
    public void ASquareTurnsAQuarterWithItsJailUpright(string sense, int firstX, int firstY, int secondX, int secondY)
    {
        using var game = OnBoard(Stage(
            ["- - - - - C3 #g C3", "- - - - - C3 C3 C3", "_ _ _ _ - C3 C3 C3"], $"rotating: 3x3 5,2 {sense}"));
        // The square spans x 5 to 7 and y 0 to 2, and the jail is written at (6, 2). The turn at
        // the start takes it to (7, 1) clockwise or (5, 1) anticlockwise, and the next one to (6,
        // 0) either way.
        var jail = Assert.IsType<ChocolateJail>(BlockAt(firstX, firstY));
        game.BeginMatch(blast: true);
        // Seeing the centre node first proves that the turn has begun; resting alone could be met
        // before it.
        game.Until(() => BoardManager.main.slotGroup!.FindChild("rotation_center") != null);
        game.WaitForRest();
        Assert.Equal(0, PieceAt(secondX, secondY)?.Node.Rotation);
        // The board data and the slot of the jail are separate records of its place, and both must
        // follow the turn.
        Assert.Equal(IBlockType.ChocolateJail, BoardManager.main.boardData.blocks[secondX, secondY]);
        Assert.Equal((secondX, secondY), (jail.slot.x, jail.slot.y));
    }

    [Fact]
    public void TwoCrowsNeverTakeTheSamePiece()
    {
        using var game = OnBoard(Stage(["CR g CR", "-", Lane]));
        var piece = PieceAt(1, 2);
        game.Match();
        // The crow at x 0 changes places with the piece, so the crow at x 2 finds no piece beside
        // it and stays.
        Assert.Equal((piece, true, true), (PieceAt(0, 2), BlockAt(1, 2) is Crow, BlockAt(2, 2) is Crow));
    }

    [Fact]
    public void AMagicalCrowEatsASpecialInsteadOfMovingButSparesAChocolate()
    {
        using var game = OnBoard(Stage(["y MC gH - MC N1b", "-", Lane], "goals: green 5"));
        game.Match();
        // The crow at x 1 eats the special at x 2 and stays where it is, which counts for the
        // green goal. The one at x 4 has only the chocolate beside it and changes places with that
        // instead.
        Assert.Equal((true, null, 4), (BlockAt(1, 2) is MagicalCrow, PieceAt(2, 2), Left(CollectBlockType.NormalGreen)));
        Assert.Equal((true, ChipType.NumberChocolate), (PieceAt(0, 2) != null, PieceAt(4, 2)?.chipType));
    }

    [Theory]
    [InlineData("PB0", false, new[] { 1, 2, 3, 4 })]
    [InlineData("PB1", false, new[] { 0, 1, 1, 2 })]
    [InlineData("PB0", true, new[] { 0, 1, 2, 3 })]
    public void ABagJailsAPieceAfterItsRestAndSkipsATurnWhenStunned(string bag, bool stun, int[] expected)
    {
        using var game = OnBoard(Stage(["o - g - o - g - o", "-", $"{Lane} {bag}"]));

        // Bags spare rails, which keeps them off the pieces that the test needs.
        foreach (var cell in BoardManager.main.Cells.Where(cell => cell.y != 2))
            cell.isRailRoad = true;
        // The expected counts also set the number of turns. PB1 rests every other turn, giving 0,
        // 1, 1, 2, and a stun on turn 0 merely delays PB0 by one.
        Assert.Equal(expected, expected.Select((_, turn) =>
        {
            game.Match(blast: stun && turn == 0);
            return Count<ChocolateJail>();
        }).ToArray());
    }

    [Fact]
    public void SlimeSpreadsEveryTurnUnlessHurt()
    {
        using var game = OnBoard(Stage([Lane, "-", "_ _ _ _ o g o g SL"]));
        // The slime at x 8 covers x 7 at the start, so three undisturbed turns bring its children
        // to x 4, right beside the lane.
        Assert.IsType<GreenSlimeChild>(BlockAt(7, 0));
        game.Match(y: 2);
        game.Match(y: 2);
        game.Match(y: 2);
        Assert.Equal(4, Count<GreenSlimeChild>());

        // The match pops the nearest child, whose parent then rests.
        game.Match();
        Assert.Equal((3, true), (Count<GreenSlimeChild>(), PieceAt(4, 0) != null));
        game.Match(y: 2);
        Assert.Equal(4, Count<GreenSlimeChild>());
    }

    [Theory]
    [InlineData("SL")]
    [InlineData("PB0")]
    public void AHammerDuringAStunKnocksOutForGood(string token)
    {
        using var game = OnBoard(Stage([Lane, "-", $"{Lane} - {token} o g o"]));
        var spawner = (Spawner)BlockAt(5, 0)!;
        game.BeginMatch(blast: true);
        // The hammer must fall while the stun still shows, so that the end of the stun is what
        // could wake the spawner again.
        game.Until(() => spawner.LooksStunned);
        spawner.CrushByBooster(BoosterType.Hammer);
        game.WaitForRest();
        game.Match(y: 2);
        game.Match(y: 2);
        Assert.Equal((0, false, false), (Count<Cover>(), spawner.EnableBoosterHammer, spawner.LooksStunned));
        // One effect may remain on the node; a second would be left over from the interrupted
        // stun.
        Assert.Single(spawner.Node.AllInChildren<Effect>());
    }

    [Fact]
    public void TheStepsOfThePassComeInOrder()
    {
        using var game = OnBoard(Stage(
            ["o g - CR g - PB0", "-", "SL o g o g o g o", "-", "- - - - - - - C3 C3", "_ _ _ _ Fy C3 - C3 C3"],
            "moving: 1x1 5,0 -> 6,0\nrotating: 2x2 7,1 clockwise\nrails:\n  > >\n  . .\n  . .\n  . .\n  . .\n  . ."));
        var factory = (CandyFactory)BlockAt(4, 0)!;
        factory.SpewCandyByBooster(BoosterType.CandyPack);
        var (rider, slider, turner, crow) = (BoardManager.main.GetSlot(0, 5)!, BlockAt(6, 0)!, BlockAt(7, 1)!, BlockAt(3, 5)!);
        List<string> seen = [];
        game.AfterFrame = () =>
        {
            // Each condition turns true when its step first shows, for instance when the slider is
            // back from x 6 to x 5 or the turner has gone from x 7 to x 8.
            Note("factory", GameMain.main.SpewingCandyFactoryCount > 0);
            Note("rail", rider.GetChip()?.Node.LocalPosition.X > 1);
            Note("slide", slider.slot.x == 5);
            Note("turn", turner.slot.x == 8);
            Note("crow", !((Crow)crow).Body.IsActive);
            Note("bag", Count<ChocolateJail>() > 0);
            Note("slime", !((Spawner)BlockAt(0, 3)!).Body.IsActive);
        };
        game.Wait(1);
        // Drops what was noted while the board settled, so the list holds only the steps of the
        // match below.
        seen.Clear();
        game.Match(blast: true);
        Assert.Equal(["factory", "rail", "slide", "turn", "crow", "bag", "slime"], seen);

        // Keeps the first sighting of a step, so the list is in the order in which the steps
        // began.
        void Note(string step, bool happens)
        {
            if (happens && !seen.Contains(step))
                seen.Add(step);
        }
    }

    private static int Count<T>() => BoardManager.main.Cells.Count(cell => cell.block is T);
}
