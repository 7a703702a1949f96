namespace Tomble.Engine;

/// <summary>A character's advance and ink box, in ems from its origin on the baseline, y up.</summary>
public readonly record struct GlyphMetrics(float Advance, Rect Ink, bool IsMissing = false);

/// <summary>One character in white, thickened by a stroke. Its own unit is the em.</summary>
public sealed class Glyph(Font font, int character, float stroke, Rect box) : Texture(box.Size)
{
    public Font Font { get; } = font;
    public int Character { get; } = character;

    /// <summary>The stroke's width in ems.</summary>
    public float Stroke { get; } = stroke;

    /// <summary>What the texture covers, measured like <see cref="GlyphMetrics.Ink"/>.</summary>
    public Rect Box { get; } = box;
}
