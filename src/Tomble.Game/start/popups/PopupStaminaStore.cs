/*
 * Shows the lives and the time to the next one, and sells more through Refill or ReceiveLife,
 * which both end in Conclude. A coroutine started in OnEnable ticks a local copy of the remaining
 * seconds and reads the player's stamina again when that copy runs out, when the lives are full,
 * or when the app pauses or resumes.
 */
using System.Text;

namespace Tomble.Game;

/// <summary>Refills the lives for gems, or gives one for an ad.</summary>
public sealed class PopupStaminaStore : AnimatedPopup
{
    public const int RefillPrice = 5;

    private const int RefillLives = 5, AdLives = 1;

    private static readonly Wait OneSecond = Wait.Seconds(1);

    private readonly StringBuilder stringBuilder = new();
    private int staminaRemainingTime;

    public required Label staminaTimeText { get; init; }

    public required Label staminaCountText { get; init; }

    /// <summary>They are switched off at full lives, when they would take payment for nothing.</summary>
    public required Button[] offerButtons { get; init; }

    private static Stamina stamina => PlayerData.current.stamina;

    public void UpdateStaminaTimeText(string text) => staminaTimeText.Text = text;

    public void UpdateStaminaCountText(int count) => staminaCountText.Text = count.ToString();

    public void Refill()
    {
        // A press while the popup may not be closed is dropped, so no gems are spent then.
        if (!canClose)
        {
            return;
        }

        // The lives are granted by the callback given to the purchase; when it fails, the player
        // is offered gems instead.
        if (Wallet.TryBuyWithGems(RefillPrice, () => PlayerData.current.AddStamina(RefillLives)))
        {
            Conclude();
        }
        else
        {
            PopupSystem.Instance.ShowPopup(PopupType.PopupGetMoreGems);
        }
    }

    public void ReceiveLife() => AdvertisementManager.Instance.ShowRewardedVideo(
        () =>
        {
            PlayerData.current.AddStamina(AdLives);
            Wallet.AnnounceGems();
            Conclude();
            LogAd(watched: true);
        },
        () => LogAd(watched: false));

    protected override void OnEnable() => Run(CountDown());

    /// <summary>
    /// The local countdown can fall behind during a pause, so it is read afresh.
    /// </summary>
    protected override void OnAppPause(bool paused) => UpdateStamina();

    private static void LogAd(bool watched) => Analytics.LogEvent("stamina_store", "status", watched);

    private void Conclude()
    {
        AudioManager.Play_SFX(AudioClipId.Purchased);
        Wallet.AnnounceLives();
        AcceptEvent?.Invoke(null);
        // With another popup on top, this one stays open.
        if (PopupSystem.Instance.Top == this)
        {
            CloseInternal();
        }
    }

    private void UpdateStamina()
    {
        staminaRemainingTime = stamina.GetRemainingTime();
        UpdateStaminaCountText(stamina.count);
    }

    private IEnumerator CountDown()
    {
        UpdateStamina();
        while (true)
        {
            // A reading of 2 shows 1, then 0; the third pass reaches -1 and reads again. At full
            // lives the decrement is skipped.
            if (stamina.IsFull() || --staminaRemainingTime < 0)
            {
                UpdateStamina();
            }

            DateTimeUtility.ToMinuteSecond(stringBuilder, staminaRemainingTime);
            UpdateStaminaTimeText(stamina.IsFull() ? CustomLocalization.Text("lives_full") : stringBuilder.ToString());
            foreach (var button in offerButtons)
            {
                button.IsInteractable = !stamina.IsFull();
            }

            yield return OneSecond;
        }
    }
}
