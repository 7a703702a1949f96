namespace Tomble.Game;

/// <summary>Tuning that is fixed in the game, whatever the remote configuration says.</summary>
public static class RemoteConfig
{
    /// <summary>The lowest level at which leaving a lost level may show an interstitial.</summary>
    public const int levelStartAds = 3;
}
