/*
 * Checks the player's lives, coins, gems and boosters, with time moved by hand. Each test has its
 * own game, and starting it sets up the current player record that Lives reads. Lives are full at
 * 5 and one comes back after 1800 seconds, which the expected numbers below rest on.
 */
namespace Tomble.Game.Tests;

public sealed class StockTests : IDisposable
{
    private readonly GameDriver game = new();

    private static Stamina Lives => PlayerData.current.stamina;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The cast holds because a game started without options runs on a ManualClock. Negative
    /// seconds turn the clock back.
    /// </summary>
    private void Pass(double seconds) => ((ManualClock)game.World.Clock).Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// With 2 spent and 2700 seconds gone, 3 lives become 4 after 1800, and 900 of the next 1800
    /// remain. A clock turned back by 3700 takes no life and asks for no more than the full 1800.
    /// The last case goes beyond the range of an int in seconds.
    /// </summary>
    [Theory]
    [InlineData(1, 1799, 4, 1)]
    [InlineData(1, 1800, 5, 0)]
    [InlineData(1, 3600, 5, 0)]
    [InlineData(2, 2700, 4, 900)]
    [InlineData(2, -3700, 3, 1800)]
    [InlineData(9, 3e9, 5, 0)]
    public void LivesComeBackByTheClockAndAreNeverTakenAway(int spent, double seconds, int lives, int remaining)
    {
        Lives.Add(-spent, false);
        Pass(seconds);

        Assert.Equal((remaining, lives), (Lives.GetRemainingTime(), Lives.count));
        // Reporting the end of the wait once more must change nothing, or a life would be granted
        // twice.
        Lives.OnRemainingTimeZero();
        Assert.Equal((remaining, lives), (Lives.GetRemainingTime(), Lives.count));
    }

    /// <summary>
    /// Either text gives full lives with no wait, and the 600 seconds of infinity count as run out,
    /// which leaves infinityTime at -1.
    /// </summary>
    [Theory]
    [InlineData("not a time")]
    [InlineData("0001-01-01")]
    public void UnreadableAndAncientTimesCountAsLongAgo(string time)
    {
        (Lives.count, Lives.lastTimeAdded, Lives.lastTimeInfinityAdded, Lives.infinityTime) = (1, time, time, 600);

        Assert.Equal((0, 5, 0, -1),
            (Lives.GetRemainingTime(), Lives.count, Lives.GetInfinityRemainingTime(), Lives.infinityTime));
    }

    [Fact]
    public void InfiniteLivesMakeSpendingFreeAndAddUp()
    {
        Lives.AddInfinity(1000);
        Pass(400);
        Lives.Add(-1, false);
        Assert.Equal(5, Lives.count);

        // Passing true takes the lives even while infinity runs. Of the first 1000 seconds 600 are
        // left, and 3600 more make 4200.
        Lives.Add(-5, true);
        Lives.AddInfinity(3600);
        Assert.Equal((0, 4200, true), (Lives.count, Lives.GetInfinityRemainingTime(), Lives.Available()));

        // Turning the clock far back gives no more than the granted 1000 + 3600 = 4600 seconds.
        // Once they have passed, the count of 0 matters again.
        Pass(-1e6);
        Assert.Equal(4600, Lives.GetInfinityRemainingTime());
        Pass(4600);
        Assert.False(Lives.Available());
    }

    [Theory]
    [InlineData(int.MaxValue, int.MaxValue, 5)]
    [InlineData(int.MinValue, 0, 0)]
    public void StocksSaturate(int change, int held, int lives)
    {
        var player = PlayerData.current;
        // The second round starts from stocks already at their limit, where a plain int addition
        // of the largest value to itself would wrap round to -2.
        for (int i = 0; i < 2; i++)
        {
            player.AddCoin(change);
            player.AddGem(change);
            player.AddStamina(change);
            player.match3Data.AddIngameBooster(BoosterType.VBomb, change);
            player.match3Data.AddHeadStartBooster(HeadStartBoosterType.Bomb, change);
        }

        var boosters = player.match3Data;
        int[] stocks = [player.cointCount, player.gemCount, boosters.ingameBooster[4], boosters.headStartBoosterCounts[2]];
        Assert.All(stocks, stock => Assert.Equal(held, stock));
        Assert.Equal(lives, Lives.count);
    }

    [Fact]
    public void TwoHundredEarnedGemsAreReportedOnce()
    {
        List<int> changes = [];
        GlobalEventObserver.ChangeGemEvent += changes.Add;

        // Spending does not lower the sum earned: 150 and 50 reach 200 despite the -150 between
        // them, and the 300 after that brings no second report.
        PlayerData.current.AddGem(150);
        PlayerData.current.AddGem(-150);
        Assert.Empty(game.AnalyticsEvents);
        PlayerData.current.AddGem(50);
        PlayerData.current.AddGem(300);

        Assert.Equal(["Feature_selected_earn_gem_200"], game.AnalyticsEvents);
        Assert.Equal([150, -150, 50, 300], changes);
    }
}
