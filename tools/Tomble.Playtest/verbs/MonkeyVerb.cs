/*
 * Runs Monkey.Play once per seed for the given minutes and passes when CountFaults finds no fault.
 */
namespace Tomble.Playtest;

/// <summary>Lets monkeys loose on the whole game.</summary>
internal sealed class MonkeyVerb : Verb
{
    public override string Usage => "monkey [--seeds N] [--minutes M] [--from SEED]";

    public override bool Run(Arguments arguments)
    {
        // The seeds share this total; one whose Play throws adds nothing to it.
        int minutes = arguments.Number("--minutes", 5), actions = 0;
        int faults = Trials.CountFaults(
            arguments.Number("--from", 1), arguments.Number("--seeds", 16),
            seed => Interlocked.Add(ref actions, Monkey.Play(seed, minutes)));
        Console.WriteLine($"actions={actions} faults={faults}");
        return faults == 0;
    }
}
