/*
 * Runs the popup's countdown, either to the next slot or to the next day. StartTimer stops the
 * routine in timeCoroutine before it runs another, so that two do not write to the same label.
 * CountDownTo ticks for both; afterwards the cooldown has the slot checked again, and the day
 * countdown starts a new cycle. Two Prefs keys note the day countdown, from which
 * ResumeNextDayCountdown tells at a later opening whether it has run out.
 */
using System.Text;

namespace Tomble.Game;

public sealed partial class PopupFreeGemAds
{
    public const string NextDayCountdownStartKey = "NextDayCountdownStart", RemainingTimeKey = "RemainingTime";

    private static readonly Wait OneSecond = Wait.Seconds(1);

    private readonly StringBuilder timeBuilder = new();
    private Routine? timeCoroutine;

    private bool IsTimerRunning => timeCoroutine is { IsRunning: true };

    public void StartCooldownTimer(float remainingTime) => StartTimer(CooldownUpdate(remainingTime));

    public IEnumerator CooldownUpdate(float remainingTime)
    {
        yield return CountDownTo(DateTimeUtility.After(Time.Now, remainingTime), "CooldownTimer: ");
        // This looks at the clock again, and starts another cooldown if some of the wait is left.
        UpdateAdsAvailable(true);
    }

    public IEnumerator NextDayCountdown()
    {
        var claimed = playerData.LastGemClaim().Date;
        // A claim at any hour of the 5th gives 00:00:01 on the 6th. The last date a DateTime can
        // hold stays as it is, since AddDays would throw.
        var end = claimed < DateTime.MaxValue.Date ? claimed.AddDays(1).AddSeconds(1) : claimed;
        Prefs.SetString(NextDayCountdownStartKey, DateTimeUtility.ToText(Time.Now));
        Prefs.SetFloat(RemainingTimeKey, (float)(end - Time.Now).TotalSeconds);
        yield return CountDownTo(end, "NextDayCountdown: ");
        StartNewCycle();
    }

    public void ResumeNextDayCountdown()
    {
        if (!Prefs.HasKey(RemainingTimeKey) || !DateTimeUtility.TryGet(Prefs.GetString(NextDayCountdownStartKey), out var start))
        {
            return;
        }
        // For example, 3600 seconds noted at 23:00 have run out by 00:30, when 5400 have passed.
        if (Prefs.GetFloat(RemainingTimeKey) <= (Time.Now - start).TotalSeconds)
        {
            StartNewCycle();
        }
        else if (!IsTimerRunning)
        {
            StartTimer(NextDayCountdown());
        }
    }

    private static void ResetCounter()
    {
        playerData.freeGemAdCounter = 0;
        Prefs.Delete(NextDayCountdownStartKey);
        Prefs.Delete(RemainingTimeKey);
    }

    private void StartNewCycle()
    {
        timeCoroutine?.Stop();
        ResetCounter();
        ResetRewardUI();
        UpdateRewardPack();
        UpdateAdsAvailable(true);
        GlobalEventObserver.InvokeChangeGemEvent(0);
    }

    private void StartTimer(IEnumerator steps)
    {
        timeCoroutine?.Stop();
        timeCoroutine = Run(steps);
    }

    // It reads the clock at every tick, so a computer that has slept is not left behind.
    private IEnumerator CountDownTo(DateTime end, string logPrefix)
    {
        while (end > Time.Now)
        {
            // The cap keeps a far end within an int, and the cast drops the fraction: 59.9 becomes
            // 59.
            int seconds = (int)Math.Min((end - Time.Now).TotalSeconds, int.MaxValue);
            DateTimeUtility.ToHourMinuteSecond(timeBuilder, seconds);
            cooldownTimeText.Text = timeBuilder.ToString();
            Log.Info(logPrefix + seconds);
            yield return OneSecond;
        }
    }
}
