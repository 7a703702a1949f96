namespace Tomble.Game;

/// <summary>The game's own ads: a twin with a playing tip. A unit that the settings leave empty has none.</summary>
public sealed class TipAdService(World world) : IAdService
{
    /// <summary>1 when tips may be chosen by the player's level, 0 when not; absent until the form is answered.</summary>
    public const string ConsentKey = "AdConsent";

    private bool isFormShown;

    public bool CanRequestAds => Prefs.HasKey(ConsentKey);

    public void RequestConsentInfo(Action<string?> answer) => world.Post(() => answer(null));

    public void ShowConsentFormIfRequired(Action<string?> answer)
    {
        if (CanRequestAds || isFormShown)
        {
            world.Post(() => answer(null));
            return;
        }

        isFormShown = true;
        AdTemplates.ShowConsentForm(agrees =>
        {
            isFormShown = false;
            Prefs.SetInt(ConsentKey, agrees ? 1 : 0);
            answer(null);
        });
    }

    public void Load(string adUnit, Action<IAd?> answer) =>
        world.Post(() => answer(CanRequestAds && adUnit.Length > 0 ? new TipAd() : null));

    private sealed class TipAd : IAd
    {
        public event Action? Closed, ImpressionRecorded;

        public event Action<string>? Failed;

        public bool CanShow { get; private set; } = true;

        public void Show(Action? rewarded)
        {
            if (!CanShow || World.Current.Scenes.Find<AdCard>() != null)
            {
                Failed?.Invoke(AdvertisementManager.failedMessage);
                return;
            }

            CanShow = false;
            int level = Prefs.GetInt(ConsentKey) == 1 ? PlayerData.current.match3Data.level : int.MaxValue;
            AdTemplates.ShowCard(PlayingTip.Pick(level), rewarded, () => Closed?.Invoke());
            ImpressionRecorded?.Invoke();
        }

        public void Destroy() => CanShow = false;
    }
}
