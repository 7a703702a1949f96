namespace Tomble.Game;

/// <summary>The pictures and tints of the six colours.</summary>
public static class PieceArt
{
    /// <summary>The side of a resting piece's picture.</summary>
    public const float Size = 66;

    /// <summary>The looks of a piece that falls, as its picture's name ends. A skin redraws exactly these.</summary>
    public static readonly string[] Looks = ["", "-row", "-column", "-area"];

    private static readonly int[] Tints = [0xff5a6e, 0xffa030, 0xffe640, 0x7ce83a, 0x48c0ff, 0xc874ff];

    public static Color Tint(int colour) => Color.Hex(Tints[colour]);

    /// <summary>"red" to "purple", as the pictures' names begin.</summary>
    public static string ColourName(int colour) => BoardManager.chipTypes[colour].ToLowerInvariant();

    /// <summary>A piece's picture in a skin. The numbered chocolate, and an unknown skin, have the standard look.</summary>
    /// <param name="skin">The skin's id, or null.</param>
    /// <param name="colour">The colour id.</param>
    /// <param name="variant">One of <see cref="Looks"/>, or "-chocolate".</param>
    public static string Of(string? skin, int colour, string variant = "")
    {
        string file = ColourName(colour) + variant;
        bool isSkinned = skin != JewelPack.Standard.id && JewelPack.All.Any(pack => pack.id == skin) && Looks.Contains(variant);
        return isSkinned ? $"skins/{skin}/{file}" : $"pieces/{file}";
    }
}
