namespace Tomble.Engine;

/// <summary>The current world's frame time and calendar.</summary>
public static class Time
{
    public const float UnscaledDelta = World.FrameSeconds;

    public static float Delta => World.FrameSeconds * World.Current.TimeScale;

    public static float Scale
    {
        get => World.Current.TimeScale;
        set => World.Current.TimeScale = value;
    }

    /// <summary>Game seconds since the run began.</summary>
    public static float Elapsed => (float)World.Current.Elapsed;

    public static float UnscaledElapsed => (float)World.Current.UnscaledElapsed;
    public static long Frame => World.Current.Frame;

    public static DateTime UtcNow => World.Current.Clock.GetUtcNow().UtcDateTime;

    /// <summary>The wall clock in <see cref="Zone"/>. Convert with that zone, never with the machine's.</summary>
    public static DateTime Now => World.Current.Clock.GetLocalNow().DateTime;

    public static TimeZoneInfo Zone => World.Current.Clock.LocalTimeZone;
}
