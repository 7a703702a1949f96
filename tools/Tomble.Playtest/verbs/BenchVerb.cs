using System.Diagnostics;

namespace Tomble.Playtest;

/// <summary>
/// Times a double rainbow on a full board and a room's celebration in the window, beside a bare loop of sprites; for a
/// first and a second start, finds the peak memory, the longest frame outside loading screens and the frames that lacked a
/// picture; and weighs the cores that home takes standing still against those of a bare window.
/// </summary>
internal sealed class BenchVerb : Verb
{
    private const int FloorSprites = 162, IdleFrames = 300, MeasuredRounds = 3, StillRounds = 3;
    private static readonly TimeSpan StillTime = TimeSpan.FromSeconds(3);

    // The draw calls that each scene may make in its busiest frame. A software renderer hides a scene that scatters its
    // pictures over the texture pages, so only this figure shows it.
    private static readonly Dictionary<string, int> BatchBudgets = new()
    {
        ["bare loop"] = 2,
        ["level"] = 39,
        ["celebration"] = 20,
    };

    private const string BusiestBoard = """
        goals: red 900, blue 900, green 900, rock-candy all
        board:
          C2 .  .  .  .  .  .  .  C2
          .  .H .  .  .B .  .  .V .
          .  .  #  .  .  .  #  .  .
          .  .  .  .  .  .  .  .  .
          .  .B .  .  *  *  .  .B .
          .  .  .  .  .  .  .  .  .
          .  .  #  .  .  .  #  .  .
          .  .V .  .  .B .  .  .H .
          C3 C3 C3 C3 C3 C3 C3 C3 C3
        tiles:
          . 2 2 2 2 2 2 2 .
          2 2 2 2 2 2 2 2 2
          2 2 2 2 2 2 2 2 2
          2 2 2 2 2 2 2 2 2
          2 2 2 2 2 2 2 2 2
          2 2 2 2 2 2 2 2 2
          2 2 2 2 2 2 2 2 2
          2 2 2 2 2 2 2 2 2
          . . . . . . . . .
        """;

    public override string Usage => $"bench [{StartTour.Option}]";

    public override bool Run(Arguments arguments)
    {
        if (arguments.Has(StartTour.Option))
        {
            StartTour.HereAndNow();
            return true;
        }
        // First, as a new player meets it: nothing compiled and no picture drawn yet. Then as every later evening.
        var (cold, warm) = StartTour.ColdThenWarm();
        using var studio = new Studio(1280, 720);
        // The first round pays for compiling and rasterising, which a player's loading screens do. The others are
        // pooled, so that a moment of other work on the machine cannot make the percentile.
        var rounds = Enumerable.Range(0, MeasuredRounds + 1)
            .Select(_ => (Floor: Floor(studio), Level: Level(studio), Room: Celebration(studio)))
            .ToList()
            .Skip(1)
            .ToList();
        var (floor, level, room) = (
            Figures.Of([.. rounds.Select(round => round.Floor)]),
            Figures.Of([.. rounds.Select(round => round.Level)]),
            Figures.Of([.. rounds.Select(round => round.Room)]));
        var still = StillCpu(studio);

        foreach (var (name, tour) in new[] { ("first", cold), ("second", warm) })
            Console.WriteLine($"The {name} start peaked at {tour.PeakMb} MB. Its longest frame took {tour.Worst:F0} ms, " +
                $"{tour.Where}; with the frames behind loading screens, {tour.WorstAll:F0} ms, {tour.WhereAll}; " +
                $"{tour.MissingFrames} frames lacked a picture.");
        Console.WriteLine(
            $"Standing still at 60 frames a second, home took {still.Home:F2} cores and a bare window with one " +
            $"picture {still.Bare:F2}: {still.Ratio:F1} times.");
        (string Name, Figures Figures)[] scenes = [("bare loop", floor), ("level", level), ("celebration", room)];
        Console.WriteLine("scene        logic_p99_ms  frame_ms  batches  budget  idle_alloc");
        foreach (var (name, figures) in scenes)
            Console.WriteLine($"{name,-12} {figures.LogicP99,12:F2} {figures.Frame,9:F2} {figures.Batches,8} " +
                $"{BatchBudgets[name],7} {figures.IdleBytes,11}");
        var overBudget = scenes.Where(scene => scene.Figures.Batches > BatchBudgets[scene.Name]).ToList();
        foreach (var (name, figures) in overBudget)
            Console.WriteLine($"FAULT: the {name} drew {figures.Batches} batches in its busiest frame, " +
                $"over its budget of {BatchBudgets[name]}.");
        Console.WriteLine(
            $"logic_p99_ms={Math.Max(level.LogicP99, room.LogicP99):F2} frame_ms={Math.Max(level.Frame, room.Frame):F2} " +
            $"floor_ms={floor.Frame:F2} batches={Math.Max(level.Batches, room.Batches)} " +
            $"idle_alloc={Math.Max(level.IdleBytes, room.IdleBytes)} " +
            $"worst_frame_ms={cold.Worst:F0} missing_frames={cold.MissingFrames} " +
            $"peak_mb={Process.GetCurrentProcess().PeakWorkingSet64 >> 20} " +
            $"cold_peak_mb={cold.PeakMb} warm_peak_mb={warm.PeakMb} " +
            $"home_idle_cpu={still.Home:F2} bare_idle_cpu={still.Bare:F2} idle_cpu_ratio={still.Ratio:F2}");
        return overBudget.Count == 0;
    }

