using System.Globalization;
using System.Text;

namespace Tomble.Game;

/// <summary>The time, stored date-times, countdown texts and the stored language.</summary>
public static class DateTimeUtility
{
    private const int Minute = 60, Hour = 3600, Day = 86400;

    public static DateTime GetUtcNow() => Time.UtcNow;

    public static DateTime GetNow() => Time.Now;

    /// <summary>How times are stored: the same on every computer, whatever its language.</summary>
    public const string StoredFormat = "yyyy'-'MM'-'dd'T'HH':'mm':'ss";

    /// <summary>The text to store for a time. Its kind is not written: each field says whether it holds UTC.</summary>
    public static string ToText(DateTime time) => time.ToString(StoredFormat, CultureInfo.InvariantCulture);

    /// <summary>Reads a stored time, and the texts that earlier versions wrote in the computer's culture.</summary>
    public static bool TryGet(string? s, out DateTime parsed) =>
        DateTime.TryParseExact(s, StoredFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out parsed)
        || DateTime.TryParse(s, CultureInfo.CurrentCulture, DateTimeStyles.None, out parsed)
        || DateTime.TryParse(s, CultureInfo.InvariantCulture, DateTimeStyles.None, out parsed);

    /// <summary>The minimum date-time when the text cannot be read.</summary>
    public static DateTime Get(string? s) => TryGet(s, out var parsed) ? parsed : DateTime.MinValue;

    /// <summary>The moment so many seconds after another, held at the ends of the calendar.</summary>
    public static DateTime After(DateTime from, double seconds)
    {
        var end = seconds >= 0 ? DateTime.MaxValue : DateTime.MinValue;
        // A second short of the end, so that rounding cannot carry the sum past it.
        return Math.Abs(seconds) < Math.Abs((end - from).TotalSeconds) - 1 ? from.AddSeconds(seconds)
            : double.IsNaN(seconds) ? from : new DateTime(end.Ticks, from.Kind);
    }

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
