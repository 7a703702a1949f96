/*
 * Runs the verb that the first argument names, and exits with 0 for success, 1 for a fault found
 * and 2 for a usage mistake.
 */
using System.Globalization;
using Tomble.Playtest;

// Figures are printed with a decimal point whatever the machine's culture, and StartTour parses
// them back.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
var verbs = Verb.All;
try
{
    var verb = verbs.FirstOrDefault(verb => verb.Name == args.FirstOrDefault())
        ?? throw new UsageException("Name one of these verbs.");
    return verb.Run(new Arguments(args[1..], verb.Usage)) ? 0 : 1;
}
catch (UsageException mistake)
{
    Console.Error.WriteLine(mistake.Message);
    foreach (var verb in verbs)
        Console.Error.WriteLine($"  playtest {verb.Usage}");
    return 2;
}
