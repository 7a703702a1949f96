using System.Globalization;
using System.Text;

namespace Tomble.Game;

/// <summary>The time, stored date-times, countdown texts and the stored language.</summary>
public static class DateTimeUtility
{
    private const int Minute = 60, Hour = 3600, Day = 86400;

    public static DateTime GetUtcNow() => Time.UtcNow;

    public static DateTime GetNow() => Time.Now;

    /// <summary>The minimum date-time when the text cannot be read.</summary>
    public static DateTime Get(string? s) => DateTime.TryParse(s, out var parsed) ? parsed : DateTime.MinValue;

    /// <summary>The day on which the week of <paramref name="dt"/> began.</summary>
    public static DateTime LastOfWeek(DateTime dt) =>
        dt.Date.AddDays(-((dt.DayOfWeek - CultureInfo.CurrentCulture.DateTimeFormat.FirstDayOfWeek + 7) % 7));

    public static void ToMinuteSecond(StringBuilder sb, int totalSecond) =>
        sb.Clear().TwoDigits(totalSecond / Minute).Append(':').TwoDigits(totalSecond % Minute);

    public static void ToHourMinuteSecond(StringBuilder sb, int totalSecond) =>
        sb.Clear().TwoDigits(totalSecond / Hour).Append(':').TwoDigits(totalSecond % Hour / Minute)
            .Append(':').TwoDigits(totalSecond % Minute);

    public static void ToDayHour(StringBuilder sb, float totalSecond)
    {
        int days = (int)(totalSecond / Day);
        int hours = (int)((totalSecond - (float)days * Day) / Hour);
        sb.Clear().Append(days == 0 ? "0" : "").Append(days).Append("d:").TwoDigits(hours).Append('h');
    }

    /// <summary>The stored language; English when none is stored or the stored one is unknown.</summary>
    public static LanguageType GetLanguageType()
    {
        if (!Prefs.HasKey(CustomLocalization.PreferenceKey))
            Prefs.SetString(CustomLocalization.PreferenceKey, nameof(LanguageType.ENGLISH));

        string stored = Prefs.GetString(CustomLocalization.PreferenceKey);
        var language = Array.Find(Enum.GetValues<LanguageType>(), member => member.ToString() == stored);
        return language == LanguageType.UNKNOWN ? LanguageType.ENGLISH : language;
    }

    private static StringBuilder TwoDigits(this StringBuilder sb, int number) =>
        sb.Append(number < 10 ? "0" : "").Append(number);
}
