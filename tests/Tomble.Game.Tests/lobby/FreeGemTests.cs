/*
 * Checks the ad-paid gem slots: when the next one becomes ready, what a day of them pays, and how
 * the counter behaves after midnight or with a bad saved time. The tests move the clock, watch ads
 * through the popup, then read the player's counter and gems.
 */
namespace Tomble.Game.Tests;

public sealed class FreeGemTests : LobbyTest
{
    private const string Watch = "PopupFreeGemAds/Watch";

    [Fact]
    public void SevenSlotsPayAfterTheirWaitsAndComeBackAfterMidnight()
    {
        GoHome();
        Game.OpenFromHome("FreeGems");
        WatchAd(Watch);
        // The first slot is ready at once, so seven slots need six waits. Pass also runs 1.5
        // seconds of play, which leaves about 8.5 seconds at the first check.
        foreach (int minutes in (int[])[10, 10, 10, 10, 10, 30])
        {
            Pass(TimeSpan.FromSeconds(minutes * 60 - 10));
            Assert.False(Game.IsShown(Watch));
            Pass(TimeSpan.FromSeconds(10));
            WatchAd(Watch);
        }
        Game.Wait(2);
        Assert.Equal("9", Game.Find("GemBox/Text").Get<Label>().Text);

        Restart();
        Assert.Equal((9, 7), (Player.gemCount, Player.freeGemAdCounter));
        Game.OpenFromHome("FreeGems");
        SetUtc("2026-03-10 23:59:58");
        Game.Wait(1.5f);
        Assert.False(Game.IsShown(Watch));
        Game.Wait(3);
        Assert.True(Game.IsShown(Watch));
        Assert.Equal((0, false), (Player.freeGemAdCounter, Prefs.HasKey(PopupFreeGemAds.RemainingTimeKey)));
    }

    /// <summary>
    /// A claim from an earlier date resets the counter. An unreadable time ends the wait but keeps
    /// the count, unless all seven are used, which would leave no slot to offer.
    /// </summary>
    [Theory]
    [InlineData(3, "2026-03-09 20:00", 0)]
    [InlineData(3, "not a time", 3)]
    [InlineData(7, "not a time", 0)]
    public void AnOldOrUnreadableClaimLeavesASlotReady(int claimed, string lastClaim, int counter)
    {
        GoHome(player => (player.freeGemAdCounter, player.lastGemClaimTime) = (claimed, lastClaim));
        Game.OpenFromHome("FreeGems");
        Assert.Equal((counter, true), (Player.freeGemAdCounter, Game.IsShown(Watch)));
    }

    [Fact]
    public void NothingIsPaidForASlotThatIsNotReady()
    {
        GoHome(player => (player.freeGemAdCounter, player.lastGemClaimTime) = (1, Time.Now.AddMinutes(-11).ToString()));
        Game.OpenFromHome("FreeGems");
        Game.Press(Watch);
        // The last claim was 11 minutes ago, past the 10 minute wait. Turning the clock back to 6
        // minutes while the ad runs makes the slot unready again, so the finished ad must pay
        // nothing.
        Clock.Advance(TimeSpan.FromMinutes(-5));
        Game.WatchAd();
        Game.Wait(1);
        Assert.Equal((0, 1, true), (Player.gemCount, Player.freeGemAdCounter, Top!.CanClose()));

        ((PopupFreeGemAds)Top).WatchAds();
        Game.Wait(1);
        Assert.False(Game.IsAdShown);
    }
}
