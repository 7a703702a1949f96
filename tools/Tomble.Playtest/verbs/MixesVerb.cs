using System.Collections.Concurrent;

namespace Tomble.Playtest;

/// <summary>Plays generated boards on which mechanics meet, with both players, in search of faults.</summary>
internal sealed class MixesVerb : Verb
{
    private const int RunsPerReport = 250;

    public override string Usage => "mixes [--only A-B] [--jobs N] [--boosters] [--show]";

    public override bool Run(Arguments arguments)
    {
        var (first, last) = arguments.Pair("--only", '-', (1, 5000));
        if (last < first)
            throw new UsageException("That leaves nothing to play.");
        int jobs = Math.Max(1, arguments.Number("--jobs", Environment.ProcessorCount));
        var seeds = Partitioner.Create(Enumerable.Range(first, last - first + 1), EnumerablePartitionerOptions.NoBuffering);
        int runs = 0, won = 0, turns = 0, faults = 0;
        Parallel.ForEach(seeds, new ParallelOptions { MaxDegreeOfParallelism = jobs }, seed =>
        {
            if (arguments.Has("--show"))
                Console.WriteLine(MixedBoard.Source(seed));
            var run = MixedBoard.Play(seed, arguments.Has("--boosters"));
            Interlocked.Add(ref won, run.Won ? 1 : 0);
            Interlocked.Add(ref turns, run.MovesUsed);
            if (run.Fault != null)
            {
                Interlocked.Increment(ref faults);
                Console.WriteLine($"FAULT --only {seed}: after {run.MovesUsed} moves, {run.Fault}");
            }

            if (Interlocked.Increment(ref runs) is var done && done % RunsPerReport == 0)
                Console.Error.WriteLine($"{done} of {last - first + 1} runs");
        });
        Console.WriteLine($"runs={runs} turns={turns} won={won} faults={faults}");
        return faults == 0;
    }
}
