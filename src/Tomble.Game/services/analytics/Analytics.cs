namespace Tomble.Game;

/// <summary>Reports named events to the run's <see cref="IAnalyticsLogger"/>, if it has one.</summary>
public static class Analytics
{
    public static void LogEvent(string name, params (string Name, string Value)[] parameters) =>
        World.Current.Find<IAnalyticsLogger>()?.LogEvent(name, parameters);

    public static void LogEvent(string name, string parameter, string value) => LogEvent(name, (parameter, value));

    public static void LogEvent(string name, string parameter, bool value) =>
        LogEvent(name, parameter, value ? "true" : "false");
}
