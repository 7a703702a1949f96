/*
 * Parses recipe text line by line and collects the results in Recipes. A line that starts at the
 * margin is a heading: ReadHeading acts on it and returns a delegate, kept in readIndented, which
 * takes the indented lines until the next heading. A sound or loop joins Recipes at its heading
 * and gains a track from each indented line, with notes read by Notation. Format faults are
 * rethrown with file and line number, and checks that need the whole recipe wait until the last
 * line.
 */
namespace Tomble.Engine;

/// <summary>Reads the text files under content/sound/. Instruments carry over from file to file; phrases do not.</summary>
internal sealed class RecipeReader
{
    private const float DefaultStepSeconds = 0.06f;
    private const float DefaultLoudness = -18;

    /// <summary>
    /// Each wave starts out as a one-tone instrument under its lower-case name, so tracks can use
    /// it directly and new instruments have something to build on.
    /// </summary>
    private readonly Dictionary<string, List<Tone>> instruments =
        Enum.GetValues<Wave>().ToDictionary(wave => wave.ToString().ToLowerInvariant(), wave => new List<Tone> { new(wave) });

    private Notation notation = new();
    private Action<string[]>? readIndented;

    public List<Recipe> Recipes { get; } = [];

    public void Read(string file, string text)
    {
        notation = new Notation();
        readIndented = null;
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            // Splitting on any white space also drops the carriage return of a Windows line
            // ending.
            string[] words = lines[i].Split("//")[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
                continue;

            try
            {
                // The line has at least one word by now, so it has a first character to look at.
                if (!char.IsWhiteSpace(lines[i][0]))
                    readIndented = ReadHeading(words);
                else
                    (readIndented ?? throw new FormatException("an indented line needs a heading above it"))(words);
            }
            catch (FormatException fault)
            {
                throw new InvalidDataException($"{file}:{i + 1}: {fault.Message}", fault);
            }
        }

        // This check must come before the next one, because the length of a recipe without tracks
        // cannot be worked out: Max throws on an empty list.
        if (Recipes.Find(recipe => recipe.Tracks.Count == 0) is { } empty)
            throw new InvalidDataException($"{file}: '{empty.Name}' has no track");

        // A section boundary that fell inside a bar would start the piece off the beat.
        if (Recipes.Find(recipe => recipe.SectionSeconds > 0
                && MathF.Abs(recipe.Sections * recipe.SectionSeconds - recipe.Seconds) > 1e-3f * recipe.Seconds) is { } uneven)
            throw new InvalidDataException($"{file}: '{uneven.Name}' is not a whole number of sections long");
    }

    private Action<string[]> ReadHeading(string[] words)
    {
        switch (words)
        {
            case ["instrument", var name]:
                var tones = new List<Tone>();
                // The name is taken at once with an empty list, which the indented lines fill.
                // Until the first of them is read, Tones treats the instrument as unknown.
                if (!instruments.TryAdd(name, tones))
                    throw new FormatException($"instrument '{name}' is defined twice");
                // The first word names an existing instrument whose tones are copied and reshaped,
                // so one line can add several layers.
                return line => tones.AddRange(Tones(line[0], Settings(line[1..])));
            case ["phrase", var name, .. var steps]:
                notation.Append(name, steps);
                return line => notation.Append(name, line);
            case ["sound" or "loop", var name, .. var settings]:
                return StartRecipe(name, words[0] == "loop", Settings(settings));
            default:
                throw new FormatException("expected 'instrument', 'phrase', 'sound' or 'loop' and a name");
        }
    }

    private Action<string[]> StartRecipe(string name, bool loops, Dictionary<string, string> settings)
    {
        if (Recipes.Exists(other => other.Name == name))
            throw new FormatException($"'{name}' is defined twice");

        string group = settings.Remove("group", out string? given) ? given : name;
        // A step is half a beat: tempo=120 gives 30 / 120 = 0.25 seconds.
        float step = settings.ContainsKey("tempo") ? 30 / Take(settings, "tempo", 0) : DefaultStepSeconds;
        var recipe = new Recipe(name, group, loops, Take(settings, "loudness", DefaultLoudness), Take(settings, "reverb", 0))
        {
            SectionSeconds = Take(settings, "section", 0) * step,
        };
        float swing = Take(settings, "swing", 0);
        // Take and Remove have emptied the dictionary of the known settings, so whatever remains
        // is a mistake. A new setting has to be taken above this line.
        if (settings.Count > 0)
            throw new FormatException($"unknown setting '{settings.Keys.First()}'");
        if (recipe.SectionSeconds < 0 || (recipe.SectionSeconds > 0 && !loops))
            throw new FormatException("'section' is for a loop, and must be above 0");

        Recipes.Add(recipe);
        // Step length and swing are captured here and apply to the tracks below this heading; a
        // track can override the step but not the swing.
        return line => recipe.Tracks.Add(ReadTrack(line, step, swing));
    }

    private Track ReadTrack(string[] words, float step, float swing)
    {
        // Words with an equals sign are settings and the others are notes, so the two may be mixed
        // in any order after the instrument.
        var settings = Settings(words.Skip(1).Where(word => word.Contains('=')));
        var (notes, steps) = notation.Read(words.Skip(1).Where(word => !word.Contains('=')), Take(settings, "transpose", 0));
        // The tones stay empty at first, since the settings meant for them are known only once the
        // track has taken its own.
        var track = new Track([], notes, steps)
        {
            StepSeconds = Take(settings, "step", step),
            Start = Take(settings, "at", 0),
            Pan = Take(settings, "pan", 0),
            Spread = Take(settings, "spread", 0),
            Fade = Take(settings, "fade", 1),
            Strum = Take(settings, "strum", 0),
            Swing = swing,
        };
        if (track.StepSeconds <= 0 || track.Start < 0)
            throw new FormatException("'step' must be above 0 and 'at' not below 0");

        // Whatever settings are left shape the instrument.
        return track with { Tones = Tones(words[0], settings) };
    }

    /// <summary>
    /// With returns a changed copy, so the stored instrument stays as it was for other tracks. Most
    /// settings replace a tone's value, but gain multiplies it: layers at 1 and 0.5 under gain=0.5
    /// become 0.5 and 0.25 and keep their balance.
    /// </summary>
    private Tone[] Tones(string instrument, Dictionary<string, string> settings) =>
        instruments.GetValueOrDefault(instrument) is { Count: > 0 } tones
            ? [.. tones.Select(tone => settings.Aggregate(tone, (shaped, s) => shaped.With(s.Key, Notation.Number(s.Value))))]
            : throw new FormatException($"unknown instrument '{instrument}'");

    private static Dictionary<string, string> Settings(IEnumerable<string> words)
    {
        var settings = new Dictionary<string, string>();
        foreach (string word in words)
        {
            // Refuses a word without exactly one equals sign, and a name given twice.
            if (word.Split('=') is not [var key, var value] || !settings.TryAdd(key, value))
                throw new FormatException($"'{word}' is not a new name=value setting");
        }

        return settings;
    }

    /// <summary>
    /// Removes the setting as it reads it, which is how callers find the ones nobody asked for.
    /// </summary>
    private static float Take(Dictionary<string, string> settings, string key, float fallback) =>
        settings.Remove(key, out string? text) ? Notation.Number(text) : fallback;
}
