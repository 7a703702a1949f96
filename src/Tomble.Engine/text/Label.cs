namespace Tomble.Engine;

/// <summary>
/// Text in its node's rectangle; it shrinks to fit, and a side of zero sets no limit. It understands
/// &lt;color=#rrggbb&gt; tags.
/// </summary>
public sealed class Label : Graphic
{
    private const float SmallestShrink = 0.55f, ShrinkStep = 0.94f;

    // Puts the middle of a capital letter on the middle of the line.
    private const float BaselineDrop = 0.37f;

    private readonly TextLayout layout = new();
    private (string, float, TextStyle, Font, Vector2, bool) laidOutFor;
    private float shownSize;
    private bool overflows;

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 20;
    public TextStyle Style { get; set; } = TextStyle.Plain;

    /// <summary>Null follows <see cref="Font.Current"/>.</summary>
    public Font? Font { get; set; }

    /// <summary>Where the text stands in the rectangle: (0, 1) top left, (0.5, 0.5) in the middle.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public bool Wraps { get; set; }

    /// <summary>The text does not fit even at its smallest.</summary>
    public bool Overflows => Arranged().overflows;

    public bool HasMissingGlyph => Arranged().layout.Letters.Exists(letter => letter.IsMissing);

    /// <summary>The room that the text takes as it is shown.</summary>
    public Vector2 TextSize => Arranged().Extent * shownSize;

    private Vector2 Extent => new(layout.Width, (layout.Lines.Count - 1) * Style.LineHeight + 1);

    protected internal override void Draw(Painter painter)
    {
        Arranged();
        if (Style.Outline > 0 && Style.Shadow > 0)
            DrawLetters(painter, outline: true, Style.Shadow);
        if (Style.Outline > 0)
            DrawLetters(painter, outline: true, 0);
        DrawLetters(painter, outline: false, 0);
    }

    private Label Arranged()
    {
        var (font, room) = (Font ?? Font.Current, Node.Size);
        var wanted = (Text, FontSize, Style, font, room, Wraps);
        if (wanted == laidOutFor)
            return this;
        laidOutFor = wanted;
        layout.Read(Text, font, Style, World.Get<GlyphStore>());
        for (shownSize = FontSize; ; shownSize *= ShrinkStep)
        {
            layout.Break(Wraps && room.X > 0 ? room.X / shownSize : float.MaxValue);
            var taken = Extent * shownSize;
            overflows = layout.CutsWord || (room.X > 0 && taken.X > room.X + 0.01f) || (room.Y > 0 && taken.Y > room.Y + 0.01f);
            if (!overflows || shownSize * ShrinkStep < FontSize * SmallestShrink)
                return this;
        }
    }

    private void DrawLetters(Painter painter, bool outline, float drop)
    {
        var area = Node.Rect;
        float top = area.Max.Y - (area.Height - Extent.Y * shownSize) * (1 - Alignment.Y);
        float baseline = top - (0.5f + BaselineDrop + drop) * shownSize;
        foreach (var (first, end, width) in layout.Lines)
        {
            var pen = new Vector2(area.Min.X + (area.Width - (width - Style.LetterSpacing) * shownSize) * Alignment.X, baseline);
            for (int i = first; i < end; i++)
            {
                var letter = layout.Letters[i];
                if ((outline ? letter.Outline : letter.Fill) is { } glyph)
                {
                    var color = outline ? Style.OutlineColor : letter.Color ?? Color.WithAlpha(1);
                    painter.Use(glyph, shownSize);
                    painter.Quad(
                        new Rect(pen + glyph.Box.Min * shownSize, pen + glyph.Box.Max * shownSize),
                        color.WithAlpha(color.A * Alpha));
                }
                pen.X += letter.Advance * shownSize;
            }
            baseline -= Style.LineHeight * shownSize;
        }
    }
}
