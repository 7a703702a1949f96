namespace Tomble.Game;

/// <summary>The spans that the lobby's offers wait for.</summary>
public static class LobbyClock
{
    /// <summary>Whole seconds to local midnight, by the wall clock.</summary>
    public static int SecondsToMidnight() => (int)(TimeSpan.SecondsPerDay - Time.Now.TimeOfDay.TotalSeconds);

    /// <summary>Seconds to a stored UTC time. One that is empty or unreadable lies far in the past.</summary>
    public static float SecondsUntil(string storedUtc) => (float)(DateTimeUtility.Get(storedUtc) - Time.UtcNow).TotalSeconds;

    /// <summary>The text to store for a UTC time that many seconds ahead.</summary>
    public static string UtcIn(double seconds) => DateTimeUtility.ToText(DateTimeUtility.After(Time.UtcNow, seconds));
}
