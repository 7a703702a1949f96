/*
 * Plays matches and blasts beside obstacles and checks how they wear down, open, burst or release
 * what they hold. Each test builds a small text board with Stage, plays it through the driver from
 * OnBoard and reads the result with helpers such as BlockAt, PieceAt and Left. In these boards x
 * counts from the left and y from the last row upwards, so four `_` cells in the last row put the
 * next token at (4, 0), beside the match that game.Match plays by default.
 */
using static Tomble.Autoplay.GameDriver;

namespace Tomble.Game.Tests;

public class BlockTests
{
    /// <summary>
    /// Colour ids: Match takes them as its colour, and Blue is also compared with the id of a
    /// piece.
    /// </summary>
    private const int Red = 0, Blue = 4;

    [Theory]
    [InlineData("C1", 1, "crackers", CollectBlockType.Crunky)]
    [InlineData("C3", 3, "crackers", CollectBlockType.Crunky)]
    [InlineData("D2c", 2, "dig-candy", CollectBlockType.DiggingCandy)]
    [InlineData("T1g", 1, "gold", CollectBlockType.DiggingTreasure_G1)]
    [InlineData("T3s", 3, "silver", CollectBlockType.DiggingTreasure_G2)]
    [InlineData("T2b", 2, "bronze", CollectBlockType.DiggingTreasure_G3)]
    [InlineData("S2r", 2, "drinks", CollectBlockType.CarbonatedDrink)]
    public void MatchesBesideABlockWearItDown(string block, int hits, string goalName, CollectBlockType goal)
    {
        using var game = OnBoard(Stage([$"_ _ _ _ {block}"], $"goals: {goalName} 5"));
        for (int hit = 0; hit < hits; hit++)
        {
            // Layers alone do not count towards the goal: C3 still stands with 5 left before hits
            // one, two and three, and only the third hit makes it 4.
            Assert.Equal((true, 5), (BlockAt(4, 0) != null, Left(goal)));
            game.Match();
        }

        Assert.Equal((null, 4), (BlockAt(4, 0), Left(goal)));
        // The freed cell must have its gravity on again, or it would stay closed to falling
        // pieces.
        Assert.True(BoardManager.main.GetSlot(4, 0)!.gravity);
    }

    [Theory]
    [InlineData("CR", "crows", CollectBlockType.Crow)]
    [InlineData("MC", "magic-crows", CollectBlockType.MagicalCrow)]
    [InlineData("#g", "jails", CollectBlockType.ChocolateJail)]
    public void SomeBlocksIgnoreAMatchBesideThemButNotABlast(string block, string goalName, CollectBlockType goal)
    {
        using var game = OnBoard(Stage([$"_ _ _ _ {block}"], $"goals: {goalName} 5"));
        game.Match();
        Assert.NotNull(BlockAt(4, 0));
        // The same block has just outlasted a plain match, so its removal here is owed to the
        // blast.
        game.Match(blast: true);
        Assert.Equal((null, 4), (BlockAt(4, 0), Left(goal)));
    }

    [Fact]
    public void AMatchAndABlastInOneEventTakeOneLayer()
    {
        using var game = OnBoard(Stage(["_ _ _ _ C3"]));
        game.Match(blast: true);
        // C3 starts at level 3; taking a layer for the match and another for the blast would leave
        // 1.
        Assert.Equal(2, ((Crunky)BlockAt(4, 0)!).level);
    }

    [Fact]
    public void AJailedPieceSurvivesItsOwnMatchAndThenFalls()
    {
        using var game = OnBoard(Stage(["r g r #r", "- - - _"], "goals: jails 2\nfalls:\n  . . !\n  ."));
        var prisoner = PieceAt(3, 1);
        Assert.NotNull(prisoner);
        // The swap turns the row into g r r r, so the jailed piece at x 3 is itself part of the
        // match. That opens the jail, and the piece must remain to fall to (3, 0).
        game.Swap(0, 1, Side.Right);
        game.Wait(2);
        Assert.Equal((prisoner, 1), (PieceAt(3, 0), Left(CollectBlockType.ChocolateJail)));
    }

