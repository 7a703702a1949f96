/*
 * Turns text with colour tags into measured letters, then groups them into lines that keep to a
 * width limit where they can. Read comes first and fills Letters, one per code point, without the
 * tags. Break only reads Letters, so it can run again with another limit. Lines holds index ranges
 * into Letters, not into the text, and End is exclusive.
 */
using System.Text;

namespace Tomble.Engine;

/// <summary>Breaks a text with colour tags into lines. All lengths are in ems.</summary>
internal sealed class TextLayout
{
    private const string OpeningTag = "<color=", ClosingTag = "</color>";
    private const string NeverFirst = "、。，．！？：；）」』ーぁぃぅぇぉっゃゅょァィゥェォッャュョ…～!?,.:;)";

    public List<Letter> Letters { get; } = [];
    public List<(int First, int End, float Width)> Lines { get; } = [];
    public float Width { get; private set; }

    /// <summary>A word was too long for a line and had to be cut.</summary>
    public bool CutsWord { get; private set; }

    public void Read(string text, Font font, TextStyle style, GlyphStore glyphs)
    {
        Letters.Clear();
        Color? color = null;
        var rest = text.AsSpan();
        while (!rest.IsEmpty)
        {
            // An unclosed tag gives -1 here and an unreadable colour fails the next test; both are
            // then kept as plain letters.
            int tagEnd = rest.StartsWith(OpeningTag) ? rest.IndexOf('>') : -1;
            if (tagEnd > 0 && Color.TryParse(rest[OpeningTag.Length..tagEnd], out var tagged))
            {
                color = tagged;
                rest = rest[(tagEnd + 1)..];
            }
            else if (rest.StartsWith(ClosingTag))
            {
                // Tags do not nest: closing one returns to no colour, not to the colour before it.
                color = null;
                rest = rest[ClosingTag.Length..];
            }
            else
            {
                // A surrogate pair becomes one letter. A broken half still uses up a char, so the
                // loop moves on.
                Rune.DecodeFromUtf16(rest, out var rune, out int used);
                rest = rest[used..];
                Letters.Add(Measure(rune, color, font, style, glyphs));
            }
        }
    }

    public void Break(float limit)
    {
        Lines.Clear();
        (Width, CutsWord) = (0, false);
        int first = 0, lastBreak = 0;
        float width = 0;
        for (int i = 0; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            if (i > first && MayBreakBefore(i))
                lastBreak = i;
            width += letter.Advance;
            if (letter.Character == '\n')
            {
                EndLine(first, i);
                (first, width) = (i + 1, 0);
            }
            else if (width > limit && letter.Character != ' ' && i > first)
            {
                // Without a break since the line's start, the cut falls before letter i. The i >
                // first test leaves each wrapped line at least one letter, so the scan cannot
                // stall.
                CutsWord |= lastBreak <= first;
                // With advances of 1 and a limit of 4, "ab cd" overflows at d: the line ends at 3,
                // is trimmed to (0, 2), and the scan resumes at c.
                int end = lastBreak > first ? lastBreak : i;
                EndLine(first, end);
                (first, i, width) = (end, end - 1, 0);
            }
        }
        EndLine(first, Letters.Count);
    }

    private static Letter Measure(Rune rune, Color? color, Font font, TextStyle style, GlyphStore glyphs)
    {
        // Control characters take no room but stay in Letters, where Break looks for '\n'.
        if (Rune.IsControl(rune))
            return new Letter(rune.Value, 0, color, null, null, false);
        var metrics = glyphs.Measure(font, Rune.IsWhiteSpace(rune) ? ' ' : rune.Value);
        bool hasInk = !Rune.IsWhiteSpace(rune);
        // Dense ideographs clog when thickened.
        float weight = IsIdeograph(rune.Value) ? style.Weight / 4 : style.Weight;
        return new Letter(
            rune.Value,
            metrics.Advance + style.LetterSpacing,
            color,
            hasInk ? glyphs.Get(font, rune.Value, weight) : null,
            hasInk && style.Outline > 0 ? glyphs.Get(font, rune.Value, style.Outline) : null,
            metrics.IsMissing);
    }

    // Chinese and Japanese break between any two characters; Korean has spaces.
    private static bool IsUnspaced(int character) => character is >= 0x3000 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;

    private static bool IsIdeograph(int character) => IsUnspaced(character) || character is >= 0xAC00 and <= 0xD7AF;

    /// <summary>
    /// Needs an index of at least 1. Refusing a break before a space leaves spaces hanging at the
    /// line's end, where EndLine trims them.
    /// </summary>
    private bool MayBreakBefore(int index)
    {
        int before = Letters[index - 1].Character, after = Letters[index].Character;
        return after != ' ' && !NeverFirst.Contains((char)after)
            && (before is ' ' or '-' || IsUnspaced(before) || IsUnspaced(after));
    }

    private void EndLine(int first, int end)
    {
        while (end > first && Letters[end - 1].Character == ' ')
            end--;
        // Summed afresh, because Break's running width includes trailing spaces and letters that
        // move to the next line.
        float width = 0;
        for (int i = first; i < end; i++)
            width += Letters[i].Advance;
        Lines.Add((first, end, width));
        Width = Math.Max(Width, width);
    }

    internal readonly record struct Letter(
        int Character, float Advance, Color? Color, Glyph? Fill, Glyph? Outline, bool IsMissing);
}
