namespace Tomble.Game;

/// <summary>The monthly pack is offered in the last days of each UTC month, once in each month of each year.</summary>
public static class MonthlyPackUtility
{
    public const int match3LevelToShow = 15;

    private const int FirstDay = 20;

    public static bool Available() =>
        Time.UtcNow.Day >= FirstDay
        && OfferDay.IsPeriodNew(PlayerData.current.monthlyPackPurchaseNo, Time.UtcNow.Year, GetMonthOfYear(), 12)
        && PlayerData.current.match3Data.level >= match3LevelToShow;

    /// <summary>To the first of the next month.</summary>
    public static float GetRemainingTimeInSeconds()
    {
        var now = Time.UtcNow;
        return (float)(new DateTime(now.Year, now.Month, 1).AddMonths(1) - now).TotalSeconds;
    }

    public static int GetMonthOfYear() => Time.UtcNow.Month;

    /// <summary>What a purchase now stores.</summary>
    public static int GetPurchaseNo() => OfferDay.PeriodOf(Time.UtcNow.Year, GetMonthOfYear());
}
