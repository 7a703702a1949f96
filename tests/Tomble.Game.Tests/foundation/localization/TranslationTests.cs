using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tomble.Game.Tests;

/// <summary>Reads the shipped table as it is written, since the game hides a missing cell behind the English one.</summary>
public sealed class TranslationTests : FoundationFixture
{
    [Fact]
    public void EveryTextIsInEveryLanguageWithThePlaceholdersOfTheEnglish()
    {
        var rows = Resources.Load("language.xml", xml => XDocument.Parse(xml))!.Root!.Elements("row")
            .ToDictionary(row => row.Attribute("key")!.Value, row => row.Elements("t").Select(cell => cell.Value).ToArray());
        string[] languages = rows["KEY"];
        Assert.Equal(Enum.GetValues<LanguageType>().Count(language => language != LanguageType.UNKNOWN), languages.Length);

        var faults =
            from row in rows
            from language in languages.Index()
            let text = row.Value.ElementAtOrDefault(language.Index)
            where row.Value.Length > languages.Length
                || string.IsNullOrWhiteSpace(text)
                || Placeholders(text) != Placeholders(row.Value[0])
            select $"{row.Key} in {language.Item}";
        Assert.Empty(faults);
    }

    private static string Placeholders(string text) =>
        string.Join(' ', Regex.Matches(text, @"xxx|300|\{\d\}|[()<>&]").Select(match => match.Value).Order());
}
