/*
 * Runs the lives counter of the currency bar: its countdown, icon and plus sign. UpdateStamina
 * reads both remaining times from the stamina record, and Step then counts them down locally, once
 * a second, and redraws. The bar's other half registers UpdateStamina for StaminaChange, so a
 * change in lives rereads the times at once.
 */
using System.Text;

namespace Tomble.Game;

public sealed partial class CurrencyUIView
{
    private static readonly Wait OneSecond = Wait.Seconds(1);

    private readonly StringBuilder stringBuilder = new();
    private int staminaRemainingTime, staminaInfinityRemainingTime;

    public Stamina stamina { get; set; } = PlayerData.current.stamina;

    public required Label staminaText { get; init; }

    public required Label staminaStatusText { get; init; }

    public required Node staminaFullText { get; init; }

    public required Image staminaIcon { get; init; }

    /// <summary>Shown while a tap would open the lives store.</summary>
    public required Node staminaPlus { get; init; }

    public void OpenStaminaPopup()
    {
        // The same condition shows staminaPlus in Step; keep the two in agreement.
        if (!stamina.IsFull() && stamina.GetInfinityRemainingTime() == 0)
        {
            PopupSystem.GetOpenBuilder().SetType(PopupType.PopupStaminaStore).Open<PopupStaminaStore>()
                ?.UpdateStaminaTimeText(staminaStatusText.Text);
        }
    }

    // On every showing: a routine ends when its node is hidden.
    protected override void OnEnable() => Run(CountDown());

    /// <summary>
    /// Rereads the times whichever way the pause goes, as the local countdown can't be relied on
    /// across it.
    /// </summary>
    protected override void OnAppPause(bool paused) => UpdateStamina(null);

    private IEnumerator CountDown()
    {
        UpdateStamina(null);
        while (true)
        {
            yield return OneSecond;
            Step();
        }
    }

    /// <summary>
    /// The parameter is there only to fit the event handlers' signature.
    /// </summary>
    private void UpdateStamina(object? ignored)
    {
        (staminaRemainingTime, staminaInfinityRemainingTime) = (stamina.GetRemainingTime(), stamina.GetInfinityRemainingTime());
        Step();
    }

    /// <summary>
    /// Takes one second off the running timer before showing it, so a freshly read 90 appears as
    /// 89. Unlimited lives take precedence over full ones.
    /// </summary>
    private void Step()
    {
        bool isInfinite = staminaInfinityRemainingTime > 0;
        bool isFull = !isInfinite && stamina.IsFull();
        if (isInfinite)
        {
            ShowTime(--staminaInfinityRemainingTime);

            // Lives go on coming back meanwhile.
            staminaRemainingTime = stamina.GetRemainingTime();
        }
        else if (isFull)
        {
            (staminaStatusText.Text, staminaRemainingTime) = ("", Stamina.StaminaFillDuration);
        }
        else
        {
            // Zero is still shown for a second; the step after it goes below zero, reports the
            // elapsed time to the record and loads the next wait, or the whole fill time if lives
            // are now full.
            if (--staminaRemainingTime < 0)
            {
                stamina.OnRemainingTimeZero();
                staminaRemainingTime = stamina.IsFull() ? Stamina.StaminaFillDuration : stamina.GetRemainingTime();
            }

            ShowTime(staminaRemainingTime);
        }

        staminaIcon.Picture = Picture.Get(isInfinite ? "icons/heart-infinite" : "icons/heart");
        staminaText.Node.SetActive(!isInfinite);
        staminaFullText.SetActive(isFull);
        staminaPlus.SetActive(!isInfinite && !isFull);
        staminaText.Text = stamina.count.ToString();
    }

    private void ShowTime(int seconds)
    {
        DateTimeUtility.ToMinuteSecond(stringBuilder, seconds);
        staminaStatusText.Text = stringBuilder.ToString();
    }
}
