/*
 * Remembers metrics and glyphs from their first request, so that the display measures a character
 * once per font and equal font, character and stroke share one glyph.
 */
namespace Tomble.Engine;

/// <summary>The glyphs that a world has used so far.</summary>
internal sealed class GlyphStore
{
    private const float Margin = 0.06f;

    private readonly IDisplay display = World.Current.Display;
    private readonly Dictionary<(Font, int), GlyphMetrics> metrics = [];
    private readonly Dictionary<(Font, int, float), Glyph> glyphs = [];

    public Font CurrentFont { get; set; } = Font.Standard;

    public GlyphMetrics Measure(Font font, int character)
    {
        if (!metrics.TryGetValue((font, character), out var found))
            metrics[(font, character)] = found = display.Measure(font, character);
        return found;
    }

    public Glyph Get(Font font, int character, float stroke)
    {
        // Half the stroke lies outside the character's edge: a stroke of 0.1 grows the ink box by
        // 0.05 + 0.06 = 0.11 em.
        if (!glyphs.TryGetValue((font, character, stroke), out var glyph))
            glyphs[(font, character, stroke)] = glyph =
                new Glyph(font, character, stroke, Measure(font, character).Ink.Grown(stroke / 2 + Margin));
        return glyph;
    }
}
