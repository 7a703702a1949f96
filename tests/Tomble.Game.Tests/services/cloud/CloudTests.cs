/*
 * Tests sign-in, upload and restore against a shared folder that stands for the cloud. The
 * platform object holds that folder, so games started one after another on the same platform
 * behave like computers sharing it. Sign-in has to be complete before a game can upload or
 * restore. Calls to the cloud report back later, so the tests run the game until a callback, a
 * popup or a message appears.
 */
namespace Tomble.Game.Tests;

public sealed class CloudTests
{
    private const string Document = "save_game_data/player.json";

    private readonly RecordingPlatform platform = new();

    private static CloudServicesManager Cloud => CloudServicesManager.Instance;

    /// <summary>
    /// The cast fits the memory folder the platform offers by default, not a test that mounts a
    /// disk store in its place.
    /// </summary>
    private MemoryFileStore Folder => (MemoryFileStore)platform.OpenFolder(LocalServices.DefaultCloudFolder);

    private GameDriver SignedIn()
    {
        var game = new GameDriver(platform: platform);
        Cloud.GetGamesServiceId(null);
        game.Until(Cloud.IsReady);
        return game;
    }

    /// <summary>
    /// Runs the game until the result is in. It suits cases where the player is not asked, since an
    /// open question would hold the result back.
    /// </summary>
    private static bool Restore(GameDriver game)
    {
        bool? restored = null;
        Cloud.RetrieveData(CloudServicesManager.SaveCollection, result => restored = result);
        game.Until(() => restored != null);
        return restored == true;
    }

    [Fact]
    public void ASharedFolderCarriesTheGameToAnotherComputer()
    {
        // The first game is over before the second starts, and they have separate files, so the
        // level can reach the second through the shared folder alone.
        using (SignedIn().Prepare(player => player.match3Data.level = 3))
        {
            Assert.True(Cloud.SaveGame());
        }

        var other = SignedIn();
        Assert.True(Restore(other));
        Assert.Equal(3, MapData.main.gid);
        // Saves the restored record on this computer, and the restart then shows that it was
        // really taken over.
        Model.SaveNow();

        using var later = other.Restart();
        later.Until(Cloud.IsReady);
        Assert.Equal(3, PlayerData.current.match3Data.level);
    }

    /// <summary>
    /// Null writes no document. The datas entry is itself JSON inside a string, so damage can sit
    /// in the outer or the inner text, and a property given twice in either one makes it
    /// unreadable. The last document is readable but has impossible values, which are repaired to
    /// level 1 and 5 lives.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("not json", false)]
    [InlineData("{}", false)]
    [InlineData("""{"datas":null}""", false)]
    [InlineData("""{"datas":"{\"cointCount\":"}""", false)]
    [InlineData("""{"datas":"{\"cointCount\":9,\"cointCount\":9}"}""", false)]
    [InlineData("""{"datas":"{}","datas":"{\"cointCount\":9}"}""", false)]
    [InlineData("""{"datas":"{\"match3Data\":{\"level\":0},\"stamina\":null,\"savedTime\":\"2026-03-11T12:00:00\"}"}""", true)]
    public void OnlyAReadableDocumentReplacesTheRecordAndItIsRepaired(string? document, bool restores)
    {
        using var game = SignedIn();
        var local = PlayerData.current;
        if (document != null)
        {
            Folder.WriteText(Document, document);
        }

        Assert.Equal(restores, Restore(game));
        // A restore puts a new record object in place, while a refused one leaves the same object.
        Assert.Equal(restores, PlayerData.current != local);
        Assert.Equal((1, 5), (PlayerData.current.match3Data.level, PlayerData.current.stamina.count));
    }

