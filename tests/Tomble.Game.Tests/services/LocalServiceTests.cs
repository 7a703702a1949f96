/*
 * Tests the services that work on local files: the survey link from the remote configuration, the
 * handling of a broken configuration, and the size of the log. The first two write the
 * configuration into the store before the game starts, because it is read from there as the game
 * runs.
 */
namespace Tomble.Game.Tests;

public sealed class LocalServiceTests
{
    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("mailto:help@example.org", true)]
    [InlineData("", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    public void TheSurveyOpensOnlyWebAndMailAddresses(string address, bool opens)
    {
        var options = new WorldOptions();
        options.Files.WriteText(FileRemoteConfig.FileName, $$"""{ "google_form_url": "{{address}}" }""");
        using var game = new GameDriver(options);
        PopupSystem.Instance.ShowPopup(PopupType.PopupSurvey);

        game.Press("OpenSurvey");

        // Either one address reached the platform or the player sees the failure message, never
        // both or neither.
        Assert.Equal((opens, !opens), (game.Platform.Opened.Count == 1, game.Texts.Contains(Links.FailedMessage)));
    }

    [Theory]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("""{ "google_form_url": "https://example.org", "google_form_url": "https://example.net" }""")]
    public void ABrokenRemoteConfigurationIsReportedAndStaysInactive(string text)
    {
        var options = new WorldOptions();
        options.Files.WriteText(FileRemoteConfig.FileName, text);
        using var game = new GameDriver(options);
        // Gives the configuration time to be read before the checks.
        game.Wait(0.2f);

        Assert.Null(CloudServicesManager.Instance.GetGoogleFormUrl());
        Assert.Contains(FileRemoteConfig.FileName, Assert.Single(game.Errors));
    }

    [Fact]
    public void TheLogStaysSmallAndKeepsTheLatestLines()
    {
        using var game = new GameDriver();
        // Writes about half a million characters. The sizes under logs/ are added up, so parts
        // moved to another file there count too, and the last line must still be in the current
        // log.
        for (int i = 0; i < 500; i++)
        {
            Log.Info($"{new string('x', 1000)} line {i}");
        }

        var files = (MemoryFileStore)game.World.Files;
        long size = files.Names.Where(name => name.StartsWith("logs/", StringComparison.Ordinal)).Sum(files.SizeOf);
        Assert.InRange(size, 1, 2.1 * BoundedFile.MaxBytes);
        Assert.EndsWith("line 499\n", files.ReadText(LocalServices.LogFileName));
    }
}
