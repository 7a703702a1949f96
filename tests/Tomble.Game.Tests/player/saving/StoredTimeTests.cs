/*
 * Checks that the time a life was last added is read correctly whatever the computer's language.
 * One test writes it in one culture and reads it in another; the other puts a time in the
 * culture's own format into the save. Both end in the same check of a new game ten minutes later,
 * which works because the games share one clock and one file store.
 */
using System.Globalization;

namespace Tomble.Game.Tests;

public sealed class StoredTimeTests
{
    private readonly MemoryFileStore files = new();

    // The second of January, so that a day read as the month lies in the future.
    private readonly ManualClock clock = new() { Now = new(2026, 1, 2, 9, 50, 0, TimeSpan.Zero) };

    /// <summary>
    /// Each call makes new options around the same clock and files, so a second game carries on
    /// from the first.
    /// </summary>
    private WorldOptions Options => new() { Clock = clock, Files = files };

    /// <summary>
    /// The empty name selects the invariant culture.
    /// </summary>
    [Theory]
    [InlineData("en-US", "fr-FR")]
    [InlineData("fr-FR", "de-DE")]
    [InlineData("de-DE", "en-US")]
    [InlineData("de-DE", "")]
    public void ALifeOnItsWayComesBackOnAComputerInAnotherLanguage(string written, string read)
    {
        var start = DateTimeOffset.MinValue;
        InCulture(written, () =>
        {
            using var game = new GameDriver(Options).GoHome();
            Wallet.ChangeLives(-4);
            // Taken right after the lives are spent, so the ten minutes count from the moment that
            // is stored.
            start = clock.Now;
            string stored = start.ToString("yyyy-MM-ddTHH:mm:ss", CultureInfo.InvariantCulture);
            Assert.Equal(stored, PlayerData.current.stamina.lastTimeAdded);
        });

        clock.Now = start.AddMinutes(10);
        InCulture(read, AssertOneLifeWithTwentyMinutesToGo);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("fr-FR")]
    [InlineData("de-DE")]
    public void ATimeThatAnEarlierVersionWroteInTheComputersLanguageIsReadAsBefore(string culture)
    {
        InCulture(culture, () =>
        {
            string then = clock.Now.UtcDateTime.ToString(CultureInfo.CurrentCulture);
            files.WriteText(SaveFile.Name, $$$"""{"stamina":{"count":1,"lastTimeAdded":"{{{then}}}"}}""");
            clock.Advance(TimeSpan.FromMinutes(10));
            AssertOneLifeWithTwentyMinutesToGo();
        });
    }

    /// <summary>
    /// A life takes 30 minutes, and after 10 of them 20 * 60 seconds remain with the count still at
    /// 1.
    /// </summary>
    private void AssertOneLifeWithTwentyMinutesToGo()
    {
        using var game = new GameDriver(Options);
        var stamina = PlayerData.current.stamina;
        Assert.Equal((20 * 60, 1), (stamina.GetRemainingTime(), stamina.count));
    }

    private static void InCulture(string name, Action act)
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);
        // The culture belongs to the thread, so it must be put back even when an assertion throws,
        // or later tests would run in it.
        try
        {
            act();
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }
}
