namespace Tomble.Engine;

/// <summary>How letters are dressed. Widths and distances are shares of the font size.</summary>
public sealed record TextStyle
{
    public static readonly TextStyle Plain = new();

    /// <summary>A stroke in the text's own colour that makes it bolder.</summary>
    public float Weight { get; init; }

    public float Outline { get; init; }
    public Color OutlineColor { get; init; }

    /// <summary>How far below the outline it is drawn once more.</summary>
    public float Shadow { get; init; }

    public float LetterSpacing { get; init; }
    public float LineHeight { get; init; } = 1.28f;
}
