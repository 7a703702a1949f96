namespace Tomble.Content;

/// <summary>The tokens of the obstacles that fill a cell.</summary>
internal static class Obstacles
{
    public static IBlockType? Parse(string token) => Code(token) is { } code ? MapData.GetBlockTypeFromString(code) : null;

    private static string? Code(string token) => token switch
    {
        "CR" => "O4",
        "MC" => "O7",
        "SL" => "O9",
        "MK" => "O10",
        "PO" => "O12",
        "PAL" => "O5",
        ['P', 'B', >= '0' and <= '9'] => "O6",
        ['C', var n] when IsStrength(n) => $"O2.{n}",
        ['F', var c] when IsColour(c) => $"O3.{Colours.FileColour(c)}",
        ['S', var n, var c] when IsStrength(n) && IsColour(c) => $"O11.{Colours.FileColour(c)}.H{n}",
        ['N', >= '1' and <= '9'] => "O13.0",
        ['N', >= '1' and <= '9', var c] when IsColour(c) => $"O13.{Colours.FileColour(c)}",
        ['D', var n, .. var content] when IsStrength(n) && DigContent(content) is { } part => $"O8.H{n}{part}",
        ['T', var n, 'g' or 's' or 'b'] when IsStrength(n) => $"O8.{char.ToUpperInvariant(token[2])}{n}.T1",
        _ => null,
    };

    private static string? DigContent(string letter) => letter switch
    {
        "" => "",
        "c" => ".C1",
        "b" => ".B1",
        "m" => ".B2",
        "v" => ".B3",
        _ => null,
    };

    private static bool IsStrength(char digit) => digit is >= '1' and <= '3';

    private static bool IsColour(char letter) => Colours.FileColour(letter) > 0;
}
