/*
 * Turns each analytics event into one line of text and appends it to a BoundedFile in the given
 * store.
 */
namespace Tomble.Game;

/// <summary>Keeps analytics events in a local file, one on each line.</summary>
public sealed class FileAnalytics(IFileStore files) : IAnalyticsLogger
{
    public const string FileName = "logs/analytics.log";

    private readonly BoundedFile file = new(files, FileName);

    public void LogEvent(string name, IReadOnlyList<(string Name, string Value)> parameters)
    {
        // An event "win" with level 3 and moves 12 becomes "win level=3 moves=12".
        file.AppendLine(name + string.Concat(parameters.Select(parameter => $" {parameter.Name}={parameter.Value}")));
        if (file.Failure is { } failure)
        {
            Log.Warning($"The event {name} cannot be kept: {failure.Message}");
        }
    }
}
