/*
 * Tests rewarded ads, interstitials and the consent form in front of them. AskForReward notes in
 * outcomes which of its two actions ran, so the tests can check both the result and its order. Ads
 * take game time, which the driver moves on by waiting, watching an ad to its end or closing it
 * early.
 */
namespace Tomble.Game.Tests;

public sealed class AdTests
{
    private readonly List<string> outcomes = [];

    private void AskForReward() =>
        AdvertisementManager.Instance.ShowRewardedVideo(() => outcomes.Add("reward"), () => outcomes.Add("failure"));

    /// <summary>
    /// The short wait lets an ad load, so that a request right afterwards can be met.
    /// </summary>
    private static GameDriver StartWithAds(WorldOptions? options = null)
    {
        var game = new GameDriver(options);
        game.Wait(0.2f);
        return game;
    }

    [Theory]
    [InlineData("Agree")]
    [InlineData("Refuse")]
    public void ConsentIsAskedOnceAndBothAnswersLeadToAds(string answer)
    {
        var game = new GameDriver(meetsConsentForm: true);
        game.Wait(1);
        Assert.False(game.CanPress(game.Find("Start/Play")));
        game.Press($"AdConsent/{answer}");
        game.Until(() => AdvertisementManager.Instance.IsRewardedAdsLoaded);
        game.World.Quit();

        // Starts on the options of the first game and so on its files. Going home must work
        // without answering the form again.
        using var next = new GameDriver(game.Options, meetsConsentForm: true);
        next.GoHome();
        Assert.True(AdvertisementManager.Instance.IsRewardedAdsLoaded);
    }

    [Fact]
    public void OnlyAnAdWatchedToItsEndPaysAndTheSeventhIsReported()
    {
        // The count starts at 5. The ad closed early adds nothing and the three watched ones lead
        // to 6, 7 and 8, so the report comes once, at 7.
        using var game = StartWithAds().Prepare(player => player.tempData.rewardedVideoCount = 5);
        AskForReward();
        // Half a second short of the time that earns the reward.
        game.Wait(AdCard.WatchSeconds - 0.5f);
        game.CloseAdEarly();

        for (int i = 0; i < 3; i++)
        {
            game.Step(2);
            AskForReward();
            game.WatchAd();
        }

        Assert.Equal(["failure", "reward", "reward", "reward"], outcomes);
        Assert.Equal(["Feature_selected_7_ads"], game.AnalyticsEvents);
        Assert.Equal(8, PlayerData.FromJson(game.World.Files.ReadText(SaveFile.Name)!).tempData.rewardedVideoCount);
    }

    [Fact]
    public void ARequestDuringAnAdFailsAndLeavesTheFirstItsReward()
    {
        using var game = StartWithAds();
        AskForReward();
        // Fails at once while the first ad is still running, which is why the failure comes before
        // the reward.
        AskForReward();
        game.WatchAd();

        Assert.Equal(["failure", "reward"], outcomes);
    }

    [Fact]
    public void WithoutAnAdTheFailureActionRunsAtOnce()
    {
        var options = new WorldOptions();
        options.Files.WriteText(GameSettings.FileName, """{ "rewardedAdUnit": "" }""");
        using var game = StartWithAds(options);

        // No time passes between the request and the check, so the failure action has to run
        // within the call.
        AskForReward();

        Assert.Equal(["failure"], outcomes);
        Assert.Contains(AdvertisementManager.failedMessage, game.Texts);
    }

    [Fact]
    public void TheGameBeneathAnAdTakesNoInput()
    {
        using var game = StartWithAds();
        bool heardEscape = false;
        // Looks at the key after each frame and keeps a hit, so an Escape that got through for a
        // single frame is noticed.
        game.AfterFrame = () => heardEscape |= Input.KeyDown(Key.Escape);
        AdvertisementManager.Instance.ShowInterstitial(() => outcomes.Add("closed"), () => outcomes.Add("seen"));
        game.Wait(1);
        Assert.False(game.CanPress(game.Find("Start/Play")));

        game.PressKey(Key.Escape);
        game.Until(() => !game.IsAdShown);

        Assert.False(heardEscape);
        // The second action runs when the ad has been seen, ahead of the first one at its closing.
        Assert.Equal(["seen", "closed"], outcomes);
        game.GoHome();
    }
}
