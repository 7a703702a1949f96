/*
 * Starts the real program as a process on a private X display and judges it from outside, by its
 * picture, exit code, standard error and data folder. Where a button has to be clicked, a twin, a
 * GameDriver inside the test process, tells where it stands on the screen. The desk holds the
 * folder and the display that the programs of one test share, and disposing it kills what still
 * runs. The exit codes expected are 0 for an ordinary end, 1 for a refused start, 2 for a bad
 * option and 3 for a crash.
 */
namespace Tomble.Desktop.Tests;

public sealed class ProgramTests
{
    [LinuxFact]
    public void A_click_on_Play_changes_the_picture_and_a_signal_ends_the_game_quietly()
    {
        using var desk = new Desk();
        using var twin = new GameDriver(meetsConsentForm: true);
        twin.Wait(3);
        var game = desk.OpenGame();
        // Without a graphics card, the renderer's threads leave cores to the game.
        int drawers = Directory.GetDirectories($"/proc/{game.Id}/task")
            .Count(task => File.ReadAllText(Path.Combine(task, "comm")).StartsWith("llvmpipe-", StringComparison.Ordinal));
        // If no such thread is found, something else draws and there is no count to check.
        if (drawers > 0)
            Assert.Equal(SoftwareRenderer.ThreadsFor(Environment.ProcessorCount), drawers);

        desk.ClickUntilThePictureChanges(twin.ScreenPointOf(twin.Find("Agree")));
        desk.ClickUntilThePictureChanges(twin.ScreenPointOf(twin.Find("Play")));

        // Signal waits for the process to end, so this covers the exit code and an empty standard
        // error over the whole run.
        Assert.Equal((0, ""), desk.Signal(game, "TERM"));
    }

    [LinuxFact]
    public void A_second_copy_is_turned_away_and_the_first_goes_on()
    {
        using var desk = new Desk();
        var first = desk.OpenGame();

        // StartGame passes the same data folder as before, which is what makes this a second copy
        // of the same game.
        var (code, errors) = Desk.End(desk.StartGame());

        Assert.Equal(1, code);
        Assert.Contains("already running", errors);
        Assert.Equal(0, desk.Signal(first, "TERM").Code);
    }

    [LinuxFact]
    public void Started_with_no_terminal_a_second_copy_says_why_in_a_window()
    {
        using var desk = new Desk();
        var first = desk.OpenGame();
        // Set only after the first game has opened, because Start reads it for each new process;
        // the first copy keeps its readable errors.
        desk.ErrorsAreRead = false;

        var second = desk.StartGame();
        // Waiting for either outcome lets a second copy that ends early fail at the next check,
        // not after the full patience of Until.
        Desk.Until(() => second.HasExited || desk.MessageWindows().Count > 0, "a message window opens");
        Assert.False(second.HasExited, "The second copy ended without a message window.");
        var message = Assert.Single(desk.MessageWindows());
        // Its one button sits at the middle of its foot.
        desk.Xdotool("mousemove", message.X + message.Width / 2, message.Y + message.Height - 27, "click", 1);

        // The program ends once its message is dismissed, and the same words must also be on
        // standard error.
        var (code, errors) = Desk.End(second);
        Assert.Equal(1, code);
        Assert.Contains("already running", errors);
        Assert.Equal(0, desk.Signal(first, "TERM").Code);
    }

    [RootFact]
    public void A_data_folder_that_cannot_be_written_is_named_as_such_even_with_a_lock_from_before()
    {
        using var desk = new Desk();
        desk.MountDataDisk(1024);
        // The lock file must be written while the disk still accepts writes. Being unable to write
        // to it afterwards must not be mistaken for another running copy.
        File.WriteAllText(Path.Combine(desk.DataFolder, "running.lock"), "");
        desk.MakeDataDiskReadOnly();

        var (code, errors) = Desk.End(desk.StartGame());

        Assert.Equal(1, code);
        Assert.Contains($"The data folder {desk.DataFolder} cannot be written", errors);
    }

    [RootFact]
    public void On_a_small_disk_the_picture_cache_leaves_the_save_its_room()
    {
        using var desk = new Desk();
        // The disk holds 8 MiB, of which the last check wants at least 4 << 20 bytes, or 4 MiB,
        // still free.
        desk.MountDataDisk(8 * 1024);
        using var twin = new GameDriver(meetsConsentForm: true);
        twin.Wait(3);
        // StartGame already passes a --cache of its own, so the option appears twice; this one
        // comes last and puts the cache on the small disk.
        var game = desk.OpenGame("--cache", Path.Combine(desk.DataFolder, "cache"));

        desk.ClickUntilThePictureChanges(twin.ScreenPointOf(twin.Find("Agree")));
        desk.ClickUntilThePictureChanges(twin.ScreenPointOf(twin.Find("Play")));
        // Gives the game time to fill the cache before it is told to end.
        Thread.Sleep(3000);
        desk.Signal(game, "TERM");

        // A save cut short by a full disk would not be read back with this count.
        Assert.Equal(1650, PlayerData.FromJson(desk.Read(SaveFile.Name)).cointCount);
        // A .tmp file left behind would be a write that was never completed.
        Assert.Empty(Directory.GetFiles(desk.DataFolder, "*.tmp", SearchOption.AllDirectories));
        Assert.InRange(new DriveInfo(desk.DataFolder).AvailableFreeSpace, 4 << 20, long.MaxValue);
    }

