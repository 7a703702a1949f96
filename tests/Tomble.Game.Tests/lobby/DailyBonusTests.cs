/*
 * Plays the daily present through its popup: a claim pays and blocks another until the date
 * changes, a finished ad doubles it, and an open popup closes at midnight. The tests compare
 * holdings before and after, and restart a killed game to see that payment and claim were both
 * saved.
 */
namespace Tomble.Game.Tests;

public sealed class DailyBonusTests : LobbyTest
{
    [Fact]
    public void AWeekOfClaimsPaysEachDayOnceAndStartsOver()
    {
        GoHome();
        var before = Holdings();
        // Eight rounds reach the first present a second time. The gaps grow from one day to eight,
        // so skipped days must not reset the sequence.
        for (int day = 0; day < 8; day++)
        {
            Game.OpenExtra("DailyBonus");
            // Even rounds claim and odd rounds just close the popup; both must lead to the reward.
            Game.Press(day % 2 == 0 ? "PopupDailyBonus/Claim" : "PopupDailyBonus/Close");
            Assert.IsType<PopupReward>(Top);
            Restart();

            Game.OpenExtra("DailyBonus");
            Assert.False(Game.IsShown("PopupDailyBonus/Claim") || Game.IsShown("PopupDailyBonus/Double"));
            Game.Press("PopupDailyBonus/Close");
            Assert.Null(Top);
            Clock.Advance(TimeSpan.FromDays(day + 1));
        }
        Assert.Equal([1600, 13, 0, 2, 2, 0, 0, 0, 2, 0, 0], GainedSince(before));
        Assert.Single(Game.AnalyticsEvents, "Feature_selected_retention_day7");
    }

    [Fact]
    public void OnlyAFinishedAdDoublesThePresent()
    {
        GoHome(player => player.currentDailyBonusDay = 5);
        var before = Holdings();
        Game.OpenExtra("DailyBonus");
        Game.Press("PopupDailyBonus/Double");
        Game.CloseAdEarly();
        Assert.True(DailyBonusUtility.Available());

        WatchAd("PopupDailyBonus/Double");
        Assert.Contains("1h", Game.Texts);
        Restart();
        Assert.Equal([0, 0, 3600, 4, 0, 0, 0, 0, 0, 0, 0], GainedSince(before));
        Assert.Equal(["daily_bonus watch_ads=false", "daily_bonus watch_ads=true"], Game.AnalyticsEvents);
    }

    [Fact]
    public void TheCountdownClosesThePopupAtLocalMidnight()
    {
        GoHome(_ => DailyBonusUtility.SaveLastReceiveTimeAsPresent());
        Game.OpenExtra("DailyBonus");
        // With 29.5 seconds left the label rounds down to 29. The two waits then end just before
        // and just after midnight.
        SetUtc("2026-03-10 23:59:30.5");
        Game.Step();
        Assert.Contains("00:00:29", Game.Texts);
        Game.Wait(29.3f);
        Assert.NotNull(Top);
        Game.Wait(0.3f);
        Assert.Null(Top);
    }
}
