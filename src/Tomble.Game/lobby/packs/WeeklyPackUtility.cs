using System.Globalization;

namespace Tomble.Game;

/// <summary>The weekly pack is offered from Friday to Sunday, UTC, once for each week number of each year.</summary>
public static class WeeklyPackUtility
{
    public const int match3LevelToShow = 15;

    /// <summary>The most week numbers a year can have when the week of 1 January is the first.</summary>
    private const int WeeksInAYear = 54;

    public static bool Available() =>
        Time.UtcNow.DayOfWeek is DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday
        && OfferDay.IsPeriodNew(PlayerData.current.weeklyPackPurchaseNo, Time.UtcNow.Year, GetWeekOfYear(), WeeksInAYear)
        && PlayerData.current.match3Data.level >= match3LevelToShow;

    /// <summary>To the next Monday.</summary>
    public static float GetRemainingTimeInSeconds()
    {
        var now = Time.UtcNow;
        int daysSinceMonday = ((int)now.DayOfWeek + 6) % 7;
        return (float)(TimeSpan.FromDays(7 - daysSinceMonday) - now.TimeOfDay).TotalSeconds;
    }

    /// <summary>What a purchase now stores.</summary>
    public static int GetPurchaseNo() => OfferDay.PeriodOf(Time.UtcNow.Year, GetWeekOfYear());

    public static int GetWeekOfYear() =>
        CultureInfo.InvariantCulture.Calendar.GetWeekOfYear(Time.UtcNow, CalendarWeekRule.FirstDay, DayOfWeek.Monday);
}
