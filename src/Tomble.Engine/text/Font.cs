namespace Tomble.Engine;

/// <summary>
/// Font families in order of preference, separated by commas: those that ship with the game, then the system's. The
/// display falls back further by itself.
/// </summary>
public sealed record Font(string Families)
{
    /// <summary>Ships with the game, with Latin, Cyrillic and Vietnamese letters.</summary>
    public static readonly Font Standard = new("Comfortaa");

    /// <summary>The font of every label that names none.</summary>
    public static Font Current
    {
        get => World.Current.Get<GlyphStore>().CurrentFont;
        set => World.Current.Get<GlyphStore>().CurrentFont = value;
    }
}
