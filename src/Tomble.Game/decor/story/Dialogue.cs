namespace Tomble.Game;

public enum DialogueSide
{
    Left = 0,
    Right = 1,
}

/// <summary>One line of the story. The box shows every line alike, whoever speaks it.</summary>
/// <param name="content">A key of the language table.</param>
public sealed record Dialogue(string content)
{
    public DialogueSide size { get; init; }

    public bool avatarFlipped { get; init; }

    public DialogueSpeakerData? speakerData { get; init; }

    public static Dialogue[] Of(IEnumerable<string> keys) => [.. keys.Select(key => new Dialogue(key))];

    public string? GetContent() => CustomLocalization.Get(content);
}

/// <summary>Who speaks a line, and the name of their picture.</summary>
public sealed record DialogueSpeakerData(string name, string avatarPrefab);
