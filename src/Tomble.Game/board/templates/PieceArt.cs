namespace Tomble.Game;

/// <summary>The pictures and tints of the six colours.</summary>
public static class PieceArt
{
    /// <summary>The side of a resting piece's picture.</summary>
    public const float Size = 66;

    private static readonly int[] Tints = [0xff5a6e, 0xffa030, 0xffe640, 0x7ce83a, 0x48c0ff, 0xc874ff];

    public static Color Tint(int colour) => Color.Hex(Tints[colour]);

    /// <summary>A piece's picture in a skin. What the skin lacks, or an unknown skin, has the standard look.</summary>
    /// <param name="skin">The skin's id, or null.</param>
    /// <param name="colour">The colour id.</param>
    /// <param name="variant">Nothing for the plain piece, or "-row", "-column", "-area", "-chocolate".</param>
    public static string Of(string? skin, int colour, string variant = "")
    {
        string file = BoardManager.chipTypes[colour].ToLowerInvariant() + variant;
        bool isSkinned = !string.IsNullOrEmpty(skin) && skin.All(char.IsAsciiLetter)
            && Picture.Find($"skins/{skin}/{file}") != null;
        return isSkinned ? $"skins/{skin}/{file}" : $"pieces/{file}";
    }
}
