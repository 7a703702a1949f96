/*
 * Parses language.xml straight from the resources and gathers its faults into one message, so that
 * a single run lists them together. The KEY row gives the languages by column, English first. The
 * other rows are held against it for marks that differ from the English, cells beyond the last
 * language, and cells that are empty or absent.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tomble.Game.Tests;

/// <summary>Reads the shipped table as it is written, since the game hides a missing cell behind the English one.</summary>
public sealed class TranslationTests : FoundationFixture
{
    [Fact]
    public void EveryTextIsInEveryLanguageWithThePlaceholdersOfTheEnglish()
    {
        // A key that occurs twice makes ToDictionary throw, before any fault is listed.
        var rows = Resources.Load("language.xml", xml => XDocument.Parse(xml))!.Root!.Elements("row")
            .ToDictionary(row => row.Attribute("key")!.Value, row => row.Elements("t").Select(cell => cell.Value).ToArray());
        string[] languages = rows["KEY"];
        int known = Enum.GetValues<LanguageType>().Count(language => language != LanguageType.UNKNOWN);
        Assert.True(known == languages.Length, $"The KEY row names {languages.Length} languages, and LanguageType {known}.");

        // Broken marks come first, since a missing cell shows the English and a broken mark shows nonsense.
        string[] faults =
        [
            .. from row in rows
                from language in languages.Index().Skip(1)
                let text = row.Value.ElementAtOrDefault(language.Index)
                where !string.IsNullOrWhiteSpace(text) && Placeholders(text) != Placeholders(row.Value[0])
                select $"{row.Key} in {language.Item} has the marks [{Placeholders(text!)}], "
                    + $"where English has [{Placeholders(row.Value[0])}]",
            .. from row in rows
                where row.Value.Length > languages.Length
                select $"{row.Key} has {row.Value.Length} cells where KEY has {languages.Length}",
            .. from language in languages.Index()
                let empty = rows.Where(row => string.IsNullOrWhiteSpace(row.Value.ElementAtOrDefault(language.Index))).ToList()
                where empty.Count > 0
                select $"{language.Item} has no text for {empty.Count} keys: {string.Join(' ', empty.Select(row => row.Key))}",
        ];
        Assert.True(faults.Length == 0, $"{faults.Length} faults in language.xml:\n{string.Join('\n', faults)}");
    }

    /// <summary>
    /// The marks are sorted, since a translation may move them: "{0} of {1}" and "{1} of {0}"
    /// agree. Repeats count, so "{0}" and "{0} {0}" differ. Braces match only around a single
    /// digit.
    /// </summary>
    private static string Placeholders(string text) =>
        string.Join(' ', Regex.Matches(text, @"xxx|300|\{\d\}|[()<>&]").Select(match => match.Value).Order());
}
