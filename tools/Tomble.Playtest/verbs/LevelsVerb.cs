/*
 * Plays each chosen level once per seed and prints one row a level, the faulty runs and a total.
 * The move limits come first, from a game started on the same tables, and decide which levels
 * there are to play. Trials then shares out the jobs and gathers the runs in a bag. With
 * --unlimited, MovesNeeded shows how many moves the wins took; otherwise WinRate shows the share
 * won. Faults fail the verb, but levels that no run won do not.
 */
using System.Collections.Concurrent;

namespace Tomble.Playtest;

/// <summary>Plays levels without boosters, on all cores, and tells how hard each is and what went wrong.</summary>
internal sealed class LevelsVerb : Verb
{
    private static readonly int[] Percentiles = [10, 25, 50, 65, 80, 90];
    private static readonly string[] TableFiles = ["LevelData.txt", "MapData.txt"];

    public override string Usage =>
        "levels [--only A-B] [--seeds N] [--first-seed N] [--player greedy|random] [--tables DIR] [--unlimited] [--jobs N]";

    public override bool Run(Arguments arguments)
    {
        var content = ContentWith(arguments.Text("--tables"));
        var (first, last) = arguments.Pair("--only", '-', (1, int.MaxValue));
        var limits = MoveLimits(content).Where(level => level.Key >= first && level.Key <= last).ToDictionary();
        // A negative --seeds counts as zero, which leaves no jobs and ends in the usage error
        // below.
        int[] seeds = [.. Enumerable.Range(arguments.Number("--first-seed", 1), Math.Max(0, arguments.Number("--seeds", 5)))];
        bool unlimited = arguments.Has("--unlimited");
        Func<int, IPlayer> newPlayer = arguments.Text("--player") switch
        {
            null or "greedy" => seed => new GreedyPlayer(seed),
            "random" => seed => new RandomPlayer(seed),
            var other => throw new UsageException($"There is no player called {other}."),
        };
        var jobs = (from level in limits.Keys from seed in seeds select (Level: level, Seed: seed)).ToList();
        if (jobs.Count == 0)
            throw new UsageException("That leaves nothing to play.");

        ConcurrentBag<LevelRun> runs = [];
        // Read after the limits are loaded, so that start-up is left out of the speed below, which
        // is game seconds per second of processor time.
        var cpuBefore = Environment.CpuUsage.TotalTime;
        Trials.Run(jobs, arguments.Number("--jobs", Environment.ProcessorCount),
            job => runs.Add(LevelRun.Play(job.Level, job.Seed, newPlayer(job.Seed), content, unlimited)));
        double speed = runs.Sum(run => run.GameSeconds) / (Environment.CpuUsage.TotalTime - cpuBefore).TotalSeconds;

        // The bag has no order of its own; GroupBy keeps the sorted one, so rows and faults come
        // out in the same order whatever the jobs' timing.
        var levels = runs.OrderBy(run => (run.Level, run.Seed)).GroupBy(run => run.Level).ToList();
        Console.WriteLine("level  moves  "
            + (unlimited ? string.Concat(Percentiles.Select(share => $"  p{share}")) + "  within limit" : "  won  moves left"));
        foreach (var level in levels)
            Console.WriteLine($"{level.Key,5}  {limits[level.Key],5}  "
                + (unlimited ? MovesNeeded([.. level], limits[level.Key]) : WinRate([.. level])));
        var faulty = levels.SelectMany(level => level).Where(run => run.Fault != null).ToList();
        foreach (var run in faulty)
            Console.WriteLine(
                $"FAULT --only {run.Level} --first-seed {run.Seed} --seeds 1: after {run.MovesUsed} moves, {run.Fault}");
        Console.WriteLine(
            $"levels={levels.Count} runs={runs.Count} won={runs.Count(run => run.Won)} " +
            $"unwon={levels.Count(level => !level.Any(run => run.Won))} faults={faulty.Count} speed={speed:0}");
        return faulty.Count == 0;
    }

    /// <summary>
    /// Lays both tables of the folder over the bundled content; a folder that lacks either one is
    /// refused.
    /// </summary>
    private static ContentFolder ContentWith(string? folder) => folder == null
        ? ContentFolder.Bundled
        : TableFiles.Aggregate(ContentFolder.Bundled, (content, name) => File.Exists(Path.Combine(folder, name))
            ? content.With($"table_decrypt/{name}", File.ReadAllText(Path.Combine(folder, name)))
            : throw new UsageException($"{folder} holds no {name}."));

    /// <summary>
    /// Starting a game fills the static MapData, whose limits are copied out before the game is
    /// disposed.
    /// </summary>
    private static Dictionary<int, int> MoveLimits(ContentFolder content)
    {
        using var game = new GameDriver(new WorldOptions { Content = content });
        return MapData.dicServerGameData.ToDictionary(level => level.Key, level => level.Value.move_count);
    }

    private static string WinRate(List<LevelRun> runs)
    {
        // The mean covers wins only, and the dash spares Average an empty list, on which it
        // throws.
        var wins = runs.FindAll(run => run.Won);
        return $"{100 * wins.Count / runs.Count,4}%  {(wins.Count > 0 ? $"{wins.Average(run => run.MovesLeft):0.0}" : "-"),10}";
    }

    /// <summary>A dash stands for a share of the runs that no number of moves was enough for.</summary>
    private static string MovesNeeded(List<LevelRun> runs, int limit)
    {
        int[] needed = [.. runs.Where(run => run.Won).Select(run => run.MovesUsed).Order()];
        // Rank of each share among all runs, counted from zero: for 5 runs p50 gives ceil(2.5) - 1
        // = 2, the third smallest. Lost runs have no entry, so with 4 wins p90, at rank 4, is a
        // dash.
        var columns = Percentiles.Select(share => (int)Math.Ceiling(share * runs.Count / 100.0) - 1)
            .Select(rank => $"{(rank < needed.Length ? $"{needed[rank]}" : "-"),5}");
        return $"{string.Concat(columns)}  {100 * needed.Count(moves => moves <= limit) / runs.Count,11}%";
    }
}
