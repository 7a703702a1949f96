/*
 * Builds a report from the exception, the version, the system and the runtime, and stores it in
 * the data folder. Write returns the message for the player, and Deliver hands that to
 * Terminal.Alert.
 */
using System.Runtime.InteropServices;

namespace Tomble.Desktop;

/// <summary>Writes down an unhandled exception and tells the player where.</summary>
public static class CrashReport
{
    public const int ExitCode = 3;

    public static void Deliver(Exception crash, string dataFolder) => Terminal.Alert(Write(crash, dataFolder));

    /// <summary>Returns what to tell the player.</summary>
    public static string Write(Exception crash, string dataFolder)
    {
        var files = new DiskFileStore(dataFolder);
        // Local time to the second, so two crashes within one second get the same name.
        string name = $"crash-{DateTime.Now:yyyyMMdd-HHmmss}.txt";
        string report = $"""
            {GameApp.Title} {typeof(CrashReport).Assembly.GetName().Version}
            {RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}

            {crash}

            """;
        try
        {
            files.WriteText(name, report);
            return $"The game has crashed. A report is in {files.PathOf(name)}";
        }
        catch (IOException failure)
        {
            // The message carries the whole report here, since no file holds it.
            return $"The game has crashed, and the report could not be written ({failure.Message}).\n{report}";
        }
    }
}
