namespace Tomble.Game;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Cream = Color.Hex(0xfffaf0);
    public static readonly Color Gold = Color.Hex(0xffd91f);
    public static readonly Color Warning = Color.Hex(0xf92a44);

    /// <summary>Text on cream.</summary>
    public static readonly Color Ink = Color.Hex(0x8a4218);

    /// <summary>What covers the screen behind a popup or a tutorial.</summary>
    public static readonly Color Dim = Color.Hex(0x220c2c, 0.76f);

    /// <summary>The darkest tone of a surface, which outlines the text on it.</summary>
    public static Color Outline(Hue hue) => Color.Hex(hue switch
    {
        Hue.Green => 0x0a4d20,
        Hue.Blue => 0x0a2a72,
        Hue.Orange => 0x7d2a05,
        Hue.Pink => 0x780f3c,
        Hue.Grey => 0x4a4060,
        Hue.Purple => 0x380a68,
        _ => 0x7a3814,
    });
}
