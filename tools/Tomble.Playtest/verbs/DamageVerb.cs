namespace Tomble.Playtest;

/// <summary>Starts the game on damaged saves, preferences, settings and tables.</summary>
internal sealed class DamageVerb : Verb
{
    public override string Usage => "damage [--seeds N] [--from SEED]";

    public override bool Run(Arguments arguments)
    {
        int seeds = arguments.Number("--seeds", 1000);
        int faults = Trials.CountFaults(arguments.Number("--from", 1), seeds, DamageTrial.Run);
        Console.WriteLine($"starts={seeds} faults={faults}");
        return faults == 0;
    }
}
