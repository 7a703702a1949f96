/*
 * Goes from home through the start popup into a level, choosing, buying or missing head starts on
 * the way. AtHomeBefore installs the board and must come before the popup is opened; the tests
 * then press tiles and read the counts once the level runs. The last case puts a broken row in
 * place of the board and expects to be sent back home.
 */
namespace Tomble.Game.Tests;

public sealed class StartPopupTests : LevelUiTest
{
    [Fact]
    public void HeadStartsAndTheAdReachTheLevelAndOnlyChosenOnesAreSpent()
    {
        AtHomeBefore(Board("red 50", 10));
        Game.PressHomePlay();
        // Rocket is pressed twice, which takes the choice back, so its count stays at 2 while Move
        // and Bomb drop to 1.
        foreach (string tile in (string[])["Move", "Rocket", "Bomb", "Rocket"])
            Game.Press($"HeadStarts/{tile}");
        Game.Press("ButtonPlay3Moves");
        Game.WatchAd();
        Game.AwaitScene(Level);
        Game.WaitForRest();

        // The board's 10 moves, 3 from the Move head start and 3 from the ad.
        Assert.Equal(16, GameMain.main.MoveCount);
        Assert.Equal([1, 2, 1], Progress.headStartBoosterCounts);
        Assert.Equal(2, BoardQuery.CellsWith(piece => piece.chipType == ChipType.SimpleBomb).Count);
        Assert.Equal(Stamina.MaxStaminaCount, Player.stamina.count);
    }

    [Fact]
    public void ALockedTileExplainsAndAnEmptyOneIsBoughtByWayOfTheGemShop()
    {
        Progress.headStartBoosterCounts[0] = 0;
        AtHomeBefore(Board("red 50", 10), level: 14);
        Game.PressHomePlay();
        Game.Press("HeadStarts/Bomb");
        Assert.Contains("Unlocks at level 17", Game.Texts);

        Game.Press("HeadStarts/Move");
        // The packs add 10 and 40 gems, which gives the 50 shown below. The next press on Move
        // buys one for a single gem, leaving 49.
        Game.Press("Pack10/Buy");
        Game.Press("Pack40/Buy");
        Game.Wait(2);
        Assert.Equal("50", Game.AwaitPopup<PopupGetMoreGems>().gemCountText.Text);
        Game.Press("PopupGetMoreGems/Close");
        Game.Press("HeadStarts/Move");
        Game.StartLevel();

        // Buying does not choose the head start: it stays in stock and the level opens with its
        // plain 10 moves.
        Assert.Equal((49, 1, 10), (Player.gemCount, Progress.headStartBoosterCounts[0], GameMain.main.MoveCount));
    }

    [Fact]
    public void ALevelThatCannotBeBuiltSendsThePlayerHomeWithAnApologyAndKeepsTheLife()
    {
        AtHomeBefore(Board("red 50", 10));
        var level = LevelSource.Compile(Board("red 50", 10), GameDriver.InlineLevel);
        // With all colour weights at zero no piece can be drawn, so preparing the board throws.
        // The row is loaded after going home, over the sound one.
        level.BoardRow.drop_block_prob = "0,0,0,0,0";
        ServerDataTable.Instance.LoadTableSpecGameMapData([level.BoardRow]);
        Game.PressHomePlay();
        Game.Press("ButtonPlay");
        // The player sets out from home, so standing there proves nothing until the error shows
        // that the level was tried.
        Game.Until(() => Game.Errors.Any());
        Game.AwaitScene(Home);
        Game.Wait(1);

        Assert.Contains($"Level {GameDriver.InlineLevel} could not be opened. No life was spent.", Game.Texts);
        Assert.Equal(Stamina.MaxStaminaCount, Player.stamina.count);
        Assert.Single(Game.Errors, error => error.Contains("cannot be built"));
        // This one error is expected; it has to go, or Dispose would fail the test over it.
        Game.Messages.RemoveAll(entry => entry.Level == LogLevel.Error);
    }
}
