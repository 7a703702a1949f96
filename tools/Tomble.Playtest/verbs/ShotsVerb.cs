/*
 * Stages each wanted shot in a game of its own, saves its picture as a PNG and then checks the
 * same screen for text that overflows and widgets out of place. One TextSweep serves the whole
 * run, because it gathers which text keys have been measured; those left over are reported when
 * --only is not given. A shot that throws is counted as a fault and the next one goes on. The verb
 * passes only if faults, complaints and unmeasured keys are all zero.
 */
namespace Tomble.Playtest;

/// <summary>Photographs every scene, popup and state through the real renderer, and reports text that does not fit.</summary>
internal sealed class ShotsVerb : Verb
{
    public override string Usage => "shots DIR [--only PREFIX,PREFIX] [--language NAME] [--size WxH]";

    public override bool Run(Arguments arguments)
    {
        string folder = Directory.CreateDirectory(arguments.First).FullName;
        string[] prefixes = (arguments.Text("--only") ?? "").Split(',');
        string language = Language(arguments.Text("--language") ?? "English");
        var (width, height) = arguments.Pair("--size", 'x', (1280, 720));
        using var studio = new Studio(width, height);

        int shots = 0, faults = 0;
        HashSet<string> overflows = [], outside = [];
        var sweep = new TextSweep();
        var wanted = Wanted(prefixes);
        foreach (var shot in wanted)
        {
            try
            {
                var options = studio.Options();
                // A short-lived world writes the language into the preferences that these options
                // carry, and is disposed before the game starts, so the game finds it there from
                // the beginning.
                using (new World(options))
                {
                    Prefs.SetString("Language", language);
                    Prefs.Save();
                }
                options = shot.Setup?.Invoke(options) ?? options;
                using var game = new GameDriver(options);
                shot.Arrange(game);
                // Taken before the sweep, which puts other texts into the labels to measure them.
                File.WriteAllBytes(Path.Combine(folder, $"{shot.Name}.png"), studio.Photograph(game.World));
                Console.WriteLine(shot.Name);
                shots++;
                // The set lets a complaint through once, so one shared by several shots is printed
                // and counted a single time.
                foreach (string complaint in sweep.Complaints(game.World).ToList().Where(overflows.Add))
                    Console.WriteLine($"  {complaint}");
                foreach (string complaint in FrameSweep.Complaints(game.World).Where(outside.Add))
                    Console.WriteLine($"  {complaint}");
                // Checked after the picture is saved, so a shot with a logged error counts both as
                // a shot and as a fault.
                if (game.Errors.FirstOrDefault() is { } error)
                    throw new InvalidOperationException(error);
                game.World.Quit();
            }
            catch (Exception fault)
            {
                faults++;
                Console.WriteLine($"{shot.Name}: FAULT {fault}");
            }
        }
        // Only the whole set can show every text.
        string[] unmeasured = arguments.Text("--only") == null ? [.. sweep.Unmeasured] : [];
        if (unmeasured.Length > 0)
        {
            Console.WriteLine($"no shot shows: {string.Join(' ', unmeasured)}");
            Console.WriteLine("  Give each a shot in tools/Tomble.Autoplay/shots that brings it on screen, or, if it is shown in "
                + "the box of a family of texts, add it to that family in TextSweep.");
        }
        Console.WriteLine(
            $"shots={shots} overflows={overflows.Count} outside={outside.Count} unmeasured={unmeasured.Length} faults={faults}");
        return faults + overflows.Count + outside.Count + unmeasured.Length == 0;
    }

    // A language or a prefix that names nothing would measure English, or nothing, and pass.
    private static string Language(string name) =>
        Enum.TryParse(name, ignoreCase: true, out LanguageType language) && language != LanguageType.UNKNOWN
            && !int.TryParse(name, out _)
            ? $"{language}"
            : throw new UsageException($"No language is called {name}; LanguageType has " + string.Join(' ',
                Enum.GetNames<LanguageType>().Skip(1).Select(member => member[0] + member[1..].ToLowerInvariant())) + ".");

    /// <summary>
    /// Each prefix must match some shot, so one misspelt name in a list stops the run before
    /// anything is photographed. The result keeps the order of Shot.All and holds a shot once even
    /// if two prefixes match it.
    /// </summary>
    private static List<Shot> Wanted(string[] prefixes)
    {
        bool Begins(Shot shot, string prefix) => shot.Name.StartsWith(prefix, StringComparison.Ordinal);
        var all = Shot.All.ToList();
        if (prefixes.FirstOrDefault(prefix => !all.Any(shot => Begins(shot, prefix))) is { } unknown)
            throw new UsageException($"No shot's name begins with {unknown}; the names begin with " +
                string.Join(' ', all.Select(shot => shot.Name.Split('-')[0]).Distinct()) + ".");
        return [.. all.Where(shot => prefixes.Any(prefix => Begins(shot, prefix)))];
    }
}
