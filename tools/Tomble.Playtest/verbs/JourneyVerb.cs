/*
 * Drives one Journey by winning level after level, printing a row for each, until its level passes
 * one beyond the bundled ones; the single seed is one trial for CountFaults.
 */
namespace Tomble.Playtest;

/// <summary>Takes a new player from the start screen through every level and room, and one level beyond.</summary>
internal sealed class JourneyVerb : Verb
{
    public override string Usage => "journey [--seed N]";

    public override bool Run(Arguments arguments)
    {
        // The totals live outside the trial, so the last line still tells how far the journey came
        // when the trial fails.
        int last = ContentFolder.Bundled.List("levels").Count + 1, won = 0, rooms = 0;
        int faults = Trials.CountFaults(arguments.Number("--seed", 1), 1, seed =>
        {
            using var journey = new Journey(seed);
            Console.WriteLine("level  attempts  coins  rooms");
            while (journey.Level <= last)
            {
                int before = journey.Attempts;
                journey.WinNextLevel();
                (won, rooms) = (journey.Level - 1, journey.RoomsFinished);
                Console.WriteLine($"{won,5}  {journey.Attempts - before,8}  {PlayerData.current.cointCount,5}  {rooms,5}");
            }
        });
        Console.WriteLine($"levels={won} rooms={rooms} faults={faults}");
        return faults == 0;
    }
}
