using System.Runtime.InteropServices;

namespace Tomble.Desktop;

/// <summary>
/// Where the few lines that the program says outside its window go: always to standard error, and into a message window
/// as well when standard error is no terminal, since then nobody reads it. A desktop's launcher sends it to a log or to
/// nowhere, and a windowed program on Windows has none unless it borrows the console it was started from. A script or a
/// test that reads standard error itself sets <see cref="ErrorsAreRead"/> to any text, and no window holds it up.
/// </summary>
internal static partial class Terminal
{
    public const string ErrorsAreRead = "TOMBLE_ERRORS_ARE_READ";

    private const uint ParentProcess = uint.MaxValue;

    /// <summary>Due before the first line is written.</summary>
    public static void Borrow()
    {
        if (OperatingSystem.IsWindows())
            AttachConsole(ParentProcess);
    }

    /// <summary>A line that a terminal shows well enough.</summary>
    /// <remarks>
    /// Standard error counts as a terminal only when it is one: not a file, a pipe or /dev/null, nor, on Windows, a
    /// missing handle, which the runtime also calls redirected.
    /// </remarks>
    public static void Say(string line) => Tell(line, inWindow: Console.IsErrorRedirected);

    /// <summary>A message that gets a window even beside a terminal: the player was looking at the game's window.</summary>
    public static void Alert(string message) => Tell(message, inWindow: true);

    private static void Tell(string message, bool inWindow)
    {
        Console.Error.WriteLine(message);
        if (inWindow && Environment.GetEnvironmentVariable(ErrorsAreRead) is not { Length: > 0 })
            GameWindow.ShowError(message);
    }

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);
}
