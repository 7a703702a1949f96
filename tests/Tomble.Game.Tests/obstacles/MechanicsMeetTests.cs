/*
 * Plays boards on which several mechanics act in the same turn and checks which goes first, which
 * rests and that no piece is lost. The tests share the Game driver of LevelUiTest, which enters a
 * text board and then plays matches or boosters on it. Covers gathers the jails and slime children
 * on the board, to show whether bags and slime have acted.
 */
using static Tomble.Autoplay.GameDriver;

namespace Tomble.Game.Tests;

/// <summary>Obstacles that meet each other, a booster or the end of the level in one turn.</summary>
public sealed class MechanicsMeetTests : LevelUiTest
{
    private const string Lane = "_ _ _ _", LonePieces = "o - o - o - o - o";

    [Fact]
    public void AHammeredFactoryThrowsSixDrops()
    {
        Game.EnterBoard(Stage([LonePieces, "-", LonePieces, "-", "Fy"]));
        Game.UseBooster(BoosterType.Hammer);
        // Ten lone pieces offer more targets than there are drops, and the holes between them
        // prevent matches among the dyed ones.
        Assert.Equal(6, BoardQuery.CellsWith(piece => piece.id == 2).Count);
        Assert.Equal(CandyFactory.CreateCount, ((CandyFactory)BlockAt(0, 0)!).needCreateCandyCount);
    }

    [Fact]
    public void TwoFullFactoriesBurstOneAfterTheOther()
    {
        Game.EnterBoard(Stage([LonePieces, "-", "- - Fg", $"{Lane} Fy"]));
        Game.Match();
        Game.Match();
        List<int> throwing = [0];
        Game.AfterFrame = () =>
        {
            // Notes only changes of the count. Factories that burst together would put a 2 in the
            // list instead of two separate ones.
            if (throwing[^1] != GameMain.main.SpewingCandyFactoryCount)
                throwing.Add(GameMain.main.SpewingCandyFactoryCount);
        };
        Game.Match();
        Assert.Equal([0, 1, 0, 1, 0], throwing);
    }

    [Fact]
    public void AfterABoosterRailsMoveButBagsAndSlimeRest()
    {
        Game.EnterBoard(Stage(["o g - PB0", "-", "y - SL o g o"], "rails:\n  > >\n  . .\n  . ."));
        var rider = PieceAt(0, 2);
        Game.UseBooster(BoosterType.Hammer);
        Game.Wait(3);
        Assert.Same(rider, PieceAt(1, 2));
        // The one cover is the child the slime made at the start; a turn of the bag or slime would
        // have added another.
        Assert.IsType<GreenSlimeChild>(Assert.Single(Covers()));
    }

    [Fact]
    public void BreakingAJailCostsTheBagsOneTurn()
    {
        Game.EnterBoard(Stage(["o - o - PB0", "-", $"{Lane} - #g"]));
        Game.Match(blast: true);
        // PB0 would jail a piece on this very turn if the blast had not broken the jail at (5, 0).
        Assert.Empty(Covers());
        Game.Match();
        Assert.IsType<ChocolateJail>(Assert.Single(Covers()));
    }

    [Fact]
    public void TwoSlimesAfterOnePieceMakeOneChild()
    {
        Game.EnterBoard(Stage(["SL g SL", "-", Lane]));
        Game.Match();
        Assert.Same(BlockAt(1, 2), Assert.Single(Covers()));
        // The slime that came too late must not keep the turn open.
        Assert.True(ControlAssistant.AcceptsInput);
    }

    [Theory]
    [InlineData(BoosterType.Hammer)]
    [InlineData(BoosterType.HBomb)]
    [InlineData(BoosterType.CandyPack)]
    public void ABoosterPopsSlimeThatHasOnlyJustSpread(BoosterType type)
    {
        Game.EnterBoard(Stage(["SL g oV", "-", Lane]));
        Game.Match();
        // The child made at the start is at x 1, so the one at x 2 is from the match just played.
        Assert.IsType<GreenSlimeChild>(BlockAt(2, 2));
        Game.UseBooster(type, 2, 2);
        Game.Wait(1);
        Assert.Null(BlockAt(2, 2));
    }

    [Fact]
    public void ACrowRidesTheRailAndThenMovesWithoutLosingAPiece()
    {
        Game.EnterBoard(Stage(["CR g y", "-", Lane], "rails:\n  > > >\n  . . .\n  . . ."));
        Chip?[] riders = [PieceAt(1, 2), PieceAt(2, 2)];
        Game.Match();
        // The rail takes the crow to x 1 and the pieces to x 2 and x 0, and then the crow changes
        // places with one of them.
        Assert.True(BlockAt(0, 2) is Crow || BlockAt(2, 2) is Crow);
        Assert.All(riders, rider => Assert.Equal(2, rider!.parentSlot?.slot.y));
        Assert.Empty(BoardFaults.Find());
    }

    [Fact]
    public void AWinThatARailMakesInTheMiddleOfThePassIsPaid()
    {
        Game.EnterBoard(Stage(
            ["g g y g - CR o - PB0", "-", "SL o y o", "-", Lane],
            "goals: green 3\nrails:\n  . . > >\n  . . . .\n  . . . .\n  . . . .\n  . . . ."));
        int moves = GameMain.main.MoveCount;
        Game.BeginMatch();
        // The rail swaps x 2 and x 3, which lines up g g g and meets the goal before the crow, bag
        // and slime have moved. The match itself used one move, so the others are paid.
        Assert.Equal(GameMain.BaseBonusCoins + (moves - 1) * GameMain.CoinsPerMove, Game.AwaitWinPopup().bonusCoinCount);
    }

    private static IEnumerable<Cover> Covers() => BoardManager.main.Cells.Select(cell => cell.block).OfType<Cover>();
}
