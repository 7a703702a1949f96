/*
 * Runs the ads from consent to reward. OnStart asks for consent information, and when the form
 * closes without error and ads may be requested, both slots are filled. The show methods go
 * through Ready, which gives the slot's ad, or starts a load and gives nothing. Once an ad closes
 * or fails, its AdSlot loads the next. A rewarded video stays pending in
 * InjectSucessfulRewardEvent until it pays out or fails, and a second request meanwhile is
 * refused.
 */
namespace Tomble.Game;

/// <summary>Asks for consent, keeps one rewarded ad and one interstitial loaded, and shows them.</summary>
public sealed class AdvertisementManager : ComponentSingleton<AdvertisementManager>
{
    public const string failedMessage = "No ads available. Please try again later!";

    private const float SecondLoadDelay = 2, RewardDelay = 0.2f;
    private const int MilestoneVideo = 7;

    private readonly AdSlot rewardedAd = new(GameSettings.Current.RewardedAdUnit);
    private readonly AdSlot interstitial = new(GameSettings.Current.InterstitialAdUnit);
    private Action? InjectSucessfulRewardEvent;

    public bool IsConsentAllowed { get; private set; }

    /// <summary>
    /// Tells how the last finished load ended, so it stays true while the successor of a shown ad
    /// is loading. Ready therefore checks CanShow as well.
    /// </summary>
    public bool IsRewardedAdsLoaded => rewardedAd.IsLoaded;

    public bool IsInterstitialAdsLoaded => interstitial.IsLoaded;

    private IAdService Service => World.Service<IAdService>();

    /// <summary>Exactly one of the two actions runs. The game is saved after the first.</summary>
    public void ShowRewardedVideo(Action? sucessEvent, Action? failEvent = null)
    {
        if (InjectSucessfulRewardEvent != null || Ready(rewardedAd) is not { } ad)
        {
            failEvent?.Invoke();
            return;
        }

        // A missing action becomes an empty one, because null in this field means that no video is
        // pending.
        InjectSucessfulRewardEvent = sucessEvent ?? (() => { });
        bool isSettled = false;
        ad.Closed += FailUnlessRewarded;
        ad.Failed += _ => FailUnlessRewarded();
        ad.Show(() =>
        {
            // Set at once and not after the delay, so that an ad closing within those 0.2 seconds
            // does not count as a failure and drop the reward.
            isSettled = true;
            Tween.After(this, RewardDelay, InvokeSucessRewardVideoEvent).SetUnscaled();
        });

        void FailUnlessRewarded()
        {
            // Should both Closed and Failed arrive, the flag lets only the first of them run
            // failEvent.
            if (!isSettled)
            {
                (isSettled, InjectSucessfulRewardEvent) = (true, null);
                failEvent?.Invoke();
            }
        }
    }

    /// <summary>Without a loaded ad no action runs, so a caller must not need one to go on. The last never runs.</summary>
    /// <returns>Whether an ad is being shown.</returns>
    public bool ShowInterstitial(Action? OnClose = null, Action? SuccessEvent = null, Action? FailEvent = null)
    {
        if (Ready(interstitial) is not { } ad)
        {
            return false;
        }

        ad.Closed += OnClose;
        ad.ImpressionRecorded += SuccessEvent;
        ad.Show(null);
        return true;
    }

    public void LoadConsentInfo() => Service.RequestConsentInfo(OnConsentInfoUpdated);

    public void LoadRewardedAd() => rewardedAd.Load();

    public void LoadInterstitialAd() => interstitial.Load();

    protected override void OnStart() => LoadConsentInfo();

    private IAd? Ready(AdSlot slot)
    {
        if (!IsConsentAllowed)
        {
            LoadConsentInfo();
        }

        if (slot is { IsLoaded: true, Ad: { CanShow: true } ad })
        {
            return ad;
        }

        // This request gets null even if the load succeeds; only a later one can use the ad.
        slot.Load();
        return null;
    }

    private void OnConsentInfoUpdated(string? error)
    {
        if (error == null)
        {
            Service.ShowConsentFormIfRequired(OnConsentFormClosed);
            return;
        }

        PopupUtility.OpenPopupLiteMesage(error);
        IsConsentAllowed = true;
    }

    private void OnConsentFormClosed(string? error)
    {
        if (error != null)
        {
            PopupUtility.OpenPopupLiteMesage(error);
            IsConsentAllowed = false;
        }
        else if (Service.CanRequestAds)
        {
            IsConsentAllowed = true;
            // Both slots load twice: at once by the calls below, and again after 2 seconds. AdSlot
            // keeps an ad that can be shown until the second load answers.
            this.ExecuteAfterSeconds(SecondLoadDelay, LoadInterstitialAd);
            this.ExecuteAfterSeconds(SecondLoadDelay, LoadRewardedAd);
            LoadRewardedAd();
            LoadInterstitialAd();
        }
    }

    private void InvokeSucessRewardVideoEvent()
    {
        var reward = InjectSucessfulRewardEvent;
        // Cleared before the call, so that the reward action may itself start another video.
        InjectSucessfulRewardEvent = null;
        reward?.Invoke();
        // The test for equality logs the event once, as the saved count goes from 6 to 7.
        if (++PlayerData.current.tempData.rewardedVideoCount == MilestoneVideo)
        {
            Analytics.LogEvent("Feature_selected_7_ads");
        }

        // Comes last, so that the save holds both the reward and the new count.
        Model.SaveNow();
    }
}
