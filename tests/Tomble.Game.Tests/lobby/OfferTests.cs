/*
 * Buys gem bundles and timed packs from the home scene and checks what they grant, when their
 * buttons disappear and how their countdowns run. The expected gains follow the order of Holdings:
 * coins, gems, seconds of infinite lives, five boosters, three head starts. Dates and player
 * levels are set before going home, because they decide which offers are shown. The last test
 * presses the side menu while it is still moving.
 */
namespace Tomble.Game.Tests;

public sealed class OfferTests : LobbyTest
{
    [Theory]
    [InlineData(1, new[] { 0, 100, 0, 12, 12, 0, 12, 12, 12, 0, 12 })]
    [InlineData(2, new[] { 0, 50, 0, 6, 6, 0, 6, 6, 6, 0, 6 })]
    [InlineData(3, new[] { 0, 10, 0, 1, 1, 0, 0, 1, 0, 0, 0 })]
    [InlineData(4, new[] { 0, 100, 0, 0, 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(5, new[] { 0, 40, 0, 0, 0, 0, 0, 0, 0, 0, 0 })]
    public void EachBundleGrantsItsContents(int bundle, int[] gains)
    {
        GoHome();
        var before = Holdings();
        Game.OpenFromHome("Gems");
        Game.Press($"Bundle{bundle}/Buy");
        // The game is killed right after the purchase, before rewards are collected, so the grant
        // must be saved at the moment of buying.
        Restart();
        Assert.Equal(gains, GainedSince(before));
    }

    [Theory]
    [InlineData("StarterPack", "2026-03-10", false, new[] { 0, 10, 3600, 1, 1, 0, 1, 1, 0, 0, 0 })]
    [InlineData("WeeklyPack", "2026-03-13", true, new[] { 0, 100, 0, 3, 3, 0, 3, 3, 0, 0, 0 })]
    [InlineData("MonthlyPack", "2026-03-24", true, new[] { 0, 200, 3600, 5, 5, 0, 5, 5, 0, 0, 0 })]
    public void APackIsGrantedOnceAndItsButtonGoes(string pack, string date, bool removesAds, int[] gains)
    {
        SetUtc(date);
        GoHome(player => player.match3Data.level = 16);
        var before = Holdings();
        Game.OpenFromHome(pack);
        Game.Press($"Popup{pack}/Buy");
        Game.CollectRewards();
        // The remove-ads button goes along with the pack's own button when the pack includes that
        // benefit, and stays otherwise.
        Assert.Equal((false, !removesAds), (Game.IsShown($"MainPanel/{pack}"), Game.IsShown("MainPanel/RemoveAds")));
        Restart();
        Assert.Equal(gains, GainedSince(before));
        Assert.False(Game.IsShown($"MainPanel/{pack}"));
    }

    [Fact]
    public void APackThatOpenedByItselfTakesItsButtonAlong()
    {
        GoHome(player => player.match3Data.level = 10);
        // Opened directly instead of from its home button, the popup must still make that button
        // disappear after the purchase.
        PopupSystem.Instance.ShowPopup(PopupType.PopupStarterPack);
        Game.Press("PopupStarterPack/Buy");
        Game.CollectRewards();
        Assert.False(Game.IsShown("MainPanel/StarterPack"));
    }

    [Fact]
    public void ButtonsGoWhenTheirCountdownEndsAndTheStarterPackComesBack()
    {
        // This is a Saturday, 25 hours before the week ends. A moment later slightly less than 25
        // hours remain, which the label cuts down to one day and zero hours.
        SetUtc("2026-03-14 23:00");
        GoHome(player => player.match3Data.level = 16);
        Assert.Equal("1d:00h", Game.Find("WeeklyPack/Time").Get<Label>().Text);
        Pass(TimeSpan.FromHours(23.5));
        Assert.StartsWith("01:29:", Game.Find("WeeklyPack/Time").Get<Label>().Text);
        Game.OpenFromHome("WeeklyPack");
        // The popup was opened in time, but the offer runs out while it is on screen, so pressing
        // Buy must grant nothing. The starter pack's 24 hours have run out as well.
        Pass(TimeSpan.FromHours(1.5));
        Game.Press("PopupWeeklyPack/Buy");
        Assert.Equal(0, Player.gemCount);
        Assert.False(Game.IsShown("MainPanel/StarterPack") || Game.IsShown("MainPanel/WeeklyPack"));

        Restart();
        Assert.Equal("24:00:00", Game.Find("StarterPack/Time").Get<Label>().Text);
    }

    [Fact]
    public void AStarterPackCountdownSetWithTheClockFarAheadStartsAgain()
    {
        // A stored end ten years ahead is longer than the 24 hour countdown can be, so it is
        // replaced by a fresh one.
        GoHome(player => (player.match3Data.level, player.starterPackExpiredTime) = (10, "2036-03-11T12:00:00"));
        Assert.Equal("24:00:00", Game.Find("StarterPack/Time").Get<Label>().Text);
    }

    [Fact]
    public void TheMenuFansOutAndFoldsAwayEvenWhenPressedInHaste()
    {
        GoHome();
        var (toggle, quests) = (Game.Find("Extras/Toggle"), Game.Find("Extras/Quests"));
        for (int presses = 1; presses <= 4; presses++)
        {
            Game.Click(Game.ScreenPointOf(toggle));
            // Odd presses open the menu and even ones fold it. The first two are followed by 0.15
            // seconds, so the next press lands mid-movement; the last two get a second to settle,
            // when positions can be compared.
            Game.Wait(presses < 3 ? 0.15f : 1);
            if (presses == 3)
            {
                // Quests is the third item, so it rests three spacings from the toggle.
                Assert.Equal(3 * toggle.Parent!.Get<MenuItemSettings>().spacing, quests.LocalPosition - toggle.LocalPosition);
                Assert.True(Game.CanPress(quests));
            }
        }
        Assert.Equal((toggle.Position, 0), (quests.Position, toggle.LocalRotation));
        Assert.All(quests.AllInChildren<Graphic>(), graphic => Assert.Equal(0, graphic.Alpha));
    }
}
