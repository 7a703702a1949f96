/*
 * Checks that lives, coins and gems agree between the saved player and the bar that shows them,
 * through regained lives, the store, ads and rewards. Each test sets the player in GoHome, acts by
 * pressing named buttons, lets game time pass and then compares PlayerData with the texts on the
 * bar. The last test leaves the bar aside and follows a single flight of coins.
 */
namespace Tomble.Game.Tests;

public sealed class CurrencyBarTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each gets its own game and disposes of it.
    /// </summary>
    private readonly GameDriver game = new GameDriver().Prepare(GameDriver.SkipWelcome);

    /// <summary>
    /// Looked up at each use, so it is the bar of the scene that is loaded at that moment.
    /// </summary>
    private CurrencyUIView Bar => game.World.Scenes.Find<CurrencyUIView>()!;

    private static PlayerData Player => PlayerData.current;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARegainedLifeIsCreditedOnce(bool withStoreOpen)
    {
        // A life takes 1800 seconds, so with 1790 gone the third one comes after ten.
        game.GoHome(player =>
            (player.stamina.count, player.stamina.lastTimeAdded) = (2, Time.UtcNow.AddSeconds(-1790).ToString()));
        if (withStoreOpen)
        {
            game.Press("CurrencyBar/Lives");
        }

        game.Wait(12);

        Assert.Equal((3, "3"), (Player.stamina.count, Bar.staminaText.Text));
        // About two seconds into the next half hour the clock reads 29:5 and some digit; the last
        // is left open because it depends on the frame.
        Assert.StartsWith("29:5", Bar.staminaStatusText.Text);
        // With the store closed the lookup gives null, which is what that case expects.
        Assert.Equal(withStoreOpen ? "3" : null, game.World.Scenes.Find<PopupStaminaStore>()?.staminaCountText.Text);
    }

    [Fact]
    public void InfiniteLivesRunOutIntoTheNormalDisplayAndFullLivesOpenNothing()
    {
        game.GoHome(player => player.stamina.AddInfinity(10));
        Assert.False(Bar.staminaText.Node.IsActive);

        // The ten seconds of infinite lives end here, and with lives full the press that follows
        // must open no store.
        game.Wait(10);
        game.Press("CurrencyBar/Lives");

        Assert.Equal((true, true, ""),
            (Bar.staminaText.Node.IsActive, Bar.staminaFullText.IsActive, Bar.staminaStatusText.Text));
        Assert.False(PopupSystem.Instance.IsShowingPopup());
    }

    /// <summary>
    /// Five gems are just enough and fill the lives to five. Four buy nothing and leave both counts
    /// as they were.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 5)]
    [InlineData(4, 4, 1)]
    public void TheStoreRefillsForFiveGemsOnce(int gems, int gemsLeft, int lives)
    {
        game.GoHome(player => (player.gemCount, player.stamina.count) = (gems, 1));
        game.Press("CurrencyBar/Lives");
        game.Press("Refill");
        game.Wait(1);

        Assert.Equal(($"{gemsLeft}", $"{lives}"), (Bar.gemText.Text, Bar.staminaText.Text));
        Assert.Equal((gemsLeft, lives), (Player.gemCount, Player.stamina.count));
    }

    [Fact]
    public void TheStoreGivesALifeOnlyForAWholeAd()
    {
        game.GoHome(player => player.stamina.count = 0);
        game.Press("CurrencyBar/Lives");
        game.Press("WatchAd");
        game.CloseAdEarly();
        // The button can be pressed again, so an ad cut short leaves the store open, and it gives
        // no life: the count ends at 1 after two tries.
        game.Press("WatchAd");
        game.WatchAd();

        Assert.Equal("1", Bar.staminaText.Text);
        Assert.Equal(["stamina_store status=false", "stamina_store status=true"], game.AnalyticsEvents);
        Assert.False(PopupSystem.Instance.IsShowingPopup());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RewardsAreSavedAtOnceAndReachTheBarWhenThePopupCloses(bool byTapping)
    {
        game.GoHome();
        Rewards.GrantAndShow(
            RowDistance.Far,
            Reward.Coins(300), Reward.Gems(4), Reward.InfiniteLives(5400), Reward.Of(BoosterType.HBomb),
            Reward.Of(HeadStartBoosterType.Bomb, 3));
        game.Wait(1);
        // Read back from the file while the popup is still open, so a reward cannot be lost by
        // quitting before it is collected.
        var saved = PlayerData.FromJson(game.World.Files.ReadText(SaveFile.Name)!);
        // Each booster starts at 2. One horizontal bomb makes the fourth 3, and three head-start
        // bombs make the last 5.
        Assert.Equal([2, 2, 2, 3, 2, 2, 2, 5], [.. saved.match3Data.ingameBooster, .. saved.match3Data.headStartBoosterCounts]);
        // The bar still shows 1650 coins although the save has the 300 more; it reaches 1950 after
        // the popup closes. The 5400 seconds are shown as whole hours, 1h.
        Assert.Superset(new HashSet<string> { "x300", "1h", "1650" }, game.Texts.ToHashSet());

        if (byTapping)
        {
            game.CollectRewards();
        }
        else
        {
            // Closing without a tap must bring the bar to the same totals.
            PopupSystem.Instance.CloseAllPopups();
        }

        game.Wait(5);
        Assert.Equal(("1950", "4", false), (Bar.coinText.Text, Bar.gemText.Text, Bar.staminaText.Node.IsActive));
        Assert.Empty(game.World.Scenes.FindAll<RewardItemController>());
    }

    [Theory]
    [InlineData(-60, 0.75f, -8)]
    [InlineData(16, 0.6f, -2)]
    [InlineData(32, 0.6f, -6)]
    public void CoinsFlyOnACurveAndArrive(float x, float seconds, float bulge)
    {
        var scene = game.World.Scenes.Active;
        var flight = CurrencyTemplates.AddFlyingCoins(scene, scene.Child("Source"));
        bool arrived = false;
        float lowest = 0;
        // The flight starts and ends at height 0, so the lowest point seen is the depth of its
        // curve.
        game.AfterFrame = () => lowest = Math.Min(lowest, flight.Node.Position.Y);

        flight.StartWithTarget(new Vector2(x, 0), out float duration, () => arrived = true);
        // The duration is known as soon as the flight starts; arrival may come at most a tenth of
        // a second after it.
        game.Until(() => arrived, seconds + 0.1f);

        Assert.Equal(seconds, duration, 0.001);
        // The height is sampled once per frame, so the true lowest point can fall between two
        // samples; hence the wider tolerance.
        Assert.Equal(bulge, lowest, 0.05);
        Assert.Equal(new Vector2(x, 0), flight.Node.Position);
    }
}
