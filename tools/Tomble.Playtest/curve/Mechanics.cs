/*
 * Finds the mechanics of a level by matching patterns against its source text, without compiling
 * it. Signs pairs each name with an entry and a token, both regular expressions, and In returns
 * the names that match, in the order of Signs.
 */
using System.Text.RegularExpressions;

namespace Tomble.Playtest;

/// <summary>Tells from a level's source which mechanics it uses.</summary>
internal static class Mechanics
{
    /// <summary>A mechanic is in use when its entry holds a token that begins like this.</summary>
    private static readonly (string Name, string Entry, string Token)[] Signs =
    [
        .. ObstacleKinds.All.SelectMany(obstacle => obstacle.Mechanics).Select(sign => (sign.Name, "board", sign.Token)),
        ("colour goals", "goals", "red|orange|yellow|green|blue|purple"),
        ("make-a-special goals", "goals", @"\w+-bombs|rainbows"),
        ("rock candy", "tiles", @"\d"),
        ("hidden figures", "goals", "figures"),
        ("jelly", "goals", "jelly"),
        ("bring-down items", "goals", "items"),
        ("chameleons", "board", "~"),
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

    /// <summary>
    /// The entry must start a line, and the search goes on over following lines that begin with a
    /// space. The token must come after whitespace, so in "tiles:" with an indented row ". 2 2" the
    /// first 2 matches \d. An empty token asks only for the entry with whitespace somewhere after
    /// its colon.
    /// </summary>
    public static IEnumerable<string> In(string source) => Signs
        .Where(sign => Regex.IsMatch(source, $@"^{sign.Entry}:(?:.|\n )*?\s(?:{sign.Token})", RegexOptions.Multiline))
        .Select(sign => sign.Name);
}
