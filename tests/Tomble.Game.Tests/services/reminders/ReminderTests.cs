/*
 * Tests which reminders are scheduled when the game starts, which ones quitting adds, and when a
 * due one reaches the desktop. Each test sets a manual clock through StartAt, drives the game past
 * a start, a quit or a wait, and then reads Schedule. The five reminders of a start come first in
 * that list, so the quitting tests look only at what follows them.
 */
namespace Tomble.Game.Tests;

public sealed class ReminderTests
{
    private readonly ManualClock clock = new();

    /// <summary>
    /// Goes through World.Current, so after a restart it reads the list of the new world.
    /// </summary>
    private static IReadOnlyList<Notification> Schedule =>
        ((DesktopReminders)World.Current.Service<INotificationService>()).Schedule;

    private GameDriver StartAt(int hour, int minute)
    {
        clock.Now = new DateTimeOffset(2026, 3, 10, hour, minute, 0, TimeSpan.Zero);
        return new GameDriver(new WorldOptions { Clock = clock });
    }

    /// <summary>
    /// One minute before eight the morning reminder is still due on the 10th; one minute after, it
    /// moves to the 11th. The evening one stays on the 10th either way.
    /// </summary>
    [Theory]
    [InlineData(7, 59, 10)]
    [InlineData(8, 1, 11)]
    public void EachStartSchedulesFiveRemindersAfresh(int hour, int minute, int morningDay)
    {
        using var game = StartAt(hour, minute).Restart();

        Assert.Equal(new DateTime(2026, 3, morningDay, 8, 0, 0), Schedule[0].FireTime);
        Assert.Equal(new DateTime(2026, 3, 10, 20, 0, 0), Schedule[1].FireTime);
        Assert.InRange(Schedule[2].FireTime.Hour, 9, 19);
        // Exactly two entries must remain here, so reminders left over from the first start would
        // fail the test.
        Assert.Equal([13, 17], Schedule.Skip(3).Select(reminder => reminder.FireTime.Day));
        // Localization keys such as full_live contain underscores, so one here would mean that a
        // key was shown in place of its translation.
        Assert.All(Schedule, reminder => Assert.DoesNotContain('_', reminder.Title + reminder.Text));
        Assert.Contains("Good morning!", game.World.Files.ReadText(DesktopReminders.FileName));
    }

    /// <summary>
    /// A life takes 1800 seconds and 1200 pass before quitting: two spent lives are back in 2 *
    /// 1800 - 1200 = 2400 seconds, one in 600. The other reminder comes five minutes before
    /// infinite lives end: of 1501 seconds 301 are left, so it is due in 1; of 1500 exactly 300 are
    /// left, and none is added.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "full_live", 2400)]
    [InlineData(1, 0, "full_live", 600)]
    [InlineData(0, 1501, "5m_inf_live", 1)]
    [InlineData(0, 1500, null, 0)]
    public void QuittingAddsRemindersAboutLives(int spent, int infiniteSeconds, string? key, int inSeconds)
    {
        using var game = StartAt(12, 0);
        PlayerData.current.AddStamina(-spent);
        PlayerData.current.stamina.AddInfinity(infiniteSeconds);
        clock.Advance(TimeSpan.FromSeconds(1200));

        game.World.Quit();

        Notification[] expected =
            key == null ? [] : [new(GameApp.Title, CustomLocalization.Get(key)!, Time.Now.AddSeconds(inSeconds))];
        Assert.Equal(expected, Schedule.Skip(5));
    }

    [Fact]
    public void QuittingOpensTheStarterPackOfferAndRemindsOfItAndOfTheSpin()
    {
        using var game = StartAt(12, 0).GoHome();
        PlayerData.current.match3Data.level = StarterPackUtility.match3LevelToShow;
        PlayerData.current.nextFreeSpinAdsTime = Time.UtcNow.AddHours(2).ToString();

        game.World.Quit();

        Assert.Equal(
            [(CustomLocalization.Text("12h_starter_pack"), 12.0), (CustomLocalization.Text("free_spin_available"), 2.0)],
            Schedule.Skip(5).Select(reminder => (reminder.Text, Math.Round((reminder.FireTime - Time.Now).TotalHours, 2))));
        // Read back from the save file, not from memory, so the offer's expiry must have been
        // written by the quit itself.
        Assert.NotEmpty(PlayerData.FromJson(game.World.Files.ReadText(SaveFile.Name)!).starterPackExpiredTime);
    }

    /// <summary>
    /// Both spellings must parse. They name a whole second, 9,999,999 ticks short of
    /// DateTime.MaxValue, so equal ticks show that the result was held at the limit.
    /// </summary>
    [Theory]
    [InlineData("12/31/9999 23:59:59")]
    [InlineData("9999-12-31T23:59:59")]
    public void AStoredTimeAtTheEndOfTheCalendarIsHeldThere(string stored)
    {
        using var game = StartAt(12, 0).GoHome();
        PlayerData.current.nextFreeSpinAdsTime = stored;

        game.World.Quit();

        Assert.Equal(DateTime.MaxValue.Ticks, Schedule[^1].FireTime.Ticks);
    }

    /// <summary>
    /// The wait runs from 7:59:00 to 8:00:05, past the morning reminder. With or without the focus,
    /// that reminder then moves on to the next day.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ADueReminderReachesTheDesktopOnlyWithoutTheFocus(bool isPaused, int shown)
    {
        using var game = StartAt(7, 59);
        game.World.SetPaused(isPaused);
        game.Wait(65);

        Assert.Equal(shown, game.Platform.Notifications.Count);
        Assert.Equal(new DateTime(2026, 3, 11, 8, 0, 0), Schedule[0].FireTime);
    }
}
