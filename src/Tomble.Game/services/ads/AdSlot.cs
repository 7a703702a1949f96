namespace Tomble.Game;

/// <summary>Holds the ad of one unit, and loads the next whenever that one has been shown.</summary>
internal sealed class AdSlot(string adUnit)
{
    public IAd? Ad { get; private set; }

    /// <summary>The last load succeeded.</summary>
    public bool IsLoaded { get; private set; }

    public void Load()
    {
        // An ad that can still be shown is kept until its successor is there, so that no request falls into the gap.
        if (Ad is { CanShow: false })
        {
            Hold(null);
        }

        World.Current.Service<IAdService>().Load(adUnit, OnLoaded);
    }

    private void OnLoaded(IAd? ad)
    {
        Hold(ad);
        IsLoaded = ad != null;
        if (ad == null)
        {
            PopupUtility.OpenPopupLiteMesage(AdvertisementManager.failedMessage);
            return;
        }

        ad.Closed += Load;
        ad.Failed += message =>
        {
            PopupUtility.OpenPopupLiteMesage(message);
            Load();
        };
    }

    private void Hold(IAd? ad)
    {
        Ad?.Destroy();
        Ad = ad;
    }
}
