/*
 * Checks the way from the home screen into a level: the opening, the purchase that fails for want
 * of coins, the head start lessons and the offers shown on entry. Most tests set up the saved
 * player with Game.Prepare before they go home, because the popup or lesson depends on that state.
 * AwaitLevel then marks the point at which the level can be inspected.
 */
namespace Tomble.Game.Tests;

public sealed class HomeToLevelTests : HomeTest
{
    private const string Survey = "https://example.org/survey";

    private static PopupType? TopPopup => PopupSystem.Instance.Top?.type;

    [Fact]
    public void ANewPlayerIsLedFromTheOpeningLinesToLevelOne()
    {
        Game.GoHome();
        Assert.True(Game.IsDialogueShown);
        Game.SettleAtHome();
        // By the end of the opening the floor has been bought, and 1350 coins are left.
        Assert.Equal((true, 1350), (Data("floor").unlocked, Player.cointCount));
        Assert.Equal(PopupType.PopupGameStart, TopPopup);

        Game.Press("ButtonPlay");
        AwaitLevel();
        Assert.Equal(1, MapData.main.gid);
        // Same compares references, so ApplyBlur must hand back the very texture that the level
        // shows, not an equal one.
        Assert.Same(DecorBlurImageManager.ApplyBlur(), GameMain.main.bgRenderer.Texture);
        Assert.Equal(new Vector2(320, 180), GameMain.main.bgRenderer.Texture!.Size);
    }

    [Fact]
    public void TooFewCoinsLeadToALevelAndCostNothing()
    {
        // The floor costs more than 298 coins, so the purchase has to end in the popup with the
        // balance untouched.
        Enter(items: 0, coins: 298);
        Game.Press(Game.Item("floor").GetIcon());
        Game.Wait(0.3f);
        Game.Press("ItemInfo");
        Game.Wait(1);
        Assert.Equal((PopupType.PopupRequirePlayMatch3, 298), (TopPopup, Player.cointCount));

        // A click in the corner, beside the popup, dismisses it.
        Game.Click(new Vector2(5, 5));
        Game.Wait(0.5f);
        Assert.True(CanPress("MainPanel/Play") && Game.CanPress(Game.Item("floor").GetIcon()));
    }

    [Theory]
    [InlineData(15, HeadStartBoosterType.Rocket)]
    [InlineData(17, HeadStartBoosterType.Bomb)]
    public void AHeadStartIsTaughtOnceAtItsLevel(int level, HeadStartBoosterType type)
    {
        Game.Prepare(player => player.match3Data.level = level);
        Enter(items: 8);
        Game.PressHomePlay();
        // Escape must not close the lesson, or the next press would find no trigger.
        Game.PressKey(Key.Escape);
        Game.Press("TutorialView/Trigger");
        Assert.Contains(
            CustomLocalization.Get($"headstar_{level}_1"), Game.World.Scenes.FindAll<Label>(true).Select(l => l.Text));
        Game.Press("TutorialView/Trigger");
        AwaitLevel();
        Assert.Equal(1, Player.match3Data.headStartBoosterCounts[(int)type]);

        // The level is unchanged, so the free play button shows that the finished lesson was saved
        // before the kill.
        Restart(killed: true);
        Game.PressHomePlay();
        Assert.True(CanPress("ButtonPlay"));
    }

    [Fact]
    public void WithoutStockThereIsNoHeadStartTutorial()
    {
        // Level 15 would teach the Rocket, but with the count at index 1 set to 0 the popup's
        // button is free at once.
        Game.Prepare(player => (player.match3Data.level, player.match3Data.headStartBoosterCounts[1]) = (15, 0));
        Enter(items: 8);
        Game.PressHomePlay();
        Assert.True(CanPress("ButtonPlay"));
    }

    [Theory]
    [InlineData(false, 10, null)]
    [InlineData(true, 4, PopupType.PopupDailyBonus)]
    [InlineData(true, 10, PopupType.PopupStarterPack)]
    [InlineData(true, 15, PopupType.PopupMonthlyPack)]
    public void AnOfferGreetsThePlayerOnlyAfterALevel(bool played, int level, PopupType? offer)
    {
        ((ManualClock)Game.World.Clock).Now = new DateTimeOffset(2026, 3, 21, 12, 0, 0, TimeSpan.Zero);
        // The clock is pinned above so that the offers do not vary with the day of the run.
        Game.Prepare(player => player.match3Data.level = level);
        // A static flag outlives a test, so both cases set it, and do so before the entry that
        // chooses the popup.
        GameMain.played = played;
        Enter(items: 3);
        Assert.Equal(offer, TopPopup);
    }

    [Theory]
    [InlineData(Survey, 3, 6, 20, 65, 0, 15)]
    [InlineData(Survey, 3, 7, 70, 0, 0, 30)]
    [InlineData(Survey, 11, 0, 20, 60, 10, 10)]
    [InlineData("", 3, 6, 20, 80, 0, 0)]
    [InlineData("", 3, 7, 100, 0, 0, 0)]
    public void WithNoOfferDueOneIsDrawn(
        string surveyAddress, int level, int gemAdsWatched, int nothing, int freeGems, int starterPack, int survey)
    {
        const int Draws = 10_000;
        // The config file must be in the store before the game starts, so the inherited driver
        // makes way for one with its own options.
        Game.Dispose();
        var options = new WorldOptions();
        options.Files.WriteText(FileRemoteConfig.FileName, $$"""{ "google_form_url": "{{surveyAddress}}" }""");
        Game = new GameDriver(options);
        Game.Wait(0.2f);
        Game.Prepare(player => (player.match3Data.level, player.freeGemAdCounter) = (level, gemAdsWatched));
        // From level 4 a daily bonus is due and would come before the draw, so it is marked as
        // just received.
        if (level > 3)
            DailyBonusUtility.SaveLastReceiveTimeAsPresent();

        var drawn = Enumerable.Range(0, Draws).Select(_ => GameDecorController.ChooseStartPopup()).ToList();
        PopupType?[] offers = [null, PopupType.PopupFreeGemAds, PopupType.PopupStarterPack, PopupType.PopupSurvey];
        // A share of 65 percent over 10,000 draws has a standard deviation of about 0.48 points,
        // so 2 points leave room for chance. A share of 0 must be exact: a single draw fails it.
        foreach (var (offer, percent) in offers.Zip([nothing, freeGems, starterPack, survey]))
            Assert.Equal(percent, 100.0 * drawn.Count(type => type == offer) / Draws, tolerance: percent == 0 ? 0 : 2.0);
    }

    /// <summary>
    /// The scene's name alone is not enough, since loading may still be under way when it becomes
    /// active.
    /// </summary>
    private void AwaitLevel() =>
        Game.Until(() => Game.World.Scenes.Active.Name == LoadSceneUtility.Match3SceneName && !LoadSceneUtility.IsLoading);
}
