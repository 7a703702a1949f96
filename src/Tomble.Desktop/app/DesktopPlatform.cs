/*
 * Serves the game's requests to the desktop by starting other programs or asking the window. A
 * relaunch takes two calls: RelaunchAfterQuit only sets a flag, and RelaunchIfAsked acts on it
 * once the window and the data folder have been let go.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Tomble.Desktop;

/// <summary>The browser, viewer, notifier and folders of this computer. Programs get arguments, never a shell line.</summary>
internal sealed class DesktopPlatform(string dataFolder, string[] arguments) : IPlatform
{
    private bool relaunches;

    public bool Open(Uri address) => GameWindow.OpenUrl(address.AbsoluteUri);

    /// <summary>
    /// The path must be absolute, or the Uri constructor throws.
    /// </summary>
    public bool ShowFile(string path, string title) => Open(new Uri(path));

    public void Notify(string title, string text)
    {
        // Title and text travel as arguments after "--", so a leading dash is not read as an
        // option and quotes are not read as script. On Windows nothing is shown.
        if (OperatingSystem.IsLinux())
            Start("notify-send", [$"--app-name={GameApp.Title}", "--", title, text]);
        else if (OperatingSystem.IsMacOS())
            Start(
                "osascript",
                ["-e", "on run a", "-e", "display notification (item 2 of a) with title (item 1 of a)", "-e", "end run",
                    "--", title, text]);
    }

    public void RelaunchAfterQuit() => relaunches = true;

    /// <summary>
    /// A relative path is taken from the data folder; an absolute one stays as it is.
    /// </summary>
    public IFileStore OpenFolder(string path) => new DiskFileStore(Path.GetFullPath(path, dataFolder));

    public void RelaunchIfAsked()
    {
        if (!relaunches || Environment.ProcessPath is not { } program)
            return;
        // Under the dotnet host the process is dotnet itself, so the program's assembly has to
        // come first among the arguments.
        bool isHosted = Path.GetFileNameWithoutExtension(program) == "dotnet";
        Start(program, isHosted ? [Environment.GetCommandLineArgs()[0], .. arguments] : arguments);
    }

    private static void Start(string program, string[] arguments)
    {
        try
        {
            Process.Start(program, arguments).Dispose();
        }
        catch (Win32Exception)
        {
            // This desktop has no such program, which is allowed.
        }
    }
}
