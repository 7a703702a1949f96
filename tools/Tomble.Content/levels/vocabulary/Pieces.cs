namespace Tomble.Content;

/// <summary>The tokens of pieces, shared by the board and the generators' lists.</summary>
internal static class Pieces
{
    public static (ChipType Kind, int Colour)? Parse(string token) => token switch
    {
        "_" => (ChipType.Empty, 0),
        "*" => (ChipType.RainbowBomb, 0),
        "@" => (ChipType.CandyChip, 0),
        "~" => (ChipType.ChamelonChip, 0),
        "I" => (ChipType.BringDown, 0),
        "K" => (ChipType.OreoCracker, 0),
        [var first, .. var rest] when (first == '.' || Colours.FileColour(first) > 0) && ColouredKind(rest) is { } kind =>
            (kind, Colours.FileColour(first)),
        _ => null,
    };

    /// <summary>The table code of a piece that a generator can make; "0" for a random plain one.</summary>
    public static string Code(Token token)
    {
        var (kind, colour) = Parse(token.Text) ?? throw token.Error("this is not a piece");
        if (kind == ChipType.SimpleChip && colour == 0)
            return "0";
        string code = MapData.GetChipJsonFormat(kind, colour);
        token.Check(kind != ChipType.Empty, "a generator cannot make a gap");
        token.Check(MapData.GetChipTypeFromString(code) == kind, "a generated bomb needs a colour");
        return code;
    }

    private static ChipType? ColouredKind(string suffix) => suffix switch
    {
        "" => ChipType.SimpleChip,
        "H" => ChipType.HBomb,
        "V" => ChipType.VBomb,
        "B" => ChipType.SimpleBomb,
        _ => null,
    };
}
