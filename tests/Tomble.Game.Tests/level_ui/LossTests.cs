/*
 * Follows a lost level through its ways out: buying moves with gems or an ad, refusing them,
 * retrying, giving up, or having the game killed. Most cases begin with Lose, which stops at the
 * out-of-moves popup, and then press the buttons of the popups that follow in order. The checks
 * centre on the price, which is one life per loss and a fixed number of gems per purchase.
 */
namespace Tomble.Game.Tests;

public sealed class LossTests : LevelUiTest
{
    [Fact]
    public void BoughtMovesTurnALossIntoAWin()
    {
        Player.gemCount = 4;
        Game.EnterBoard(Board("red 3, blue 25", 1));
        MatchReds();
        // Four gems do not cover the price, so this opens the gem shop. The pack makes them 14,
        // and five moves for 5 gems leave 9.
        Game.Press("ContinueWithGems");
        Game.Press("Pack10/Buy");
        Game.Press("PopupGetMoreGems/Close");
        Game.BuyMoves();
        Assert.Equal((5, 9), (GameMain.main.MoveCount, Player.gemCount));

        // Enough gems for the loop below to keep buying moves until the greedy player wins; the
        // full stamina at the end shows that continuing costs no life.
        Player.gemCount = 1000;
        while (!Game.PlayLevel(new GreedyPlayer(1)))
            Game.BuyMoves();
        Game.CollectWin();
        Assert.Equal((41, Stamina.MaxStaminaCount), (Progress.level, Player.stamina.count));
    }

    [Fact]
    public void OnceTheAdsAreUsedUpThreeMovesCostGems()
    {
        (AppTempData.watch_ads_reward_3moves_limit, Player.gemCount) = (1, 5);
        Lose();
        Game.BuyMoves(withAd: true);
        Assert.Equal(3, GameMain.main.MoveCount);

        // Ninety reds are out of reach in three moves, so this loss is certain. The one permitted
        // ad is used up by now, and the 5 gems pay for the next three moves.
        Assert.False(Game.PlayLevel(new GreedyPlayer(1)));
        Assert.False(Game.IsShown("ContinueWithAd"));
        Game.Press("ContinueWithFewMoves");
        Game.Until(() => GameMain.main.MoveCount == 3);
        Assert.Equal(0, Player.gemCount);
    }

    [Fact]
    public void RefusingSpendsOneLifeAndTheRetryStartsAfresh()
    {
        Lose();
        Game.Press("ContinueWithGems");
        Game.Press("PopupGetMoreGems/Close");
        Game.RefuseMoves();
        Game.Wait(1);
        // A click in the corner must not dismiss the retry popup.
        Game.Click(new(5, 5));
        Assert.Contains("Retry", Game.Texts);

        Game.StartLevel();
        // One life is gone, not two: starting the retry spends nothing further, and the board is
        // back at its single move.
        Assert.Equal((4, 1, 1), (Player.stamina.count, Player.tempData.loseLevelCount, GameMain.main.MoveCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingTheRetryPopupLoadsHomeOnce(bool noAds)
    {
        (Player.noAds, Player.stamina.count) = (noAds, 1);
        Player.stamina.lastTimeAdded = Time.UtcNow.ToString();
        Lose();
        Game.RefuseMoves();
        // The only life went with the loss, so play opens the stamina store, and closing that must
        // not leave the level yet.
        Game.Press("ButtonPlay");
        Game.Press("PopupStaminaStore/Close");
        Assert.Equal(0, LoadsOf(Home));

        Game.Press("PopupGameStart/Close");
        Assert.Equal(!noAds, Game.IsAdShown);
        Game.AwaitScene(Home);
        // Waits on after home has appeared, so that a second load would be counted too.
        Game.Wait(3);
        Assert.Equal(1, LoadsOf(Home));
    }

    [Theory]
    [InlineData("Retry", Level)]
    [InlineData("Home", Home)]
    public void GivingUpCostsOneLifeHoweverOftenItIsPressed(string button, string scene)
    {
        Game.EnterBoard(Board("red 90", 5));
        Game.PressKey(Key.Escape);
        Game.Press("PopupSetting/GiveUp");
        Game.Press($"PopupGameGiveup/{button}");
        // Clicks the same spot again at once, as an impatient player would; a second life or a
        // second loss would show in the counts below.
        Game.Click(Game.ScreenPointOf(Game.Find($"PopupGameGiveup/{button}")));
        Game.AwaitScene(scene);

        Assert.Equal((4, 1), (Player.stamina.count, Player.tempData.loseLevelCount));
        Assert.False(Game.IsShown("PopupGameGiveup"));
        Assert.Equal(scene == Level ? 1 : -1, AppEventManager.m_TempBox.didPlayerQuit);
    }

    [Fact]
    public void AGameKilledAfterALossHasSpentTheLife()
    {
        Lose();
        Game.RefuseMoves();
        Game.AwaitPopup<PopupGameStart>();

        // Restart hands back a new driver, which must replace Game so that the later checks and
        // Dispose use the running one.
        Game = Game.Restart(killed: true);
        Assert.Equal((4, 1), (Player.stamina.count, Player.tempData.loseLevelCount));
    }

    /// <summary>
    /// The swap spends the only move and takes 3 of the 90 reds, so the loss does not depend on
    /// what falls in.
    /// </summary>
    private void Lose()
    {
        Game.EnterBoard(Board("red 90", 1));
        MatchReds();
        Game.AwaitPopup<PopupGameOutOfMoves>();
    }
}
