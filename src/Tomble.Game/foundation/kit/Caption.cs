namespace Tomble.Game;

/// <summary>What a label says. A bare string is a key of the language table; <see cref="Plain"/> is shown as it is.</summary>
public readonly record struct Caption(string Value, bool IsKey)
{
    public static implicit operator Caption(string key) => new(key, key.Length > 0);

    public static Caption Plain(string text) => new(text, false);
}
