using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Tomble.Desktop.Tests;

/// <summary>A private X display, exactly as large as the window, and a data folder: a place to start the real program.</summary>
internal sealed class Desk : IDisposable
{
    public const int Width = 1280, Height = 720;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(180);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tomble-");
    private readonly List<Process> processes = [];
    private readonly List<string> disks = [];
    private readonly string display = "";

    public Desk()
    {
        var server = Start(
            "Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName);
        display = ":" + server.StandardOutput.ReadLine();
    }

    /// <summary>
    /// Whether the programs started from here know that their standard error is read, as a script's is. Without it, a
    /// program whose standard error is no terminal shows its message in a window, as when a desktop starts it.
    /// </summary>
    public bool ErrorsAreRead { get; set; } = true;

    public string DataFolder => Path.Combine(folder.FullName, "data");

    /// <summary>Each desk has a picture cache of its own, empty as a new player's.</summary>
    public string CacheFolder => Path.Combine(folder.FullName, "cache");

    public static string Program
    {
        get
        {
            var own = new DirectoryInfo(AppContext.BaseDirectory);
            return Path.Combine(own.Parent!.Parent!.FullName, "Tomble.Desktop", own.Name, "Tomble.dll");
        }
    }

    public static void Until(Func<bool> condition, string description)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
            Assert.True(waited.Elapsed < Patience, $"Waited in vain until {description}.");
    }

    public static (int Code, string Errors) End(Process process)
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end.");
        return (process.ExitCode, process.StandardError.ReadToEnd().Trim());
    }

    public Process StartGame(params string[] options) =>
        Start("dotnet", [Program, "--data", DataFolder, "--cache", CacheFolder, .. options]);

    /// <summary>Makes the data folder a disk of its own, this small, which can be made read-only. Needs root.</summary>
    public void MountDataDisk(int kilobytes)
    {
        Directory.CreateDirectory(DataFolder);
        Assert.Equal(0, End(Start("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", DataFolder)).Code);
        disks.Add(DataFolder);
    }

    public void MakeDataDiskReadOnly() => Assert.Equal(0, End(Start("mount", "-o", "remount,ro", DataFolder)).Code);

    /// <summary>Starts the game and waits for its first picture.</summary>
    public Process OpenGame(params string[] options)
    {
        var game = StartGame(options);
        Until(() => game.HasExited || Look().Count(colour => colour.X > 128) > 30, "the start screen is shown");
        Assert.False(game.HasExited, game.HasExited ? game.StandardError.ReadToEnd() : "");
        return game;
    }

    public (int Code, string Errors) Signal(Process process, string signal)
    {
        End(Start("sh", "-c", $"kill -{signal} {process.Id}"));
        return End(process);
    }

    public void Xdotool(params object[] words) =>
        Assert.Equal(0, End(Start("xdotool", [.. words.Select(word => $"{word}")])).Code);

    /// <summary>The message windows that the game shows on this display, and where they are.</summary>
    public List<(int X, int Y, int Width, int Height)> MessageWindows()
    {
        var pattern = new Regex($@"^\s*(0x[0-9a-f]+) ""{Regex.Escape(GameApp.Title)}"":.*?(\d+)x(\d+)\+(-?\d+)\+(-?\d+)");
        return [.. from line in Output("xwininfo", "-root", "-children").Split('\n')
            let match = pattern.Match(line)
            where match.Success && Output("xprop", "-id", match.Groups[1].Value, "_NET_WM_WINDOW_TYPE").Contains("DIALOG")
            let number = match.Groups.Values.Skip(2).Select(value => int.Parse(value.Value)).ToArray()
            select (number[2], number[3], number[0], number[1])];
    }

    /// <summary>Clicks a screen point of the game, whose y runs upwards.</summary>
    public void Click(Vector2 point) => Xdotool("mousemove", (int)point.X, Height - (int)point.Y, "click", 1);

    public void Drag(Vector2 from, Vector2 to) => Xdotool(
        "mousemove", (int)from.X, Height - (int)from.Y, "mousedown", 1, "mousemove", (int)to.X, Height - (int)to.Y, "mouseup", 1);

    public string Read(string dataFile) => new DiskFileStore(DataFolder).ReadText(dataFile) ?? "";

    /// <summary>The mean colour around each of some screen points, in one look.</summary>
    public Vector3[] ColoursAt(IEnumerable<Vector2> points)
    {
        var pixel = Snapshot();
        var offsets = Enumerable.Range(0, 49).Select(i => (X: (i % 7 - 3) * 5, Y: (i / 7 - 3) * 5)).ToList();
        return [.. points.Select(point => offsets.Aggregate(
            Vector3.Zero,
            (sum, offset) => sum + pixel((int)point.X + offset.X, Height - (int)point.Y + offset.Y) / offsets.Count))];
    }

    public void ClickUntilThePictureChanges(Vector2 point)
    {
        Thread.Sleep(1000);
        var before = Look();
        Until(() =>
        {
            Click(point);
            return ChangeSince(before) > 0.3;
        }, $"a click at {point} changes the picture");
    }

    /// <summary>The colours of a coarse grid of the screen's pixels.</summary>
    public Vector3[] Look()
    {
        var pixel = Snapshot();
        return [.. from y in Enumerable.Range(0, Height / 20)
            from x in Enumerable.Range(0, Width / 20)
            select pixel(x * 20, y * 20)];
    }

    /// <summary>The share of the screen that differs clearly from an earlier look.</summary>
    public double ChangeSince(Vector3[] earlier) =>
        Look().Zip(earlier).Average(pair => Vector3.Distance(pair.First, pair.Second) > 40 ? 1 : 0);

    /// <summary>What a program prints, or nothing if it fails, as a look at a window that has just closed does.</summary>
    private string Output(string program, params string[] arguments)
    {
        var process = Start(program, arguments);
        string output = process.StandardOutput.ReadToEnd();
        return End(process).Code == 0 ? output : "";
    }

    public Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (ErrorsAreRead)
            start.Environment[Terminal.ErrorsAreRead] = "1";
        else
            start.Environment.Remove(Terminal.ErrorsAreRead);
        start.Environment["SDL_AUDIO_DRIVER"] = "none-at-all";
        processes.Add(Process.Start(start)!);
        return processes[^1];
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(processes))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        foreach (string disk in disks)
            Process.Start("umount", ["--lazy", disk]).WaitForExit();
        folder.Delete(recursive: true);
    }

    /// <summary>Red, green and blue by pixel from the top left, out of the file in which Xvfb keeps its screen.</summary>
    private Func<int, int, Vector3> Snapshot()
    {
        byte[] dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        return (x, y) =>
        {
            int at = dump.Length - ((Height - y) * Width - x) * 4;
            return new Vector3(dump[at + 2], dump[at + 1], dump[at]);
        };
    }
}
