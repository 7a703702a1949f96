/*
 * Fills the reminder schedule in two passes. Initialize, called at the start, clears what the last
 * run left and sends the two greetings, the free-gem reminder and the two for a long absence;
 * OnAppQuit adds those that hang on lives, the starter pack and the free spin. Both go through
 * SendDaily or SendOnce, which look up the texts as they send, so the language must be set before
 * Initialize runs.
 */
namespace Tomble.Game;

/// <summary>Schedules the daily and comeback reminders at every start, and those about the player's timers at quit.</summary>
public sealed class GameNotificationManager : SceneSingleton<GameNotificationManager>
{
    private const int MorningHour = 8, EveningHour = 20, FirstFreeGemHour = 9, TextsPerHour = 5;
    /// <summary>
    /// Both are seconds before the end of the offer: 300 is 5 minutes and 43200 is 12 hours.
    /// </summary>
    private const int InfiniteLivesWarning = 300, StarterPackWarning = 43200;
    private const string MorningTexts = "messages_8h_", EveningTexts = "messages_20h_";

    private static readonly NotificationChannel channel =
        new("channel_id", "Default Channel", "Generic notifications", Importance: 4);

    /// <summary>The texts that the daily reminders draw from.</summary>
    public static IEnumerable<string> DailyTextKeys =>
        from stem in (string[])[MorningTexts, EveningTexts]
        from number in Enumerable.Range(1, TextsPerHour)
        select stem + number;

    private INotificationService Service => World.Service<INotificationService>();

    public void Initialize()
    {
        Service.RegisterChannel(channel);
        Service.CancelAll();
        SendNotification_8h();
        SendNotification_20h();
        SendNotification_9h_to_20h();
        SendNotification_Rentention_3_7_Day();
    }

    protected override void OnAppQuit()
    {
        var stamina = PlayerData.current.stamina;
        SendOnce("5m_inf_live", stamina.GetInfinityRemainingTime() - InfiniteLivesWarning);
        if (stamina.GetRemainingTime() is > 0 and var toNextLife)
        {
            // The life under way is covered by toNextLife, so only the others add a whole fill:
            // with three lives missing, the wait is toNextLife plus two fills.
            SendOnce("full_live", toNextLife + Stamina.StaminaFillDuration * (Stamina.MaxStaminaCount - stamina.count - 1));
        }

        if (StarterPackUtility.Available())
        {
            SendOnce("12h_starter_pack", StarterPackUtility.GetRemainingTimeInSeconds() - StarterPackWarning);
        }
        SendOnce("free_spin_available", SpinUtility.GetRemainingFreeSpinAdsDuration());
    }

    private void SendNotification_8h() => SendDaily(MorningHour, "good_morning", AnyText(MorningTexts));

    private void SendNotification_20h() => SendDaily(EveningHour, "good_evening", AnyText(EveningTexts));

    /// <summary>
    /// The cast makes the drawn hour fractional, so 13.5 stands for 13:30.
    /// </summary>
    private void SendNotification_9h_to_20h() =>
        SendDaily(Rng.Looks.Range((float)FirstFreeGemHour, EveningHour), "free_gem_noti_tile", "free_gem_noti_text");

    private void SendNotification_Rentention_3_7_Day()
    {
        // Both count from this start. The next start clears them and sends them anew, which pushes
        // them back.
        SendOnce("3day_noti_text", 3 * TimeSpan.SecondsPerDay);
        SendOnce("7day_noti_text", 7 * TimeSpan.SecondsPerDay);
    }

    private static string AnyText(string stem) => stem + Rng.Looks.Range(1, TextsPerHour + 1);

    private void SendDaily(double hour, string titleKey, string textKey)
    {
        var today = Time.Now.Date.AddHours(hour);
        // At 10:00, a reminder for hour 8 first falls due tomorrow; at 7:00, still today.
        var first = Time.Now > today ? today.AddDays(1) : today;
        Service.Send(new(CustomLocalization.Text(titleKey), CustomLocalization.Text(textKey), first, TimeSpan.FromDays(1)));
    }

    /// <summary>Sends nothing when the moment is not ahead.</summary>
    private void SendOnce(string textKey, double inSeconds)
    {
        if (inSeconds > 0)
        {
            Service.Send(new(GameApp.Title, CustomLocalization.Text(textKey), DateTimeUtility.After(Time.Now, inSeconds)));
        }
    }
}