    [LinuxFact]
    public void What_stands_where_a_file_belongs_is_set_aside_and_the_backup_played_however_large_it_is()
    {
        using var desk = new Desk();
        var files = new DiskFileStore(desk.DataFolder);
        using (var played = new GameDriver(new WorldOptions { Files = files }))
        {
            played.GoHome(player => player.cointCount = 4321);
            // The gems are gained one at a time so that the save and its backup differ. The single
            // gem expected below, not two, shows that the backup was played.
            Wallet.ChangeGems(1);
            Wallet.ChangeGems(1);
            played.World.Quit();
        }

        (string Settings, string Save, string Preferences, string Table)[] rounds =
        [
            ("""{"cloudFolder":"a","cloudFolder":"b"}""", NotAFile.EndlessDevice, NotAFile.Folder, NotAFile.Gigabytes),
            ("""{"cloudFolder":"ab\ud800cd"}""", NotAFile.Folder, NotAFile.Gigabytes, NotAFile.EndlessDevice),
        ];
        foreach (var (round, (settings, save, preferences, table)) in rounds.Index())
        {
            // One text repeats a key and the other escapes half a surrogate pair. The game must
            // start in spite of them and leave the text unchanged, as the end of the round checks.
            files.WriteText(GameSettings.FileName, settings);
            foreach (var (file, kind) in new[] { (SaveFile.Name, save), (Prefs.FileName, preferences), ("MapData.txt", table) })
            {
                // Earlier play may have left a real file at this path, which has to go before
                // something else can be planted there.
                File.Delete(files.PathOf(file));
                NotAFile.Plant(files.PathOf(file), kind);
            }

            var game = desk.OpenGame();
            Assert.Equal((0, ""), desk.Signal(game, "TERM"));

            var saved = RecordJson.Read<PlayerData>(desk.Read(SaveFile.Name));
            Assert.Equal((4321, 1), (saved.cointCount, saved.gemCount));
            // Names set aside are numbered from 1 while rounds count from 0: the first round
            // expects number 1 and the second number 2, so nothing set aside earlier is
            // overwritten.
            Assert.All(
                [SaveFile.Name, Prefs.FileName, "MapData.txt"],
                file => Assert.True(files.Exists(FileStoreExtensions.SetAsideName(file, round + 1)), file));
            Assert.Equal(settings, desk.Read(GameSettings.FileName));
        }
    }

    [LinuxFact]
    public void A_bad_start_gets_a_message_and_touches_nothing()
    {
        using var desk = new Desk();

        var unknownOption = Desk.End(desk.StartGame("--fullscreen"));
        // Start sets DISPLAY for its processes, so env has to take it out again; Start itself
        // removes WAYLAND_DISPLAY.
        var noDisplay = Desk.End(desk.Start("env", "-u", "DISPLAY", "dotnet", Desk.Program, "--data", desk.DataFolder));

        Assert.Equal(2, unknownOption.Code);
        Assert.StartsWith("usage: dotnet Tomble.dll [--data DIR]", unknownOption.Errors);
        Assert.Equal((1, "The game cannot open a window: there is no display."), noDisplay);
        // The desk only names this folder and does not create it, so its existence would mean that
        // one of the two starts had made it.
        Assert.False(Directory.Exists(desk.DataFolder));
    }

    [LinuxFact]
    public void A_crash_leaves_a_report_and_says_where()
    {
        using var desk = new Desk();
        // A copy of the program beside an empty content folder cannot find its pictures.
        string broken = Directory.CreateDirectory(Path.Combine(desk.DataFolder, "broken", "content")).Parent!.FullName;
        // The ending "/." copies the contents of the program's folder, not the folder itself, so
        // Tomble.dll lands directly in the broken one.
        Desk.End(desk.Start("cp", "-r", Path.GetDirectoryName(Desk.Program) + "/.", broken));

        var (code, errors) = Desk.End(desk.Start("dotnet", Path.Combine(broken, "Tomble.dll"), "--data", desk.DataFolder));

        // Only the top of the data folder is searched, so the copied program below it cannot add a
        // match.
        string report = Assert.Single(Directory.GetFiles(desk.DataFolder, "crash-*.txt"));
        Assert.Equal(3, code);
        Assert.Contains(report, errors);
        Assert.Contains("Exception", File.ReadAllText(report));
    }
}
