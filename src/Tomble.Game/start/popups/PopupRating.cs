namespace Tomble.Game;

/// <summary>Asks for stars. Five lead to the game's store page.</summary>
public sealed class PopupRating : AppPopup
{
    public void Rate14Stars() => CloseInternal();

    public void Rate5Stars()
    {
        PlayerData.current.appRated = true;
        Links.Open(GameSettings.Current.StoreUrl);
        CloseInternal();
    }
}