    /// <summary>
    /// The cores that the home scene takes while nothing happens, and those of a bare window that shows one picture as
    /// large as itself, both drawn at the game's own rate, in turns, so that both meet the same load of the machine.
    /// </summary>
    private static StillFigures StillCpu(Studio studio)
    {
        using var home = new GameDriver(studio.Options()).GoHome(player =>
        {
            GameDriver.SkipWelcome(player);
            GameDriver.Furnish(player, roomId: 2);
        });
        home.SettleAtHome();
        using var bare = new World(studio.Options());
        Canvas.Overlay(bare.Scenes.Active, "Bare", 0).Node.AddImage("start/backdrop", 0).Filling().Fit = ImageFit.Cover;

        TimeSpan homeCpu = TimeSpan.Zero, bareCpu = TimeSpan.Zero;
        for (int round = 0; round < StillRounds; round++)
        {
            homeCpu += StillCpuOf(studio, home.World);
            bareCpu += StillCpuOf(studio, bare);
        }
        home.World.Quit();
        bare.Quit();
        return new StillFigures(homeCpu / (StillRounds * StillTime), bareCpu / (StillRounds * StillTime));
    }

    private static TimeSpan StillCpuOf(Studio studio, World world)
    {
        // What the first frames rasterise is not what standing still costs.
        for (int i = 0; i < World.FramesPerSecond; i++)
            Frame(studio, world);
        var process = Process.GetCurrentProcess();
        var (used, clock) = (process.TotalProcessorTime, Stopwatch.StartNew());
        for (int frame = 1; clock.Elapsed < StillTime; frame++)
        {
            Frame(studio, world);
            var due = TimeSpan.FromSeconds((double)frame / World.FramesPerSecond) - clock.Elapsed;
            if (due > TimeSpan.Zero)
                Thread.Sleep(due);
        }
        process.Refresh();
        return (process.TotalProcessorTime - used) * (StillTime / clock.Elapsed);
    }

    private static Samples Floor(Studio studio)
    {
        using var world = new World(studio.Options());
        var canvas = Canvas.Overlay(world.Scenes.Active, "Floor", 0).Node;
        canvas.AddImage("start/backdrop", 0).Filling().Fit = ImageFit.Cover;
        for (int i = 0; i < FloorSprites; i++)
            canvas.AddImage("pieces/red", 54).At((i % 9 - 4) * 54, (i / 9 % 9 - 4) * 54);
        return Measure(studio, world, 240, () => { });
    }

    private static Samples Level(Studio studio)
    {
        using var game = new GameDriver(studio.Options());
        game.EnterBoard(BusiestBoard);
        return Measure(studio, game.World, 420, () => game.Swipe(4, 4, Side.Right));
    }

    private static Samples Celebration(Studio studio)
    {
        using var game = new GameDriver(studio.Options()).GoHome(player => GameDriver.Furnish(player, roomId: 2));
        game.Wait(2);
        return Measure(studio, game.World, 1200, game.Home.PlayPostDecorCompleteEffect);
    }

    private static Samples Measure(Studio studio, World world, int frames, Action begin)
    {
        var idle = new long[IdleFrames];
        for (int i = 0; i < idle.Length; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Frame(studio, world);
            idle[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        begin();
        var busy = Enumerable.Range(0, frames).Select(_ => Frame(studio, world)).ToList();
        world.Quit();
        return new Samples(busy, idle);
    }

    private static (double Logic, double Whole, int Batches) Frame(Studio studio, World world)
    {
        long start = Stopwatch.GetTimestamp();
        world.Step();
        world.Stage.Draw(studio.Drawing);
        double logic = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        studio.Window.Clear();
        studio.Display.Draw(studio.Drawing);
        studio.Window.Present();
        return (logic, Stopwatch.GetElapsedTime(start).TotalMilliseconds, studio.Display.Batches);
    }

    private readonly record struct StillFigures(double Home, double Bare)
    {
        public double Ratio => Home / Bare;
    }

    private sealed record Samples(List<(double Logic, double Whole, int Batches)> Busy, long[] Idle);

    private readonly record struct Figures(double LogicP99, double Frame, int Batches, long IdleBytes)
    {
        public static Figures Of(List<Samples> rounds)
        {
            var busy = rounds.SelectMany(round => round.Busy).ToList();
            var idle = rounds.SelectMany(round => round.Idle).Order().ToList();
            // The median idle frame: now and then a hint or a countdown does something, and that frame is not idle.
            return new Figures(
                busy.Select(frame => frame.Logic).Order().ElementAt(busy.Count * 99 / 100),
                busy.Average(frame => frame.Whole),
                busy.Max(frame => frame.Batches),
                idle[idle.Count / 2]);
        }
    }
}
