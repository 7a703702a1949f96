using System.Runtime.InteropServices;

namespace Tomble.Desktop;

/// <summary>
/// Where the few lines that the program says outside its window go. On Windows it is a windowed program, which has no
/// console of its own: it borrows the console it was started from, and without one a message box says the line.
/// </summary>
internal static partial class Terminal
{
    private const uint ParentProcess = uint.MaxValue;

    private static bool hasConsole = !OperatingSystem.IsWindows();

    /// <summary>Due before the first line is written.</summary>
    public static void Borrow()
    {
        if (OperatingSystem.IsWindows())
            hasConsole = AttachConsole(ParentProcess) || Console.IsErrorRedirected;
    }

    public static void Say(string line)
    {
        Console.Error.WriteLine(line);
        if (!hasConsole)
            GameWindow.ShowError(line);
    }

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);
}
