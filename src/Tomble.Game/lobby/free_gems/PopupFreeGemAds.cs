/*
 * Shows the gem slots and pays the current one after an ad. Show resets the counter on a new day,
 * then draws the slots and picks between the ready panel and the countdown. A successful ad pays,
 * moves the counter, notes the time and saves, and only then plays the collecting animation. The
 * counter and the claim time in PlayerData.current decide what is shown, and the other part of the
 * class runs the countdowns.
 */
namespace Tomble.Game;

/// <summary>Pays gems for ads, slot by slot, and starts the slots over on a new day.</summary>
public sealed partial class PopupFreeGemAds : LobbyPopup
{
    /// <summary>
    /// Needs seven entries, one for each reward count: a claim indexes it by the counter, 0 to 6,
    /// and UpdateRewardPack indexes the counts by its positions.
    /// </summary>
    public required UIFreeGemAdReward[] freeGemAdRewards { get; init; }

    /// <summary>Shown while the next slot is ready.</summary>
    public required Node getItPopup { get; init; }

    public required Node cooldownPopup { get; init; }

    public required Label cooldownTimeText { get; init; }

    public required GemCollector gemCollector { get; init; }

    protected override float ShowScale => 0.75f;

    protected override bool FadesOut => true;

    private static PlayerData playerData => PlayerData.current;

    public override void Show()
    {
        if (playerData.IsNextDay())
        {
            OfferDay.Reopen(ref playerData.heldGemClaimTime);
            ResetCounter();
        }
        UpdateRewardPack();
        UpdateAdsAvailable(false);
        ResumeNextDayCountdown();
        base.Show();
    }

    public void WatchAds() => WatchAd(IsSlotReady, OnRewardSucessful, "Free_gem_ads", "Rewarded_video_status");

    public void OnRewardSucessful()
    {
        // Slot and amount are both found by the counter, so they are read before it moves on.
        var slot = freeGemAdRewards[FreeGemAdsUtility.GetRewardCounter()];
        int gems = FreeGemAdsUtility.GetCurrentRewardCount();
        FreeGemAdsUtility.RewardCurrent();
        FreeGemAdsUtility.IncreaseFreeGemAdCounter();
        OfferDay.Have(ref playerData.lastGemClaimTime, ref playerData.heldGemClaimTime, Time.Now);
        CloudServicesManager.Instance.SaveGame();
        UpdateAdsAvailable(false);

        AudioManager.Play_SFX(AudioClipId.DailyBonus);
        IsBusy = true;
        // The slot is redrawn as claimed only when the gems have been collected; the popup counts
        // as busy until then.
        gemCollector.CollectEach(slot.GetIconImage(), gems).OnComplete(() =>
        {
            IsBusy = false;
            UpdateRewardPack();
        });
        Wallet.AnnounceGems();
    }

    /// <summary>
    /// With the day's slots used up, forceAds restarts the day countdown even if a timer is
    /// running; without it a running timer is left alone. A cooldown between slots is restarted
    /// either way.
    /// </summary>
    public void UpdateAdsAvailable(bool forceAds)
    {
        bool adsAvailable = IsSlotReady();
        getItPopup.SetActive(adsAvailable);
        cooldownPopup.SetActive(!adsAvailable);
        if (adsAvailable)
        {
            return;
        }
        if (FreeGemAdsUtility.Available())
        {
            StartCooldownTimer(SecondsToNextSlot());
        }
        else if (forceAds || !IsTimerRunning)
        {
            StartTimer(NextDayCountdown());
        }
    }

    public void UpdateRewardPack()
    {
        int counter = FreeGemAdsUtility.GetRewardCounter();
        foreach (var (index, slot) in freeGemAdRewards.Index())
        {
            int gems = FreeGemAdsUtility.GetRewardCounts()[index];
            // Writes the amount and clears the old marks first, so a claimed slot has its text as
            // well.
            slot.SetAsNext(gems);
            if (index < counter)
            {
                slot.SetAsClaimed();
            }
            else if (index == counter)
            {
                slot.SetAsCurrent(gems);
            }
        }
    }

    public void ResetRewardUI() => Array.ForEach(freeGemAdRewards, slot => slot.SetAsReset());

    /// <summary>
    /// The stored text is only tested for being readable; the time comes from LastGemClaim. Without
    /// a readable one the wait counts as long over.
    /// </summary>
    public static float GetElapsedTimeSinceLastClaim() =>
        DateTimeUtility.TryGet(playerData.lastGemClaimTime, out _)
            ? (float)(Time.Now - playerData.LastGemClaim()).TotalSeconds
            : float.MaxValue;

    private static bool IsSlotReady() => FreeGemAdsUtility.Available() && SecondsToNextSlot() <= 0;

    /// <summary>
    /// At counter 1, 450 seconds after a claim, 10 * 60 - 450 leaves 150. Zero or less means ready.
    /// </summary>
    private static float SecondsToNextSlot() =>
        FreeGemAdsUtility.GetRequiredMinutesForReward(FreeGemAdsUtility.GetRewardCounter()) * 60f
        - GetElapsedTimeSinceLastClaim();
}
