namespace Tomble.Game;

/// <summary>How the game's letters are dressed.</summary>
public static class TextStyles
{
    /// <summary>Plain text, for cream and for dark surfaces.</summary>
    public static readonly TextStyle Body = new() { Weight = 0.03f };

    private static readonly TextStyle Heavy = new() { Weight = 0.06f, Outline = 0.24f, Shadow = 0.08f, LetterSpacing = 0.04f };

    /// <summary>Titles, buttons and counts on a surface of that colour.</summary>
    public static TextStyle On(Hue surface) => Heavy with { OutlineColor = Palette.Outline(surface) };
}
