/*
 * Formats numbers and durations and converts between dates and Unix seconds, leaving the clock
 * part of a duration to ConvertFormat.
 */
namespace Tomble.Game;

public static partial class Utils
{
    public static readonly DateTime Epoch = DateTime.UnixEpoch;

    /// <summary>A whole number with its digits grouped. Integers of either sign fit a double exactly.</summary>
    public static string GetCurrencyNumberString(double number) => $"{number:#,0}";

    public static int ConvertToTimestamp(DateTime value) => (int)(value - Epoch).TotalSeconds;

    public static float ConvertToTimestampDouble(DateTime value) => (float)(value - Epoch).TotalSeconds;

    public static DateTime UnixTimeStampToDateTime(double unixTimeStamp) => Epoch.AddSeconds(unixTimeStamp);

    /// <summary>
    /// The arms are tried in order, so each starts where the last ends: 3599 gives "59:59", 3600
    /// gives "01:00:00" and 90061 gives "1d:01:01:01".
    /// </summary>
    public static string GetTimeFormat(int time) => time switch
    {
        < 3600 => vandrel.ConvertFormat.ConvertTimToMS(time),
        < 86400 => vandrel.ConvertFormat.ConvertTimeToHMS(time),
        _ => $"{time / 86400}d:{vandrel.ConvertFormat.ConvertTimeToHMS(time % 86400)}",
    };
}
