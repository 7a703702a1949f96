/*
 * Loads small tables into CustomLocalization and reads the texts back, from the labels of a scene
 * or through Get. A table's KEY row names the languages in the order of its cells, and a text
 * missing in the chosen language is taken from the English. Bad tables and unknown language
 * settings are put in to see what remains usable. The countdown formats at the end need no table.
 */
using System.Text;

namespace Tomble.Game.Tests;

public sealed class LocalizationTests : FoundationFixture
{
    /// <summary>
    /// Left without its closing tag, so that each table can add rows of its own.
    /// </summary>
    private const string Head = """<?xml version="1.0"?><table><row key="KEY"><t>English</t><t>Japanese</t></row>""";

    /// <summary>
    /// The row "short" lacks a Japanese cell and the row "empty" has a blank one; both must fall
    /// back to English.
    /// </summary>
    private const string Table = Head + """
        <!-- rows --><row key="yes"><t>Yes</t><t>はい</t></row><row key="short"><t>a &amp; b\n</t></row>
        <row key="empty"><t>Buy (3) now</t><t/></row></table>
        """;

    [Fact]
    public void LabelsFollowTheLanguageAndFallBackToEnglish()
    {
        Assert.True(CustomLocalization.LoadXML(Table));
        Label[] labels = [.. ((string[])["yes", "short", "empty", "unknown"]).Select(key => Kit.Body(Scene, key))];
        // A plain caption has no key, so the change of language leaves it as it is.
        var plain = Kit.Body(Scene, "yes").Say(Caption.Plain("12"));
        PopupSystem.Instance.ShowPopup(PopupType.PopupLanguage);
        Game.Press("JAPANESE");

        // Entities and backslashes reach the label undecoded, and an unknown key is shown itself.
        Assert.Equal(["はい", @"a &amp; b\n", "Buy (3) now", "unknown"], labels.Select(label => label.Text));
        Assert.Equal(("12", "JAPANESE"), (plain.Text, Prefs.GetString("Language")));
        Assert.Contains("JP", Font.Current.Families);
        labels[0].Node.Get<LocalizationText>().ApplyTextColorWithKey("empty", "FF0000");
        Assert.Equal("Buy <color=#FF0000>3</color> now", labels[0].Text);
    }

    [Fact]
    public void EveryLanguageHasAButtonInThePopupOnTheSmallestScreen()
    {
        Game.World.Resize(new Vector2(854, 480));
        PopupSystem.Instance.ShowPopup(PopupType.PopupLanguage);
        Game.Wait(1);
        var missing = Enum.GetValues<LanguageType>()
            .Where(language => language != LanguageType.UNKNOWN && !Game.FindAll($"PopupLanguage/{language}").Any(Game.CanPress));
        Assert.True(!missing.Any(), $"The language popup has no button to press for {string.Join(", ", missing)}.");
    }

    [Theory]
    [InlineData("KLINGON")]
    [InlineData("UNKNOWN")]
    [InlineData("354")]
    public void AnUnknownStoredLanguageMeansEnglish(string stored)
    {
        // Enum.TryParse would accept 354 although no language has that value, so a number needs a
        // check of its own.
        Prefs.SetString("Language", stored);
        CustomLocalization.LoadXML(Table);
        Assert.Equal("Yes", CustomLocalization.Get("yes"));
    }

    [Theory]
    [InlineData(Head + """<row key="yes"><t>Yes</t></row><row key="yes"><t>No</t></row></table>""",
        true, "Node: <row key=\"yes\"><t>No")]
    [InlineData(Head + "<row", false, "not valid XML")]
    [InlineData("""<?xml version="1.0"?><table><row key="a"/><row key="b"/></table>""", false, "no KEY row")]
    public void ABadTableIsReportedAndLosesNoText(string xml, bool loads, string error)
    {
        // The good table goes in first, so that "Yes" shows what survives: a failed load keeps the
        // old texts, and a doubled key keeps its first row.
        CustomLocalization.LoadXML(Table);
        Assert.Equal(loads, CustomLocalization.LoadXML(xml));
        Assert.Equal("Yes", CustomLocalization.Get("yes"));
        Assert.Contains(error, Assert.Single(Game.Errors));
        Game.Messages.Clear();
    }

    [Theory]
    [InlineData(0, "00:00 00:00:00 00d:00h 00:00")]
    [InlineData(605, "10:05 00:10:05 00d:00h 10:05")]
    [InlineData(3600, "60:00 01:00:00 00d:01h 01:00:00")]
    [InlineData(86399, "1439:59 23:59:59 00d:23h 23:59:59")]
    [InlineData(90000, "1500:00 25:00:00 1d:01h 1d:01:00:00")]
    public void CountdownTexts(int seconds, string expected)
    {
        // The old text must be replaced, not added to. Minutes grow past an hour, as in 86399 / 60
        // = 1439 with 59 left, while GetTimeFormat leaves out hours and days that are zero.
        StringBuilder minutes = new("old"), hours = new("old"), days = new("old");
        DateTimeUtility.ToMinuteSecond(minutes, seconds);
        DateTimeUtility.ToHourMinuteSecond(hours, seconds);
        DateTimeUtility.ToDayHour(days, seconds);
        Assert.Equal(expected, $"{minutes} {hours} {days} {Utils.GetTimeFormat(seconds)}");
    }
}
