/*
 * Gives tests of the home screen a game driver and shortcuts for their usual steps. xUnit makes a
 * new instance for each test, so a test starts with a fresh driver, typically calls Enter or
 * Game.GoHome, and then acts through Game. Restart puts another driver in its place, and Dispose
 * checks the log of whichever is held last.
 */
namespace Tomble.Game.Tests;

/// <summary>A game at home, which must end without an error in its log.</summary>
public abstract class HomeTest : IDisposable
{
    protected GameDriver Game { get; set; } = new();

    /// <summary>
    /// Read anew at each use, so it follows PlayerData.current when a restart replaces it.
    /// </summary>
    protected static PlayerData Player => PlayerData.current;

    public void Dispose()
    {
        Assert.Empty(Game.Errors);
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Enter(int items, int coins = 5000, int gems = 0, int room = 1) => Game.GoHome(player =>
    {
        GameDriver.Furnish(player, room, items);
        (player.cointCount, player.gemCount) = (coins, gems);
    });

    protected void Restart(bool killed = false) => Game = Game.Restart(killed).GoHome();

    protected DesignItemData Data(string id) => Game.Item(id).primaryData;

    protected void ClickStage(float x, float y) => Game.Click(Camera.Main!.WorldToScreen(RoomLayout.ToWorld(new Vector2(x, y))));

    protected void Restyle(string id, int variant)
    {
        Game.Press("MainPanel/Edit");
        Game.Press($"EditView/{id}");
        Game.AwaitChooser();
        Game.TryVariant(variant);
    }

    protected bool CanPress(string path) => Game.TryUntil(() => Game.FindAll(path).Any(Game.CanPress), 1);
}
