using System.Diagnostics;

namespace Tomble.Playtest;

/// <summary>
/// A player's start: the start screen, home, a room's celebration, the start popup and a level, drawn as the game's own
/// loop draws. Each start is a process of its own, so that its peak is its own and nothing is compiled yet.
/// </summary>
internal static class StartTour
{
    public const string Option = "--one-start";

    /// <summary>A first start on an empty picture cache, then a second on what the first left.</summary>
    public static (TourFigures Cold, TourFigures Warm) ColdThenWarm()
    {
        var folder = Directory.CreateTempSubdirectory("tomble-bench-");
        try
        {
            return (InOwnProcess(folder.FullName), InOwnProcess(folder.FullName));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Plays one start in this process, on whatever picture cache it is given, and prints its figures.</summary>
    public static void HereAndNow()
    {
        using var studio = new Studio(1280, 720);
        var tour = Play(studio);
        Console.WriteLine(
            $"worst_frame_ms={tour.Worst:F0} where={Word(tour.Where)} worst_all_ms={tour.WorstAll:F0} " +
            $"where_all={Word(tour.WhereAll)} " +
            $"missing_frames={tour.MissingFrames} peak_mb={Process.GetCurrentProcess().PeakWorkingSet64 >> 20}");
    }

    private static TourFigures InOwnProcess(string cacheFolder)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [typeof(StartTour).Assembly.Location, "bench", Option])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The picture cache is found under either, wherever it is kept.
        start.Environment["TMPDIR"] = cacheFolder;
        start.Environment["XDG_CACHE_HOME"] = cacheFolder;
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        string[] lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        if (process.ExitCode != 0 || lines.Length == 0)
            throw new InvalidOperationException($"A start of the bench failed ({process.ExitCode}): {errors.Result}");
        var figures = lines[^1].Split(' ').Select(pair => pair.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
        return new TourFigures(
            double.Parse(figures["worst_frame_ms"]), figures["where"].Replace('_', ' '),
            double.Parse(figures["worst_all_ms"]), figures["where_all"].Replace('_', ' '),
            int.Parse(figures["missing_frames"]), int.Parse(figures["peak_mb"]));
    }

    // Places are worded with spaces, which a line of figures writes as underscores.
    private static string Word(string place) => place.Replace(' ', '_');

    private static TourFigures Play(Studio studio)
    {
        studio.Display.IsPatient = false;
        using var game = new GameDriver(studio.Options());
        string stage = "on the start screen", where = "", whereAll = "";
        double worst = 0, worstAll = 0;
        int missing = 0;
        bool isShown = false;
        long last = 0;
        // The driver's own work between frames, such as changing the record, is no part of a frame.
        game.BeforeFrame = () => last = Stopwatch.GetTimestamp();
        game.AfterFrame = () =>
        {
            game.World.Stage.Draw(studio.Drawing);
            studio.Window.Clear();
            studio.Display.Draw(studio.Drawing);
            studio.Window.Present();
            double took = Stopwatch.GetElapsedTime(last).TotalMilliseconds;
            // A loading screen stands in front of a scene that is still being built.
            if (isShown && !LoadSceneUtility.IsLoading && took > worst)
                (worst, where) = (took, stage);
            if (isShown && took > worstAll)
                (worstAll, whereAll) = (took, stage);
            // Behind the loading screen the scene may well lack pictures; no one sees them.
            if (isShown && studio.Display.Missing > 0 && !LoadSceneUtility.IsLoading)
                missing++;
            isShown |= !studio.Display.IsPreparing;
        };

        game.Wait(2);
        stage = "on the way home";
        game.GoHome(player =>
        {
            GameDriver.SkipWelcome(player);
            GameDriver.Furnish(player, roomId: 2);
        });
        stage = "at home";
        game.Wait(2);
        stage = "in the celebration";
        game.Home.PlayPostDecorCompleteEffect();
        game.Wait(12);
        game.SettleAtHome();
        stage = "opening the start popup";
        game.PressHomePlay();
        game.Wait(1);
        stage = "on the way into the level";
        game.StartLevel();
        stage = "in the level";
        game.Swipe(4, 4, Side.Right);
        game.Wait(3);
        game.World.Quit();
        studio.Display.IsPatient = true;
        return new TourFigures(worst, where, worstAll, whereAll, missing, 0);
    }
}

internal readonly record struct TourFigures(
    double Worst, string Where, double WorstAll, string WhereAll, int MissingFrames, int PeakMb);
