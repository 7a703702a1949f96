/*
 * Measures and draws single characters from their outlines at one fixed font size. Measure and
 * Draw both get their font from FaceFor, so a glyph is drawn with the face it was measured with.
 * FaceFor tries the wanted families through Family, then asks the system for a substitute, and
 * both remember their answers. The constructor puts the shipped fonts into the family table first,
 * so a system font is looked up only for names not in it.
 */
using SkiaSharp;

namespace Tomble.Desktop;

/// <summary>
/// Finds a bold font for each character: the first of the wanted families that has it, else any that does. A family
/// that ships in the content's fonts folder is taken from there, so it looks alike on every system.
/// </summary>
internal sealed class FontLibrary
{
    public const string Folder = "fonts";

    /// <summary>
    /// Units per em for all fonts here. Dividing by it makes metrics independent of size: an
    /// advance of 64 becomes 0.5.
    /// </summary>
    private const float Em = 128;

    private readonly Func<string, SKTypeface?> installed;
    /// <summary>
    /// A null value records that the family was not found, so the system is asked only once for it.
    /// </summary>
    private readonly Dictionary<string, SKFont?> byFamily = [];
    private readonly Dictionary<(Font, int), SKFont> byCharacter = [];

    public FontLibrary()
        : this(ContentFolder.Bundled, InstalledBold)
    {
    }

    /// <param name="content">Whose fonts folder comes first.</param>
    /// <param name="installed">The system's bold face of a family, or null when it has none.</param>
    internal FontLibrary(ContentFolder content, Func<string, SKTypeface?> installed)
    {
        this.installed = installed;
        foreach (string name in content.List(Folder).Where(name => name.EndsWith(".ttf") || name.EndsWith(".otf")))
        {
            // A file that gives no typeface is skipped, and of two files with the same family name
            // the first one listed stays.
            if (SKTypeface.FromFile(content.PathOf(name)) is { } shipped)
                byFamily.TryAdd(shipped.FamilyName, Sized(shipped));
        }
    }

    public GlyphMetrics Measure(Font font, int character)
    {
        var face = FaceFor(font, character);
        float advance = face.MeasureText(char.ConvertFromUtf32(character), out var ink);
        // Skia's y grows downwards and the box's upwards. Ink from top -96 to bottom 32 becomes a
        // box from -0.25 to 0.75.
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
        // The scale is set first, so the translation below is in font units: it moves the box's
        // top left corner to the canvas origin.
        canvas.Scale(width / (glyph.Size.X * Em), height / (glyph.Size.Y * Em));
        canvas.Translate(-glyph.Box.Min.X * Em, glyph.Box.Max.Y * Em);
        canvas.DrawPath(outline, paint);
        // Stopping here matters, since Skia draws a stroke of width zero as a hairline.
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
        // Families are looked up lazily, in the order written, and those after the first match are
        // not loaded. The last resort, the default typeface, may lack the character too, which is
        // what IsMissing reports.
        return byCharacter[(font, character)] =
            font.Families.Split(',', StringSplitOptions.TrimEntries).Select(Family)
                .FirstOrDefault(face => face?.ContainsGlyph(character) == true)
            ?? Sized(SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character) ?? SKTypeface.Default);
    }

    private static SKTypeface? InstalledBold(string family)
    {
        using var styles = SKFontManager.Default.GetFontStyles(family);
        return styles.Count > 0 ? styles.CreateTypeface(SKFontStyle.Bold) : null;
    }

    private SKFont? Family(string family)
    {
        if (byFamily.TryGetValue(family, out var known))
            return known;
        return byFamily[family] = installed(family) is { } face ? Sized(face) : null;
    }
}
