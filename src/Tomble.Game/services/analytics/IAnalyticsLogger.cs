namespace Tomble.Game;

/// <summary>Where analytics events go.</summary>
public interface IAnalyticsLogger
{
    void LogEvent(string name, IReadOnlyList<(string Name, string Value)> parameters);
}