    [Fact]
    public void ADrinkIgnoresOtherColours()
    {
        using var game = OnBoard(Stage(["_ _ _ _ S1b"]));
        // The blast is added to show that even it does not help when the colour is wrong.
        game.Match(colour: Red, blast: true);
        Assert.NotNull(BlockAt(4, 0));
        game.Match(colour: Blue);
        Assert.Null(BlockAt(4, 0));
    }

    [Theory]
    [InlineData("D1b", false, true)]
    [InlineData("D1v", true, true)]
    [InlineData("D1", false, false)]
    public void DigBombsHitTheirArea(string block, bool reachesFar, bool reachesNear)
    {
        // The dig block is at y 0 with crackers in the same column at y 2 and y 3. D1b clears only
        // the one at y 2, D1v clears both, and plain D1 clears neither.
        using var game = OnBoard(Stage(["- - - - C1", "- - - - C1", "- - - - -", "_ _ _ _ " + block]));
        game.Match();
        Assert.Equal((reachesFar, reachesNear), (BlockAt(4, 3) == null, BlockAt(4, 2) == null));
    }

    [Fact]
    public void ADigBlockCanHoldFiveMoves()
    {
        using var game = OnBoard(Stage(["_ _ _ _ D1m"], "moves: 10"));
        game.Match();
        // Ten moves, less one for the match, plus five from the block, make 14.
        Assert.Equal(14, GameMain.main.MoveCount);
    }

    [Fact]
    public void RockCandyThinsUnderMatchesAndFreesTheFigureWithItsLastLayer()
    {
        using var game = OnBoard(Stage(["_ _ _ _"], "goals: rock-candy 5, figures 2\ntiles:\n  . 2 1 .\nfigures:\n  . A A ."));
        game.Match();
        // The match covers x 1 and x 2, where the tiles have two layers and one. The first match
        // clears x 2 and thins x 1, so one tile counts and the figure across both stays; the
        // second clears x 1 and frees it.
        Assert.Equal((4, 2), (Left(CollectBlockType.RockCandy), Left(CollectBlockType.RescueGingerMan)));
        game.Match();
        Assert.Equal((3, 1), (Left(CollectBlockType.RockCandy), Left(CollectBlockType.RescueGingerMan)));
    }

    [Fact]
    public void ChocolatesOpenInTheOrderOfTheirNumbersAndEachOnlyOnce()
    {
        using var game = OnBoard(Stage(["N2b - N3g", "-", "_ _ _ _ N1g N1y"], "goals: chocolates all"));
        // The ones start as pieces that lie open, while the two at (0, 2) is still a closed block
        // without a piece.
        Assert.Equal((ChipType.NumberChocolate, null), (PieceAt(4, 0)?.chipType, PieceAt(0, 2)));
        game.Match(blast: true);
        // The two has opened into its blue piece, but the three at (2, 2) must stay shut: one
        // event may not run through several numbers.
        Assert.Equal((Blue, 2), (PieceAt(0, 2)?.id, Left(CollectBlockType.NumberChocolate)));
        Assert.NotNull(BlockAt(2, 2));
        Assert.Empty(BoardFaults.Find());
    }

    [Fact]
    public void ThreeFillsMakeAFactoryDyeThreePiecesItsColour()
    {
        // The holes between the pieces of the top row keep dyed ones from lining up into a match,
        // which would spoil the count.
        using var game = OnBoard(Stage(["o - o - o - o - o", "-", "_ _ _ _ Fy"]));
        // Marks the cells outside the top row so that the factory spares them and its drops land
        // on the five lone pieces.
        foreach (var cell in BoardManager.main.Cells)
            cell.isSafeObs = cell.y != 2;
        int[] yellows = [.. Enumerable.Range(0, 4).Select(_ =>
        {
            game.Match();
            return BoardQuery.CellsWith(piece => piece.id == 2).Count;
        })];
        // Two matches only fill the factory, the third makes it throw, and the fourth begins a new
        // filling, so the count stays at 3.
        Assert.Equal([0, 0, 3, 3], yellows);
    }

    [Fact]
    public void CartonsRaiseTheMilkToTheBellsAndThenAllGo()
    {
        using var game = OnBoard(Stage(
            ["- - - - - - - - _", "- - - - - - MK", "_ _ _ _ MK"], "goals: cookies 2\nsources:\n  . . . . . . . . e\n  .\n  ."));
        game.Match();
        game.Match(blast: true);
        // After two turns the milk is only at height 1, too low for the bells. The third raises it
        // far enough, and then both cartons go, the one at (6, 1) too.
        Assert.Equal((1, false), (GameMain.main.curOreoMilkHeight, GameMain.main.canMakeOreoCracker));
        game.Match(blast: true);
        Assert.Equal((true, null, null), (GameMain.main.canMakeOreoCracker, BlockAt(4, 0), BlockAt(6, 1)));
    }

