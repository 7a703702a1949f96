using System.Text.RegularExpressions;

namespace Tomble.Playtest;

/// <summary>Tells from a level's source which mechanics it uses.</summary>
internal static class Mechanics
{
    /// <summary>A mechanic is in use when its entry holds a token that begins like this.</summary>
    private static readonly (string Name, string Entry, string Token)[] Signs =
    [
        ("colour goals", "goals", "red|orange|yellow|green|blue|purple"),
        ("make-a-special goals", "goals", @"\w+-bombs|rainbows"),
        ("crackers", "board", @"C\d"),
        ("jails", "board", "#"),
        ("rock candy", "tiles", @"\d"),
        ("hidden figures", "goals", "figures"),
        ("jelly", "goals", "jelly"),
        ("bring-down items", "goals", "items"),
        ("dig blocks", "board", @"D\d"),
        ("dig candy", "board", @"D\dc"),
        ("dig blasts", "board", @"D\d[bv]"),
        ("dug-up moves", "board", @"D\dm"),
        ("treasures", "board", @"T\d"),
        ("crows", "board", "CR"),
        ("magic crows", "board", "MC"),
        ("pastry bags", "board", "PB"),
        ("slime", "board", "SL"),
        ("factories", "board", "F"),
        ("drinks", "board", @"S\d"),
        ("numbered chocolates", "board", @"N\d"),
        ("milk cartons", "board", "MK"),
        ("the milk road", "board", "PAL"),
        ("yarn", "board", "Y"),
        ("chameleons", "board", "~"),
        ("rolling candies and pockets", "board", "PO"),
        ("rails", "rails", ""),
        ("rail portals", "rails", @"\S*[A-Z]"),
        ("moving sections", "moving", ""),
        ("rotating sections", "rotating", ""),
        ("walls", "walls", ""),
        ("tunnels", "tunnels", ""),
        ("other fall directions", "falls?", "[<>^]|up|left|right"),
        ("drop lists", @"drop \w", ""),
        ("special generators", @"mix \w", ""),
    ];

    public static IEnumerable<string> In(string source) => Signs
        .Where(sign => Regex.IsMatch(source, $@"^{sign.Entry}:(?:.|\n )*?\s(?:{sign.Token})", RegexOptions.Multiline))
        .Select(sign => sign.Name);
}
