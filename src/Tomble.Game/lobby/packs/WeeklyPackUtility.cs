using System.Globalization;

namespace Tomble.Game;

/// <summary>The weekly pack is offered from Friday to Sunday, UTC, once for each week number.</summary>
public static class WeeklyPackUtility
{
    public const int match3LevelToShow = 15;

    public static bool Available() =>
        Time.UtcNow.DayOfWeek is DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday
        && PlayerData.current.weeklyPackPurchaseNo != GetWeekOfYear()
        && PlayerData.current.match3Data.level >= match3LevelToShow;

    /// <summary>To the next Monday.</summary>
    public static float GetRemainingTimeInSeconds()
    {
        var now = Time.UtcNow;
        int daysSinceMonday = ((int)now.DayOfWeek + 6) % 7;
        return (float)(TimeSpan.FromDays(7 - daysSinceMonday) - now.TimeOfDay).TotalSeconds;
    }

    public static int GetWeekOfYear() =>
        CultureInfo.InvariantCulture.Calendar.GetWeekOfYear(Time.UtcNow, CalendarWeekRule.FirstDay, DayOfWeek.Monday);
}
