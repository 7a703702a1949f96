using System.Text.RegularExpressions;

namespace Tomble.Content;

/// <summary>A piece of a level source that knows where it stands, so that it can blame itself.</summary>
internal record Token(string Text, string File, int Line, string Place)
{
    public LevelSourceException Error(string problem) => new(File, Line, $"{Place} \"{Text}\": {problem}");

    public void Check(bool holds, string problem)
    {
        if (!holds)
            throw Error(problem);
    }

    public Token[] Words() => Split(' ');

    public Token[] Split(char separator) =>
    [
        .. Text.Split(separator, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(part => this with { Text = part }),
    ];

    public int Number(int min, int max) => int.TryParse(Text, out int value) && value >= min && value <= max
        ? value
        : throw Error($"expected a number from {min} to {max}");

    public T OneOf<T>(IReadOnlyDictionary<string, T> choices) =>
        choices.TryGetValue(Text, out var value) ? value : throw Error($"expected one of {string.Join(' ', choices.Keys)}");

    /// <summary>The groups of a pattern that must match the whole text.</summary>
    public string[] Match(string pattern, string expected) => Regex.Match(Text, $"^(?:{pattern})$") is { Success: true } match
        ? [.. match.Groups.Values.Skip(1).Select(group => group.Value)]
        : throw Error($"expected {expected}");
}
