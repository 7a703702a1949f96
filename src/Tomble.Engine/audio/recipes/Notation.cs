/*
 * Turns the words of a recipe line into notes on a grid of steps. Expand flattens the words into
 * one string per step, putting in stored phrases and repeats and checking bars; Read walks those
 * steps, and Hertz gives each pitch its frequency. A phrase must be appended before a line that
 * names it is read. Malformed input ends in a FormatException.
 */
using System.Globalization;

namespace Tomble.Engine;

/// <summary>Reads rows of steps such as <c>C5 - . E5+G5! | $chorus*2</c>; docs/sound.md lists the signs.</summary>
internal sealed class Notation
{
    private const float Accent = 1.35f;
    private const float Ghost = 0.55f;
    /// <summary>
    /// A letter's index is its distance from C in semitones, and the blanks hold the places of the
    /// sharps: E is 4, F is 5, A is 9.
    /// </summary>
    private const string Letters = "C D EF G A B";

    private readonly Dictionary<string, List<string>> phrases = [];

    /// <summary>Adds steps to the named phrase, so a long one can take several lines.</summary>
    public void Append(string phrase, IEnumerable<string> words)
    {
        // Phrases are stored already expanded, so one can draw only on what was appended before
        // it.
        var steps = Expand(words);
        if (!phrases.TryAdd(phrase, steps))
            phrases[phrase].AddRange(steps);
    }

    public (Note[] Notes, int Steps) Read(IEnumerable<string> words, float transpose)
    {
        var steps = Expand(words);
        var notes = new List<Note>();
        for (int step = 0; step < steps.Count; step++)
        {
            string word = steps[step];
            if (word is "." or "-")
                continue;

            // Counts the "-" signs directly after the note: "C5 - - ." is held for 3 steps.
            int held = 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count();
            float velocity = word[^1] switch { '!' => Accent, '?' => Ghost, _ => 1 };
            foreach (string pitch in word.TrimEnd('!', '?').Split('+'))
                notes.Add(new Note(step, held, Hertz(pitch) * MathF.Pow(2, transpose / 12), velocity));
        }

        return notes.Count > 0 ? ([.. notes], steps.Count) : throw new FormatException("a track needs a note");
    }

    public static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw new FormatException($"'{text}' is not a number");

    private List<string> Expand(IEnumerable<string> words)
    {
        var steps = new List<string>();
        int bars = 0;
        int barSteps = 0;
        foreach (string word in words)
        {
            if (word == "|")
            {
                if (++bars == 1)
                    barSteps = steps.Count;
                // Checks the running total, so after a first bar of 8 steps the second "|" must
                // come at 16.
                if (steps.Count != bars * barSteps)
                    throw new FormatException($"bar {bars} is not {barSteps} steps long like the first");
                continue;
            }

            string[] parts = word.Split('*', 2);
            List<string> unit = word[0] != '$'
                ? [parts[0]]
                : phrases.GetValueOrDefault(parts[0][1..]) ?? throw new FormatException($"unknown phrase '{parts[0]}'");
            // The count is cut to a whole number, and zero or less adds no steps.
            for (int times = parts.Length > 1 ? (int)Number(parts[1]) : 1; times > 0; times--)
                steps.AddRange(unit);
        }

        return steps;
    }

    private static float Hertz(string pitch)
    {
        int letter = pitch.Length > 1 ? Letters.IndexOf(pitch[0]) : -1;
        // Anything that does not open with a note letter is read as a plain frequency in hertz.
        if (letter < 0)
            return Number(pitch);

        int accidental = pitch[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        float octave = Number(pitch[(accidental == 0 ? 1 : 2)..]);
        // A4 is 440 Hz: C5 gives 5 - 4 + (0 - 9) / 12 = 0.25 octaves above it, about 523 Hz.
        return 440 * MathF.Pow(2, octave - 4 + (letter + accidental - 9) / 12f);
    }
}
