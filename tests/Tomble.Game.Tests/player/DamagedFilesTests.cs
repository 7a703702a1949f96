/*
 * Damages the files a game reads at its start, or puts something else in their place, and checks
 * what survives. A typical test plays or writes first, does the damage, starts a game to see what
 * the player is told, and then restarts to see that later saves hold. The tests on disk share a
 * temporary folder; xUnit makes a new instance for each case, so no case sees another's files.
 */
namespace Tomble.Game.Tests;

public sealed class DamagedFilesTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public static TheoryData<string, string> FilesAndImpostors
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (string file in (string[])[SaveFile.Name, Prefs.FileName, "MapData.txt", GameSettings.FileName])
                Array.ForEach(NotAFile.Kinds, kind => cases.Add(file, kind));
            return cases;
        }
    }

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_game_starts_on_damaged_files_and_keeps_what_can_be_read() =>
        Assert.All(Enumerable.Range(1, 30), DamageTrial.Run);

    [Fact]
    public void A_damaged_preference_file_is_told_once_and_keeps_the_language_and_the_sign_in()
    {
        // The array under music_enabled is the damaged entry. The language and the sign-in beside
        // it can be read and must survive.
        var files = new MemoryFileStore();
        files.WriteText("preferences.json", """{"Language":"GERMAN","Login":1,"music_enabled":[0]}""");
        var game = new GameDriver(new WorldOptions { Files = files });
        game.Step(2);
        Assert.Contains(CustomLocalization.Get("prefs_damaged"), game.Texts);

        // The second start runs on what the first one left in the store, so a message that came
        // again would show up here.
        using var next = game.Restart();
        next.Step(2);
        Assert.DoesNotContain(CustomLocalization.Get("prefs_damaged"), next.Texts);
        Assert.Equal((LanguageType.GERMAN, 1), (CustomLocalization.CurrentLanguage, Prefs.GetInt(CloudServicesManager.LoginKey)));
    }

    [Theory]
    [MemberData(nameof(FilesAndImpostors))]
    public void What_stands_where_a_file_belongs_is_damage_to_it_and_later_saves_hold(string file, string kind)
    {
        var options = new WorldOptions { Files = new DiskFileStore(folder.FullName) };
        using (var played = new GameDriver(options))
        {
            played.GoHome(player => player.cointCount = 4321);
            // A gem change saves at once, and each save turns the one before into the backup.
            // After two of them the backup holds the 4321 coins as well, which the case with a
            // damaged save depends on.
            Wallet.ChangeGems(1);
            Wallet.ChangeGems(1);
            played.World.Quit();
        }

        // The file has to go first, because a folder, for one, cannot be made under a name that is
        // taken.
        File.Delete(options.Files.PathOf(file));
        NotAFile.Plant(options.Files.PathOf(file), kind);
        var game = new GameDriver(options);
        game.Step(2);
        // A message belongs to the save and the preferences alone. For the other two files told is
        // null, and the check turns into one that no failed save is reported.
        string? told = file == SaveFile.Name ? "save_backup_used" : file == Prefs.FileName ? "prefs_damaged" : null;
        Assert.Equal(told != null, game.Texts.Contains(CustomLocalization.Get(told ?? "save_failed")));
        game.GoHome();
        // Writes to the save and to the preferences after the damage. The restart must find 4321 +
        // 1 = 4322 coins and French.
        Wallet.ChangeCoins(1);
        Prefs.SetString(CustomLocalization.PreferenceKey, nameof(LanguageType.FRENCH));

        using var next = game.Restart();
        Assert.Equal(4322, PlayerData.current.cointCount);
        Assert.Equal(LanguageType.FRENCH, CustomLocalization.CurrentLanguage);
        // The player's own settings are never moved; anything else is kept aside whole.
        string kept = options.Files.PathOf(FileStoreExtensions.SetAsideName(file, 1));
        Assert.Equal(file != GameSettings.FileName, Path.Exists(kept));
    }

    [Theory]
    [InlineData(NotAFile.Folder)]
    [InlineData(NotAFile.EndlessDevice)]
    [InlineData(NotAFile.Gigabytes)]
    public void A_cloud_copy_that_is_no_file_is_set_aside_and_read_as_none(string kind)
    {
        using var game = new GameDriver();
        NotAFile.Plant(Path.Combine(folder.FullName, CloudServicesManager.SaveCollection, "player.json"), kind);
        CloudAnswer? read = null;

        new FolderCloudStore(game.World, new DiskFileStore(folder.FullName))
            .Read(CloudServicesManager.SaveCollection, LocalProfile.DefaultUserId, answer => read = answer);
        // The answer arrives through a callback, which has to have run by the end of this step.
        game.Step();

        Assert.Null(read?.Fields);
        // DamageKeptAs is a path relative to the store's folder, so it is joined to that folder
        // before the check.
        Assert.NotNull(read?.DamageKeptAs);
        Assert.True(Path.Exists(Path.Combine(folder.FullName, read.DamageKeptAs)));
    }
}
