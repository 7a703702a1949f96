namespace Tomble.Game;

/// <summary>The offer to do without the ad after a lost level.</summary>
public sealed class PopupRemoveAds : AppPopup
{
    public void Buy()
    {
        AudioManager.Play_SFX(AudioClipId.Purchased);
        PlayerData.current.noAds = true;
        Model.SaveNow();
        AcceptEvent?.Invoke(null);
        CloseInternal();
    }
}
