/*
 * Gives a verb typed access to its command line. The constructor checks the options against the
 * usage line, then First, Text, Number and Pair look words up on demand. Each complaint is a
 * UsageException, which Program turns into a message and the list of verbs.
 */
namespace Tomble.Playtest;

/// <summary>The words after a verb. Options that the verb's usage line does not name are refused.</summary>
internal sealed class Arguments
{
    private readonly string[] words;

    public Arguments(string[] words, string usage)
    {
        this.words = words;
        // Splitting at brackets too makes "bench [--one-start]" yield --one-start as a known word.
        // An option must therefore stand in the usage line exactly as it is typed.
        string[] known = usage.Split(' ', '[', ']');
        if (words.FirstOrDefault(word => word.StartsWith("--", StringComparison.Ordinal) && !known.Contains(word)) is { } unknown)
            throw new UsageException($"Unknown option {unknown}.");
    }

    public string First =>
        words is [var first, ..] && !first.StartsWith('-') ? first : throw new UsageException("An argument is missing.");

    public bool Has(string option) => words.Contains(option);

    /// <summary>
    /// Null means that the option is absent; an option that ends the line throws. If it is
    /// repeated, the first one counts.
    /// </summary>
    public string? Text(string option) => !Has(option) ? null
        : words.ElementAtOrDefault(Array.IndexOf(words, option) + 1) ?? throw new UsageException($"{option} needs a value.");

    public int Number(string option, int fallback) => Text(option) is { } text ? Parse(option, text) : fallback;

    /// <summary>Two numbers such as 1280x720 or 5-12; a single number stands for both.</summary>
    public (int First, int Second) Pair(string option, char separator, (int, int) fallback) =>
        Text(option)?.Split(separator) is { } parts ? (Parse(option, parts[0]), Parse(option, parts[^1])) : fallback;

    private static int Parse(string option, string text) =>
        int.TryParse(text, out int number) ? number : throw new UsageException($"{option} takes numbers, not {text}.");
}

internal sealed class UsageException(string message) : Exception(message);
