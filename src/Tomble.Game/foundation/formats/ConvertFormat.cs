/*
 * Turns numbers, seconds, dates and colour channels into texts or the types that other code works
 * with, keeping no state of its own.
 */
namespace Tomble.Game.vandrel;

/// <summary>Conversions of numbers, times and colours.</summary>
public static class ConvertFormat
{
    public static readonly DateTime Epoch = DateTime.UnixEpoch;

    public static string ConvertNumberToCurrency(int number) => Utils.GetCurrencyNumberString(number);

    /// <summary>
    /// Minutes do not roll over into hours: 3725 seconds give "62:05".
    /// </summary>
    public static string ConvertTimToMS(int sec) => $"{sec / 60:D2}:{sec % 60:D2}";

    /// <summary>
    /// 3725 seconds give "01" and leave 125, which ConvertTimToMS turns into "02:05".
    /// </summary>
    public static string ConvertTimeToHMS(int sec) => $"{sec / 3600:D2}:{ConvertTimToMS(sec % 3600)}";

    public static long ConvertToTimestamp(DateTime value) => (long)(value - Epoch).TotalSeconds;

    /// <summary>
    /// The result is in Time.Zone, unlike that of the method of this name in Utils, which stays in
    /// UTC.
    /// </summary>
    public static DateTime UnixTimeStampToDateTime(double unixTimeStamp) =>
        TimeZoneInfo.ConvertTimeFromUtc(Epoch.AddSeconds(unixTimeStamp), Time.Zone);

    /// <summary>Negative once the end has passed; zero when either text cannot be read.</summary>
    public static TimeSpan GetRemainTime(string eventStartTime, string eventEndTime) =>
        DateTimeUtility.TryGet(eventStartTime, out _) && DateTimeUtility.TryGet(eventEndTime, out var end)
            ? end - Time.UtcNow : TimeSpan.Zero;

    public static Color ConvertColor(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);
}
