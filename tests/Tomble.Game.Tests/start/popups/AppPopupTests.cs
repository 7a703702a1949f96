/*
 * Tests the fan page reward, the removal of ads and the answers of the quit and rating popups. One
 * game serves each test, and a restart with killed set stands for a process that ends without
 * quitting, so whatever the next game still knows had been saved before that.
 */
namespace Tomble.Game.Tests;

public sealed class AppPopupTests : IDisposable
{
    private readonly GameDriver game = new();

    private Node Screen => game.Find("Start");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The reward is 500 coins: 2150 with it, against the 1650 of the test below where it is
    /// withheld. The kill may come at once, during the wait or after it, and neither the second
    /// press nor the press in the next game may pay again.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.1f)]
    [InlineData(1)]
    public void TheFanPagePaysOnceWhenTheGameIsKilledAtAnyMoment(float secondsToKill)
    {
        var button = AppTemplates.AddFanPageButton(Screen);
        game.Press(button.Node);
        game.Press(button.Node);
        // Destroying the button shows that the payment does not depend on its node staying alive.
        button.Node.Destroy();
        game.Wait(secondsToKill);

        using var next = game.Restart(killed: true);
        Assert.Equal(2150, PlayerData.current.cointCount);
        next.Press(AppTemplates.AddFanPageButton(next.Find("Start")).Node);
        next.Wait(1);
        Assert.Equal(2150, PlayerData.current.cointCount);
        Assert.False(next.IsShown("FanPage/Promise"));
    }

    [Fact]
    public void AFanPageRewardThatAnEarlierVersionNotedIsNotPaidAgain()
    {
        Prefs.SetInt("LikeFanpage", 1);
        var button = AppTemplates.AddFanPageButton(Screen);
        game.Step();
        game.Press(button.Node);
        game.Wait(1);
        Assert.Equal((1650, false), (PlayerData.current.cointCount, game.IsShown("FanPage/Promise")));
    }

    [Fact]
    public void RemovingAdsIsSavedAndTakesItsButtonAway()
    {
        game.Press(AppTemplates.AddRemoveAdsButton(Screen).Node);
        game.Press("PopupRemoveAds/Buy");
        Assert.False(game.IsShown("RemoveAds"));

        using var next = game.Restart(killed: true);
        // The button is added again in the new game and must come up inactive, which proves that
        // the purchase outlived the kill.
        Assert.False(AppTemplates.AddRemoveAdsButton(next.Find("Start")).Node.IsActive);
    }

    [Theory]
    [InlineData(PopupType.PopupQuitGame, "Quit", true, false)]
    [InlineData(PopupType.PopupQuitGame, "Resume", false, false)]
    [InlineData(PopupType.PopupRating, "Star4", false, false)]
    [InlineData(PopupType.PopupRating, "Star5", false, true)]
    public void EachAnswerDoesWhatItSays(PopupType popup, string button, bool quits, bool rates)
    {
        // Gives the five-star answer an address to open, which the platform then records in
        // Opened.
        GameSettings.Current = GameSettings.Current with { StoreUrl = "https://example.org/game" };
        PopupSystem.Instance.ShowPopup(popup);
        game.Press($"{popup}/{button}");

        // Each pair shares one expected value: only Quit requests the end and leaves its popup
        // showing, while the other answers close theirs.
        Assert.Equal((quits, quits), (game.World.IsQuitRequested, PopupSystem.Instance.IsShowingPopup()));
        Assert.Equal((rates, rates), (PlayerData.current.appRated, game.Platform.Opened.Count == 1));
    }
}
