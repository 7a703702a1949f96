using SkiaSharp;

namespace Tomble.Desktop;

/// <summary>
/// Finds a bold system font for each character: the first of the wanted families that has it, else any that does.
/// </summary>
internal sealed class FontLibrary
{
    private const float Em = 128;

    private readonly Dictionary<string, SKFont?> byFamily = [];
    private readonly Dictionary<(Font, int), SKFont> byCharacter = [];

    public GlyphMetrics Measure(Font font, int character)
    {
        var face = FaceFor(font, character);
        float advance = face.MeasureText(char.ConvertFromUtf32(character), out var ink);
        var box = new Rect(ink.Left / Em, -ink.Bottom / Em, ink.Width / Em, ink.Height / Em);
        return new GlyphMetrics(advance / Em, box, IsMissing: !face.ContainsGlyph(character));
    }

    public Bitmap Draw(Glyph glyph, int width, int height) => Bitmap.Paint(width, height, canvas =>
    {
        var face = FaceFor(glyph.Font, glyph.Character);
        using var outline = face.GetGlyphPath(face.GetGlyph(glyph.Character));
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (outline == null)
            return;
        canvas.Scale(width / (glyph.Size.X * Em), height / (glyph.Size.Y * Em));
        canvas.Translate(-glyph.Box.Min.X * Em, glyph.Box.Max.Y * Em);
        canvas.DrawPath(outline, paint);
        if (glyph.Stroke <= 0)
            return;
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, glyph.Stroke * Em);
        canvas.DrawPath(outline, paint);
    });

    private static SKFont Sized(SKTypeface typeface) =>
        new(typeface, Em) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    private SKFont FaceFor(Font font, int character)
    {
        if (byCharacter.TryGetValue((font, character), out var known))
            return known;
        return byCharacter[(font, character)] =
            font.Families.Split(',', StringSplitOptions.TrimEntries).Select(Installed)
                .FirstOrDefault(face => face?.ContainsGlyph(character) == true)
            ?? Sized(SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character) ?? SKTypeface.Default);
    }

    private SKFont? Installed(string family)
    {
        if (byFamily.TryGetValue(family, out var known))
            return known;
        using var styles = SKFontManager.Default.GetFontStyles(family);
        return byFamily[family] = styles.Count > 0 ? Sized(styles.CreateTypeface(SKFontStyle.Bold)) : null;
    }
}
