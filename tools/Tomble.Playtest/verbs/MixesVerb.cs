/*
 * Plays one generated board per seed in parallel and adds up wins, moves and faults. A FAULT line
 * names the seed, which --only takes to play that board again with the same --boosters choice.
 */
namespace Tomble.Playtest;

/// <summary>Plays generated boards on which mechanics meet, with both players, in search of faults.</summary>
internal sealed class MixesVerb : Verb
{
    public override string Usage => "mixes [--only A-B] [--jobs N] [--boosters] [--show]";

    public override bool Run(Arguments arguments)
    {
        var (first, last) = arguments.Pair("--only", '-', (1, 5000));
        // Enumerable.Range throws on a negative count, so a reversed range is refused first.
        if (last < first)
            throw new UsageException("That leaves nothing to play.");
        int[] seeds = [.. Enumerable.Range(first, last - first + 1)];
        int won = 0, turns = 0, faults = 0;
        Trials.Run(seeds, arguments.Number("--jobs", Environment.ProcessorCount), seed =>
        {
            if (arguments.Has("--show"))
                Console.WriteLine(MixedBoard.Source(seed));
            var run = MixedBoard.Play(seed, arguments.Has("--boosters"));
            // Seeds run at the same time, so the shared totals are changed through Interlocked.
            Interlocked.Add(ref won, run.Won ? 1 : 0);
            Interlocked.Add(ref turns, run.MovesUsed);
            if (run.Fault != null)
            {
                Interlocked.Increment(ref faults);
                Console.WriteLine($"FAULT --only {seed}: after {run.MovesUsed} moves, {run.Fault}");
            }
        });
        Console.WriteLine($"runs={seeds.Length} turns={turns} won={won} faults={faults}");
        return faults == 0;
    }
}