    [Fact]
    public void APocketCatchesARollingCandy()
    {
        using var game = OnBoard(Stage(["@ g PO y"], "goals: pocketed 2"));
        game.Swap(0, 0, Side.Right);
        game.Wait(2);
        // The swap sends the candy towards x 3, but the pocket at x 2 takes it and the piece
        // behind is left alone.
        Assert.Equal((1, true), (Left(CollectBlockType.PocketCandy), PieceAt(3, 0) != null));
    }

    [Fact]
    public void MilkWaitsAtRockCandyAndThenRescuesTheFriend()
    {
        using var game = OnBoard(Stage(["_ _ _ _ PAL"], "goals: friends 2\ngate: 0,0\ntiles:\n  . . 1 . ."));
        game.Wait(3);
        // The milk flows from the gate at x 0 without a turn being played and stops short of the
        // tile at x 2.
        Assert.Equal([0, 1], BoardManager.main.Cells.Where(cell => cell.IsFilledSweet).Select(cell => cell.x));
        game.Match(blast: true);
        Assert.Equal((null, 1), (BlockAt(4, 0), Left(CollectBlockType.RescueFriend)));
    }

    [Fact]
    public void ABrokenButtonUnravelsItsThreadAndABareButtonBursts()
    {
        using var game = OnBoard(Stage(["_ _ _ _ Y2 Y Y Y3"]));
        game.Match();
        Assert.All([4, 5, 6, 7], x => Assert.NotNull(BlockAt(x, 0)));
        // The button at x 4 has two layers. Losing the second unravels the thread up to x 7, where
        // the button goes as well, though no match touched its three layers.
        game.Match();
        Assert.All([4, 5, 6, 7], x => Assert.Null(BlockAt(x, 0)));
    }

    [Fact]
    public void TheTurnLastsUntilAThreadHasUnravelled()
    {
        using var game = OnBoard(Stage(["_ _ _ _ Y1 Y Y Y Y3"]));
        game.BeginMatch();
        // The flag has to be seen down first, or the next wait could end at once on its value from
        // before the match.
        game.Until(() => !GameMain.main.isTurnResultEnd);
        game.Until(() => GameMain.main.isTurnResultEnd);
        Assert.Null(BlockAt(8, 0));
    }

    [Fact]
    public void ARibbonRollsUpOnceItsKnotIsCut()
    {
        using var game = OnBoard(Stage(["_ _ _ _ _ _ _"]));
        Ribbon? last = null;
        foreach (var (x, shape) in new[] { (4, "SL"), (5, "H"), (6, "SR") })
        {
            var ribbon = BoardManager.main.PlaceBlock<Ribbon>("Ribbon", "Ribbon_", BoardManager.main.GetSlot(x, 0)!);
            ribbon.Initialize(shape);
            // Only the ribbon at x 4 gets a knot, of two layers, so the first match moves nothing.
            // The links set below in both directions join the three into one ribbon.
            ribbon.CreateKnot(last == null ? 2 : 0);
            ribbon.prevRibbon = last;
            last?.nextRibbon = ribbon;
            last = ribbon;
        }

        game.Match();
        Assert.All([4, 5, 6], x => Assert.NotNull(BlockAt(x, 0)));
        game.Match();
        Assert.All([4, 5, 6], x => Assert.Null(BlockAt(x, 0)));
    }

    [Fact]
    public void AThreadUnravelledFromBothEndsLeavesOnlyItsCrossing()
    {
        using var game = OnBoard(Stage(["- - - - - - Y1", "_ _ _ _ Y1 Y Y Y Y1", "- - - - - - Y1"]));
        game.Match(y: 1, blast: true);
        // The cell at x 6 also belongs to the upright thread, whose buttons at (6, 2) and (6, 0)
        // still hold it.
        Assert.Equal([6], Enumerable.Range(0, 9).Where(x => BlockAt(x, 1) != null));
    }
}
