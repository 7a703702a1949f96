/*
 * Run sets up the display, world, signals and audio, then calls Turn until the world is asked to
 * quit. Each Turn compares the clock with the time already simulated and makes up the difference
 * in fixed steps, of which only the last is drawn. All stepping happens on the thread that called
 * Run; signal handlers reach the world through Post.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tomble.Desktop;

/// <summary>Runs a world in a window at sixty steps a second until it is asked to end.</summary>
internal sealed class GameLoop(GameWindow window, World world)
{
    private const int MostStepsAtOnce = 6;
    private const double Jitter = 0.002;
    private static readonly TimeSpan HiddenPause = TimeSpan.FromMilliseconds(250);

    private readonly DrawList drawing = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    /// <summary>
    /// Clock time, in seconds, that the steps account for; time that is skipped on purpose is added
    /// too.
    /// </summary>
    private double simulated;
    private bool hasShownPicture;

    public static void Run(GameWindow window, CommandLine command, IPlatform platform)
    {
        using var display = new WindowDisplay(window, command.CacheFolder);
        using var world = new World(new WorldOptions
        {
            Seed = command.Seed,
            Clock = TimeProvider.System,
            Files = new DiskFileStore(command.DataFolder),
            Display = display,
            ScreenSize = window.ScreenSize,
        });
        // The runtime sees these signals before SDL does.
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        // Disposal runs backwards from here: audio stops before the world that owns its mixer
        // goes, and the display goes last.
        using var audio = AudioDevice.TryOpen(world.Get<Mixer>());

        GameApp.Start(world, platform);
        display.ShowIcon(Picture.Find(GameApp.IconPicture));
        var loop = new GameLoop(window, world);
        while (!world.IsQuitRequested)
            loop.Turn();
        world.Quit();

        void Quit(PosixSignalContext signal)
        {
            // Cancelling the default action keeps the process alive, so the loop can end by itself
            // and reach world.Quit.
            signal.Cancel = true;
            world.Post(world.RequestQuit);
        }
    }

    private void Turn()
    {
        window.Pump(world);
        if (window.IsMinimised)
        {
            // Just enough frames for reminders and signals.
            Thread.Sleep(HiddenPause);
            world.Step();
            // The hidden time counts as simulated, or the game would race to catch up when the
            // window returns.
            simulated = clock.Elapsed.TotalSeconds;
            return;
        }

        double behind = clock.Elapsed.TotalSeconds - simulated;
        // Jitter lets a step come up to 2 ms early: 15 ms behind gives 0.017 * 60 = 1.02, one
        // step; 10 ms gives 0.72, none, and a sleep of about 4.7 ms.
        int due = (int)((behind + Jitter) * World.FramesPerSecond);
        if (due == 0)
        {
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0.001, World.FrameSeconds - behind - Jitter)));
            return;
        }
        // All due steps are counted, though at most six are run: with 20 due, five go undrawn, one
        // is drawn and 14 are dropped, so a slow machine does not fall ever further behind.
        simulated += (double)due / World.FramesPerSecond;

        // A new scene must be drawn at once: that is what starts its pictures while the loading screen waits.
        var scene = world.Scenes.Active;
        for (int i = 1; i < Math.Min(due, MostStepsAtOnce) && world.Scenes.Active == scene; i++)
            world.Step();
        window.Clear();
        world.Step(drawing);
        // Once true it stays true: the window is kept blank only until the first picture that
        // lacks nothing, not at later loads.
        hasShownPicture |= !world.Display.IsPreparing;
        if (!hasShownPicture)
            window.Clear();
        window.Present();
        // Time spent on building the new scene is not made up for with extra steps.
        if (world.Scenes.Active != scene)
            simulated = clock.Elapsed.TotalSeconds;
    }
}
