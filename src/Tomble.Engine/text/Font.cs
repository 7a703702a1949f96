namespace Tomble.Engine;

/// <summary>
/// Font families in order of preference, separated by commas: those that ship with the game, then the system's. The
/// display falls back further by itself.
/// </summary>
public sealed record Font(string Families)
{
    /// <summary>
    /// Comfortaa ships with the game and has Latin, Cyrillic and Vietnamese letters; a character it lacks comes from the
    /// system, from a face that each system has.
    /// </summary>
    public static readonly Font Standard = new("Comfortaa, Arial Rounded MT Bold, Segoe UI, DejaVu Sans");

    /// <summary>The font of every label that names none.</summary>
    public static Font Current
    {
        get => World.Current.Get<GlyphStore>().CurrentFont;
        set => World.Current.Get<GlyphStore>().CurrentFont = value;
    }
}
