/*
 * Checks that a win pays its coins, gems and level exactly once, whether the player continues,
 * watches an ad, closes the window or has the game killed. The known swap wins the board in one
 * move, and the rewards are compared with the player's state from before. WinAtOnce goes straight
 * to the win popup, while the other cases start from home to keep moves in hand or to stop during
 * the celebration. Restart stands for the next launch and shows what was saved.
 */
namespace Tomble.Game.Tests;

public sealed class WinTests : LevelUiTest
{
    [Theory]
    [InlineData(40, 0)]
    [InlineData(42, 1)]
    public void AWinIsPaidOnContinueAndLeadsHome(int level, int gems)
    {
        AtHomeBefore(Board("red 3", 3), level);
        int coins = Player.cointCount;
        Game.StartLevelFromHome();
        MatchReds();
        var popup = Game.AwaitWinPopup();
        Game.Wait(2);
        Game.Click(new(5, 5));
        Assert.Equal(coins, Player.cointCount);
        Assert.Equal(gems > 0, Game.IsShown("MoreGems"));

        Game.CollectWin();
        // 530 coins for the win and 10 for each of the two moves left over.
        Assert.Equal(550, popup.bonusCoinCount);
        Assert.Equal((coins + 550, gems, level + 1), (Player.cointCount, Player.gemCount, Progress.level));
    }

    [Theory]
    [InlineData("MoreCoins", 795, 1, 1)]
    [InlineData("MoreGems", 530, 2, 4)]
    public void OneAdRaisesOneRewardAndContinueComesBack(string offer, int coins, int fewestGems, int mostGems)
    {
        int before = Player.cointCount;
        WinAtOnce();
        Game.Press(offer);
        // An ad closed early earns nothing and must leave the offer open for a second try.
        Game.CloseAdEarly();
        Game.Press(offer);
        Game.WatchAd();
        Game.Wait(1.5f);
        // One ad uses up both offers, not just the one pressed. MoreCoins raises 530 to 795, half
        // as much again, and leaves the gem at 1.
        Assert.False(Game.IsShown("MoreCoins") || Game.IsShown("MoreGems"));
        Assert.Equal(1, Game.AwaitWinPopup().continueCanvasGroup.Alpha);

        Game.CollectWin();
        Assert.Equal(before + coins, Player.cointCount);
        Assert.InRange(Player.gemCount, fewestGems, mostGems);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGameKilledAroundContinuePaysExactlyOnce(bool afterContinue)
    {
        int before = Player.cointCount;
        WinAtOnce();
        if (afterContinue)
            Game.Press("PopupGameWin/Continue");
        // The first restart has to pay a win that was not yet collected; the second shows that it
        // is not paid again.
        Game = Game.Restart(killed: true).Restart(killed: true);
        Assert.Equal((before + 530, 1, 43), (Player.cointCount, Player.gemCount, Progress.level));
    }

    // A close request at any point between the winning move and the Victory card keeps the win and what it earns, once.
    [Theory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    [InlineData(4f)]
    [InlineData(float.PositiveInfinity)]
    public void AWinSurvivesAClosedWindowDuringItsCelebration(float seconds)
    {
        AtHomeBefore(Board("red 3", 10), 42);
        int coins = Player.cointCount, gems = Player.gemCount;
        Game.StartLevelFromHome();
        MatchReds();
        if (float.IsPositiveInfinity(seconds))
            Game.AwaitPopup<PopupPiggyBankCollect>();
        else
            Game.Wait(seconds);
        // These two checks make sure that the close falls between the winning move and the win
        // popup; otherwise the case would test nothing new.
        Assert.NotNull(GameMain.main);
        Assert.False(PopupSystem.Instance.Top is PopupGameWin);
        // The piggy bank is filled by now, so the same figure after two restarts means that it was
        // not filled again.
        int piggy = Player.piggyBankData.gemCount;

        Game = Game.Restart();
        Game = Game.Restart();

        // One of ten moves was used, so nine pay 10 coins each on top of the 530.
        Assert.Equal((coins + 530 + 9 * 10, gems + 1, 43), (Player.cointCount, Player.gemCount, Progress.level));
        Assert.Equal((piggy, 1), (Player.piggyBankData.gemCount, Player.questData.allQuest[0].currentCount));
        Assert.InRange(piggy, 2, 6);
    }

    [Theory]
    [InlineData(3, false, false, 4)]
    [InlineData(4, false, true, 0)]
    [InlineData(4, true, false, 0)]
    public void EveryFifthWinShowsAnInterstitialUnlessAdsAreOff(int winsBefore, bool noAds, bool shown, int winsAfter)
    {
        (Player.gameCount, Player.noAds) = (winsBefore, noAds);
        WinAtOnce();
        Game.Press("PopupGameWin/Continue");
        // The tuple is evaluated from left to right, so the win count is read after the wait for
        // the ad. The fifth win sets it back to 0 even when ads are off.
        Assert.Equal((shown, winsAfter), (Game.TryUntil(() => Game.IsAdShown, 1), Player.gameCount));
    }

    /// <summary>
    /// The winning swap uses the only move, so no left-over moves add to the 530 coins.
    /// </summary>
    private void WinAtOnce()
    {
        // The count of wins never passes the number of levels, so the tables must hold more than this board.
        var campaign = MapData.dicArrayServerMapData.ToArray();
        // Entering the board replaces the tables, which is why they were copied first. TryAdd then
        // puts back the other levels without overwriting this board at 42.
        Game.EnterBoard(Board("red 3", 1), level: 42);
        foreach (var (level, boards) in campaign)
            MapData.dicArrayServerMapData.TryAdd(level, boards);
        MatchReds();
        Game.AwaitWinPopup();
    }
}
