using System.Globalization;

namespace Tomble.Game.Tests;

/// <summary>A game on a clock that the test sets. It must end without an error in its log.</summary>
public abstract class LobbyTest : IDisposable
{
    private GameDriver? game;

    protected ManualClock Clock { get; } = new();

    protected GameDriver Game => game ??= new GameDriver(new WorldOptions { Clock = Clock });

    protected static PlayerData Player => PlayerData.current;

    protected static PopupBase? Top => PopupSystem.Instance.Top;

    public void Dispose()
    {
        Assert.Empty(game?.Errors ?? []);
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void SetUtc(string time) =>
        Clock.Now = DateTimeOffset.Parse(time, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);

    protected void GoHome(Action<PlayerData>? prepare = null)
    {
        Game.Prepare(GameDriver.SkipWelcome + prepare);
        Model.SaveNow();
        Game.GoHome();
    }

    /// <summary>Killed, so that only what was saved along the way is left.</summary>
    protected void Restart()
    {
        Assert.Empty(Game.Errors);
        game = Game.Restart(killed: true).GoHome();
    }

    protected void Pass(TimeSpan span)
    {
        Clock.Advance(span);
        Game.Wait(1.5f);
    }

    protected void WatchAd(string button)
    {
        Game.Press(button);
        Game.WatchAd();
        Game.Wait(0.3f);
    }

    /// <summary>Coins, gems, seconds of infinite lives, the five boosters and the three head starts.</summary>
    protected static int[] Holdings() =>
    [
        Player.cointCount, Player.gemCount, Player.stamina.infinityTime is > 0 and var seconds ? seconds : 0,
        .. Player.match3Data.ingameBooster, .. Player.match3Data.headStartBoosterCounts,
    ];

    protected static int[] GainedSince(int[] before) => [.. Holdings().Zip(before, (now, then) => now - then)];
}