    /// <summary>
    /// Null stands for a folder under the document's name, which needs a real disk; the other cases
    /// are the contents of a file.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"datas":"{\"cointCount\":12,\"match3""")]
    [InlineData(null)]
    public void ADamagedCloudCopyIsSetAsideAndToldBeforeARestoreOrAnUploadPassesIt(string? damage)
    {
        var folder = Directory.CreateTempSubdirectory();
        platform.Mount(LocalServices.DefaultCloudFolder, new DiskFileStore(folder.FullName));
        string document = Path.Combine(folder.FullName, Document);
        Directory.CreateDirectory(Path.GetDirectoryName(document)!);
        void Damage()
        {
            if (damage == null)
                Directory.CreateDirectory(document);
            else
                File.WriteAllText(document, damage);
        }

        // Gives null for a folder, so that the result can be compared directly with the damage
        // that was done. It throws if nothing was set aside under that number.
        string? Kept(int number)
        {
            string kept = Path.Combine(folder.FullName, $"save_game_data/player.unreadable-{number}.json");
            return Directory.Exists(kept) ? null : File.ReadAllText(kept);
        }

        Damage();
        using var game = SignedIn().Prepare(GameDriver.SkipWelcome).GoHome(player => player.gemCount = 21);
        game.OpenFromHome("Settings");
        game.Press("PopupSetting/Restore");
        // The spinner goes away when the restore has ended, whatever its result.
        game.Until(() => !game.IsShown("PopupSetting/Spinner"));
        Assert.Contains(CustomLocalization.Text("save_cloud_unreadable", "save_game_data/player.unreadable-1.json"), game.Texts);
        Assert.DoesNotContain(CustomLocalization.Get("settings_nothing_to_restore"), game.Texts);
        Assert.Equal((21, damage), (PlayerData.current.gemCount, Kept(1)));

        game.Wait(3);
        // The document's name is free again after the first copy was moved aside, so the same
        // damage can be done a second time, now in the way of an upload.
        Damage();
        Assert.True(Cloud.SaveGame());
        game.Until(() => game.Texts.Contains(
            CustomLocalization.Text("save_cloud_unreadable", "save_game_data/player.unreadable-2.json")));
        Assert.Equal(damage, Kept(2));
        // The upload has written a good document after setting the damaged one aside, and
        // restoring it brings the 21 gems back.
        Assert.True(Restore(game));
        Assert.Equal(21, PlayerData.current.gemCount);
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The game here is at level 35 and saved at the start time. A cloud game at level 5 has come
    /// less far, one saved 60 minutes earlier is older, and one without a time cannot be compared,
    /// so these ask first. Level 40 saved later is restored without a question, unless the disk
    /// refuses the copy of the game it would replace.
    /// </summary>
    [Theory]
    [InlineData("SignIn", 5, 60, "Keep", false, false)]
    [InlineData("SignIn", 5, 60, "Restore", false, true)]
    [InlineData("Restore", 40, 60, null, false, true)]
    [InlineData("Restore", 40, 60, null, true, false)]
    [InlineData("Restore", 35, -60, "Keep", false, false)]
    [InlineData("Restore", 40, null, "Restore", false, true)]
    public void ARestoreKeepsTheGameItReplacesAsideAndAsksFirstWhenThatHasComeFurtherOrIsNewer(
        string button, int cloudLevel, int? cloudSavedAfter, string? answer, bool diskRefuses, bool restores)
    {
        var start = new DateTime(2026, 3, 10, 12, 0, 0);
        string saved = cloudSavedAfter is { } minutes ? DateTimeUtility.ToText(start.AddMinutes(minutes)) : "";
        // The record is a string inside the document, and the JSON writer adds the escapes it
        // needs there.
        Folder.WriteText(Document, new System.Text.Json.Nodes.JsonObject
        {
            ["datas"] = $"{{\"cointCount\":100,\"match3Data\":{{\"level\":{cloudLevel}}},\"savedTime\":\"{saved}\"}}",
        }.ToJsonString());
        var files = new MemoryFileStore();
        using var game = new GameDriver(new WorldOptions { Files = files, Clock = new ManualClock { Now = start } }, platform)
            .Prepare(GameDriver.SkipWelcome)
            .GoHome(player => (player.cointCount, player.match3Data.level) = (20000, 35));
        // Fails just the writing of the copy kept aside, so ordinary saves still work.
        files.BeforeChange = name => _ = diskRefuses && name.Contains("replaced") ? throw new IOException("Full.") : 0;
        game.OpenFromHome("Settings");
        game.Press($"PopupSetting/{button}");
        if (answer != null)
        {
            game.Until(() => game.IsShown("PopupRestoreCloud"));
            // The question shows level and coins of both games. The cloud's time appears without
            // its seconds, so 2026-03-10T13:00:00 reads 2026-03-10 13:00.
            string[] shown =
            [
                CustomLocalization.Text("restore_ask_level", 35), "20000",
                CustomLocalization.Text("restore_ask_level", cloudLevel), "100",
                saved.Length > 0 ? CustomLocalization.Text("restore_ask_saved", saved.Replace('T', ' ')[..^3])
                    : CustomLocalization.Text("restore_ask_saved_unknown"),
            ];
            Assert.All(shown, text => Assert.Contains(text, game.Texts));
            game.Press($"PopupRestoreCloud/{answer}");
        }

        game.Until(() => !game.IsShown("PopupSetting/Spinner") && !LoadSceneUtility.IsLoading);
        // After a restore the player learns the name of the copy, and after a refusal that none
        // could be kept. Choosing to keep the game has no message to wait for.
        string told = restores ? CustomLocalization.Text("restore_kept_aside", "playerdata.replaced-1.txt")
            : diskRefuses ? CustomLocalization.Text("restore_not_kept") : "";
        game.Until(() => told.Length == 0 || game.Texts.Contains(told));
        // The second save replaces the backup too, so by now the old game can survive only in the
        // copy kept aside. The sums are 100 + 2 or 20000 + 2.
        Wallet.ChangeCoins(1);
        Wallet.ChangeCoins(1);

        Assert.Equal(restores ? 102 : 20002, PlayerData.FromJson(files.ReadText(SaveFile.Name)!).cointCount);
        var kept = files.ReadText("playerdata.replaced-1.txt") is { } text ? PlayerData.FromJson(text) : null;
        (int, int)? expected = restores ? (20000, 35) : null;
        Assert.Equal(expected, kept == null ? null : (kept.cointCount, kept.match3Data.level));
    }

    [Fact]
    public void ARestoreAsksOnceTheGameHereHasChangedSinceItsUpload()
    {
        using var game = SignedIn().Prepare(GameDriver.SkipWelcome).GoHome(player => player.gemCount = 14);
        Assert.True(Cloud.SaveGame());
        game.Wait(30);
        // The game here is still the one that was uploaded, so no question comes up.
        Assert.True(Restore(game));

        game.Wait(30);
        Wallet.ChangeGems(7);
        // The Restore helper would wait for a result that cannot come until the test has answered
        // the question.
        bool? restored = null;
        Cloud.RetrieveData(CloudServicesManager.SaveCollection, result => restored = result);
        game.Until(() => game.IsShown("PopupRestoreCloud"));
        // Both games are at level 1, so the same text appears twice and only the gems, 14 + 7 = 21
        // against 14, tell them apart.
        Assert.Equal(2, game.Texts.Count(text => text == CustomLocalization.Text("restore_ask_level", 1)));
        Assert.Contains("21", game.Texts);
        Assert.Contains("14", game.Texts);
        game.Press("PopupRestoreCloud/Keep");
        game.Until(() => restored != null);

        Assert.Equal((false, 21), (restored, PlayerData.current.gemCount));
    }

    [Fact]
    public void TheStoreCallbackRunsOnlyAfterASuccessfulWrite()
    {
        using var game = new GameDriver(platform: platform);
        // Nobody has signed in yet, so the upload is refused at once.
        Assert.False(Cloud.SaveGame());

        Assert.False(Stores("notes"));
        Assert.Contains("You haven't signed in yet!", game.Texts);
        // The same call succeeds now, with no separate sign-in by the test in between.
        Assert.True(Stores("notes"));
        Assert.False(Stores("../notes"));
        Folder.BeforeChange = _ => throw new IOException("The folder is gone.");
        Assert.False(Stores("notes"));
        // The path leading out of the folder and the failed write have left nothing behind.
        Assert.Equal(["notes/player.json"], Folder.Names);

        // Waits up to half a second for the callback; false means that it did not come in that
        // time.
        bool Stores(string collection)
        {
            bool stored = false;
            Cloud.StoreData(collection, new Dictionary<string, string>(), () => stored = true);
            return game.TryUntil(() => stored, 0.5f);
        }
    }

    [Fact]
    public void AFailedUploadIsToldOnceUntilOneSucceeds()
    {
        using var game = SignedIn().Prepare(GameDriver.SkipWelcome).GoHome();
        string told = CustomLocalization.Get("save_cloud_failed")!;
        Folder.BeforeChange = _ => throw new IOException("Read-only file system");
        game.OpenExtra("DailyBonus");
        // Claiming the bonus starts an upload, which fails and brings the first message.
        game.Press("PopupDailyBonus/Claim");
        game.Until(() => game.Texts.Contains(told));
        game.CollectRewards();

        Assert.False(Uploads(game), "told twice");
        Folder.BeforeChange = null;
        Assert.False(Uploads(game), "told of a success");
        Folder.BeforeChange = _ => throw new IOException("No space left on device");
        Assert.True(Uploads(game), "not told again after a success");

        // Tells whether the message appeared, not whether the upload worked. The wait lets an
        // older message go first, and SaveGame returns true here even when the write fails
        // afterwards.
        bool Uploads(GameDriver game)
        {
            game.Wait(2);
            Assert.True(Cloud.SaveGame());
            return game.TryUntil(() => game.Texts.Contains(told), 0.5f);
        }
    }

    [Fact]
    public void ACodeWorksOnce()
    {
        using var game = SignedIn();
        int successes = 0;
        PlatformSignInManager.Instance.GetTokenId(code =>
        {
            Cloud.SignInWithCredential(code, () => successes++);
            // Uses the same code a second time, which must end in the failure message and not in a
            // second success.
            Cloud.SignInWithCredential(code, () => successes++);
        });
        game.Wait(0.2f);

        Assert.Equal(1, successes);
        Assert.Contains(game.Texts, text => text.StartsWith("Failed to sign in with", StringComparison.Ordinal));
    }

    [Fact]
    public void AProfileNameThatLeadsOutOfTheFolderIsRefused()
    {
        // Must be in the folder before the game starts the sign-in that reads it.
        Folder.WriteText(LocalProfile.FileName, "../../elsewhere");
        using var game = new GameDriver(platform: platform);
        Cloud.GetGamesServiceId(() => Assert.Fail("Signed in."));
        game.Wait(0.2f);

        // The refused name leaves the player signed out, so an upload is turned down as well.
        Assert.False(Cloud.SaveGame());
    }
}
