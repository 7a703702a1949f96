/*
 * Checks that FontLibrary measures letters with the bundled font file when its lookup of installed
 * fonts finds nothing. The expected widths come from measuring the same text with that file
 * directly in SkiaSharp.
 */
using SkiaSharp;

namespace Tomble.Desktop.Tests;

public sealed class FontLibraryTests
{
    private const string Text = "Tomble 1650 Жёлтый Đường";

    [Fact]
    public void Text_is_drawn_from_the_shipped_font_on_a_system_without_it()
    {
        var bare = new FontLibrary(ContentFolder.Bundled, installed: _ => null);
        using var shipped = SKTypeface.FromFile(ContentFolder.Bundled.PathOf($"{FontLibrary.Folder}/Comfortaa-Bold.ttf"));
        // A face that the system itself picks for a bold T serves as the counter-check.
        using var fallback = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, 'T');

        var drawn = Text.Select(letter => bare.Measure(Font.Standard, letter)).ToList();

        Assert.DoesNotContain(drawn, glyph => glyph.IsMissing);
        Assert.Equal(Advances(shipped), drawn.Select(glyph => glyph.Advance));
        // Else the comparison could not tell the two apart.
        Assert.NotEqual(Advances(shipped), Advances(fallback));
    }

    private static IEnumerable<float> Advances(SKTypeface face)
    {
        // Dividing by the size gives widths in ems, as glyph.Advance has them: 64 at size 128
        // becomes 0.5.
        const float Em = 128;
        using var font = new SKFont(face, Em) { LinearMetrics = true, Subpixel = true, Hinting = SKFontHinting.None };
        return [.. Text.Select(letter => font.MeasureText(letter.ToString()) / Em)];
    }
}
