using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tomble.Playtest;

/// <summary>Runs trials side by side.</summary>
internal static class Trials
{
    private static readonly TimeSpan ReportInterval = TimeSpan.FromSeconds(5);

    /// <summary>Hands the trials out one at a time, because their lengths differ, and tells now and then how far it is.</summary>
    public static void Run<T>(IReadOnlyList<T> trials, int jobs, Action<T> play)
    {
        int done = 0;
        var sinceReport = Stopwatch.StartNew();
        var queue = Partitioner.Create(trials, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(queue, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, jobs) }, trial =>
        {
            play(trial);
            lock (sinceReport)
            {
                done++;
                if (sinceReport.Elapsed < ReportInterval)
                    return;
                sinceReport.Restart();
                Console.Error.WriteLine($"{done} of {trials.Count} runs");
            }
        });
    }

    /// <summary>Prints each fault with the seed that repeats it, and returns how many there were.</summary>
    public static int CountFaults(int firstSeed, int count, Action<int> trial)
    {
        int faults = 0;
        Run([.. Enumerable.Range(firstSeed, count)], Environment.ProcessorCount, seed =>
        {
            try
            {
                trial(seed);
            }
            catch (Exception fault)
            {
                Interlocked.Increment(ref faults);
                Console.WriteLine($"FAULT with seed {seed}: {fault}");
            }
        });
        return faults;
    }
}
