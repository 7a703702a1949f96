using System.Collections.Concurrent;

namespace Tomble.Playtest;

/// <summary>Runs seeded trials on all cores.</summary>
internal static class Trials
{
    /// <summary>Prints each fault with the seed that repeats it, and returns how many there were.</summary>
    public static int CountFaults(int firstSeed, int count, Action<int> trial)
    {
        int done = 0, faults = 0;
        var seeds = Partitioner.Create(Enumerable.Range(firstSeed, count), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(seeds, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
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
            int finished = Interlocked.Increment(ref done);
            if (!Console.IsErrorRedirected)
                Console.Error.Write($"{finished}/{count}\r");
        });
        return faults;
    }
}
