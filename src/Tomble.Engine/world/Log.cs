namespace Tomble.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Writes to the current world's log. An error fails tests and playtests.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Write(LogLevel.Info, message);

    public static void Warning(string message) => World.Current.Write(LogLevel.Warning, message);

    public static void Error(string message) => World.Current.Write(LogLevel.Error, message);
}
