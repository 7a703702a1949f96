/*
 * Runs the lucky wheel popup: it shows either the spin or the cooldown side, turns the wheel and
 * grants the prize it stops on. A spin comes from the daily free one, from gems or from an ad;
 * UpdateSpinAvailable notes it in spinAvailable, which StartSpin checks along with IsBusy.
 * SpinCoroutine stays busy for the whole turn, then marks the spin as used and reads the prize
 * from the wheel's final rotation.
 */
namespace Tomble.Game;

/// <summary>The lucky wheel: one free spin a day, and more for gems or an ad.</summary>
public sealed class PopupSpin : LobbyPopup
{
    public const int spinGemCost = 5;

    private bool spinAvailable;

    public required Node availablePopup { get; init; }

    public required Node cooldownPopup { get; init; }

    public required Node spinCircle { get; init; }

    public required Button spinBtn { get; init; }

    public required Button spinAdsButton { get; init; }

    public override void Show()
    {
        UpdateSpinAvailable(false);
        spinAdsButton.Node.SetActive(IsAdLockOver());
        base.Show();
    }

    public void UpdateSpinAvailable(bool forceSpin)
    {
        spinAvailable = forceSpin || SpinUtility.Available();
        availablePopup.SetActive(spinAvailable);
        cooldownPopup.SetActive(!spinAvailable);
        SetClosesAtMidnight(!spinAvailable);
    }

    public void StartSpin()
    {
        if (spinAvailable && !IsBusy)
        {
            Run(SpinCoroutine());
        }
    }

    public void ButtonSpinGem()
    {
        if (IsBusy)
        {
            return;
        }
        // Reopening the spin is handed over as part of the purchase; without enough gems the store
        // opens instead.
        if (Wallet.TryBuyWithGems(spinGemCost, () => SetLastSpinTime(reset: true)))
        {
            UpdateSpinAvailable(true);
        }
        else
        {
            PopupSystem.Instance.ShowPopup(PopupType.PopupGemStore);
        }
    }

    public void ButtonSpinAds() => WatchAd(IsAdLockOver, GrantAdSpin, "more_spin", "watch_ads");

    /// <summary>Notes the free spin as used, or opens it again for a bought one.</summary>
    public static void SetLastSpinTime(bool reset)
    {
        var player = PlayerData.current;
        if (reset)
        {
            OfferDay.Reopen(ref player.heldSpinTime);
        }
        else
        {
            OfferDay.Have(ref player.lastSpinTime, ref player.heldSpinTime, Time.Now);
        }
    }

    private static bool IsAdLockOver() => SpinUtility.GetRemainingFreeSpinAdsDuration() <= 0;

    private void GrantAdSpin()
    {
        // The next ad is locked for 4 * 3600 seconds, four hours, from the moment this one is
        // rewarded.
        PlayerData.current.nextFreeSpinAdsTime = LobbyClock.UtcIn(SpinUtility.AdLockSeconds);
        UpdateSpinAvailable(true);
    }

    private IEnumerator SpinCoroutine()
    {
        (IsBusy, spinBtn.IsInteractable) = (true, false);

        // Degrees per second, and per second squared.
        float maxSpeed = Rng.Rules.Range(840f, 1000f);
        float accelerateUp = Rng.Rules.Range(4000f, 4600f);
        float accelerateDown = Rng.Rules.Range(-100f, -75f);
        float speed = 0;
        // Full speed is reached within about a quarter of a second (1000 / 4000 at the slowest);
        // braking then takes roughly 8 to 13 seconds (840 / 100 to 1000 / 75).
        while (speed < maxSpeed)
        {
            Turn(accelerateUp);
            yield return null;
        }
        while (speed > 0)
        {
            Turn(accelerateDown);
            yield return null;
        }

        SetLastSpinTime(reset: false);
        (IsBusy, spinBtn.IsInteractable) = (false, true);
        // A wheel at rest at 100 degrees gives sector 2, since 100 / 45 is cut to 2, and so the
        // two Shuffle boosters.
        Rewards.GrantAndShow(RowDistance.Far, SpinUtility.Prizes[SpinUtility.SectorAt(spinCircle.LocalRotation)]);
        CloudServicesManager.Instance.SaveGame();

        void Turn(float acceleration)
        {
            // The speed is not negative when it is added, so the rotation only grows and wraps at
            // 360.
            spinCircle.LocalRotation = (spinCircle.LocalRotation + speed * Time.Delta) % 360;
            speed += acceleration * Time.Delta;
        }
    }
}
