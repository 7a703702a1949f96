namespace Tomble.Game;

/// <summary>Asks before the game ends.</summary>
public sealed class PopupQuitGame : AppPopup
{
    public void Quit() => World.RequestQuit();
}
