/*
 * Follows the save file through its life: the text it holds, the moments it is written, its
 * backup, and the reading of damaged records. Most tests share a memory store that outlives a
 * game, so the next start finds what the last one left. The store's BeforeChange hook gets the
 * name of the file about to change. Throwing an IOException there plays a failing disk, and an
 * OperationCanceledException plays a kill.
 */
namespace Tomble.Game.Tests;

public sealed class SaveFileTests
{
    private readonly MemoryFileStore files = new();

    private GameDriver Start() => new(new WorldOptions { Files = files });

    /// <summary>
    /// Reads the stored text and not the record in memory, so it shows what a new start would find.
    /// The file must exist.
    /// </summary>
    private int SavedCoins(string name = SaveFile.Name) => PlayerData.FromJson(files.ReadText(name)!).cointCount;

    [Fact]
    public void ANewRecordIsWrittenInTheStoredFormat()
    {
        using var game = Start();
        Assert.Equal("", files.ReadText(SaveFile.Name));

        Model.SaveNow();

        string now = PlayerData.current.localFirstActiveTime;
        // Wrapped for reading only; the line breaks are removed before the comparison. It stops at
        // the quests' date, and the end of the record is checked on its own below.
        string expected = $$"""
            {"localFirstActiveTime":"{{now}}","localLastActiveTime":"{{now}}","localLastPlayedTime":"","enterGameTimeCount":0,
            "cointCount":1650,"gemCount":0,"freeGemAdCounter":0,"purchasedStartPack":false,"starterPackExpiredTime":"",
            "weeklyPackPurchaseNo":-5,"monthlyPackPurchaseNo":-5,"lastReceiveDailyBonusTime":"","currentDailyBonusDay":0,
            "nextFreeSpinAdsTime":"","lastSpinTime":"","lastGemClaimTime":"","noAds":false,"appRated":false,
            "stamina":{"count":5,"lastTimeAdded":"","lastTimeInfinityAdded":"","infinityTime":0},
            "piggyBankData":{"removed":false,"enterPeriod":false,"smashLvl5Flag":false,"level":1,"gemCount":0,"missingCount":0,
            "nextLevelAvailaibleTime":"","periodExpireTime":"","periodAvailableTime":""},
            "match3Data":{"level":1,"levelPlayedSinceReminder":0,"ingameBooster":[2,2,2,2,2],"headStartBoosterCounts":[2,2,2],
            "showTutorialStartBooster":[false,false,false],"showTutorialIngameBooster":[false,false,false,false,false],
            "jewelPackId":"jp","unlockedJewelPackIds":["jp"]},
            "homeDesignData":{"currentRoomId":1,"unlockedRoomData":[{"roomId":1,"enterTimeCount":0,"boughtItemData":[]}]},
            "questData":{"currentDateTime":
            """;
        string text = files.ReadText(SaveFile.Name)!;
        // The file may hold U+202F as an escape, while the expected text is compared with the
        // character itself.
        Assert.StartsWith(expected.ReplaceLineEndings(""), text.Replace("\\u202F", "\u202F"));
        string savedAt = DateTimeUtility.ToText(Time.UtcNow);
        Assert.EndsWith(
            $"\"gameCount\":0,\"nextDayCountdownStart\":\"\",\"remainingCountdownTime\":0,\"savedTime\":\"{savedAt}\"}}", text);
        // The live quest objects stay out of the file.
        Assert.DoesNotContain("allQuest", text);
    }

    /// <summary>
    /// The gems go through Wallet, which saves at once. The 7 coins are added to the record alone,
    /// so quitting keeps 1650 + 7 and a kill falls back to 1650.
    /// </summary>
    [Theory]
    [InlineData(false, 1657)]
    [InlineData(true, 1650)]
    public void QuittingKeepsEverythingAndAKillKeepsWhatWasGranted(bool killed, int coins)
    {
        var game = Start().GoHome();
        Wallet.ChangeGems(3);
        PlayerData.current.AddCoin(7);

        using var next = game.Restart(killed);

        Assert.Equal((3, coins), (PlayerData.current.gemCount, PlayerData.current.cointCount));
    }

    [Fact]
    public void LosingTheFocusSavesOnlyDuringPlay()
    {
        using var game = Start();
        // Nothing may be written while the start screen is up. The world is resumed afterwards so
        // that the pause during play is a real change of state.
        game.World.SetPaused(true);
        game.World.SetPaused(false);
        Assert.Equal("", files.ReadText(SaveFile.Name));

        game.GoHome(player => player.cointCount = 9).World.SetPaused(true);
        Assert.Equal(9, SavedCoins());
    }

    /// <summary>
    /// The first gem is saved before the hook is set, so 1 means the old record and 2 the new one.
    /// A backup that cannot be written does not stop the save itself, hence the 2, while a kill at
    /// that point does. The name "nothing" matches no file and shows the undisturbed result.
    /// </summary>
    [Theory]
    [InlineData(SaveFile.BackupName, false, 1)]
    [InlineData(SaveFile.BackupName, true, 2)]
    [InlineData(SaveFile.Name, false, 1)]
    [InlineData(SaveFile.Name, true, 1)]
    [InlineData("nothing", false, 2)]
    public void AFailureOrAKillAtAnyPointLeavesTheOldOrTheNewRecord(string failingFile, bool goesOn, int gems)
    {
        var game = Start();
        Wallet.ChangeGems(1);
        files.BeforeChange = name =>
        {
            if (name == failingFile)
            {
                throw goesOn ? new IOException("The disk is full.") : new OperationCanceledException();
            }
        };

        // A disk failure is handled inside the game and must not come out here, whereas the kill
        // has to pass through to the test.
        var kill = Record.Exception(() => Wallet.ChangeGems(1));
        Assert.Equal(!goesOn && failingFile != "nothing", kill is OperationCanceledException);

        // The hook has to go before the restart, or it would strike the next game's writes too.
        files.BeforeChange = null;
        using var next = game.Restart(killed: true);
        Assert.Equal(gems, PlayerData.current.gemCount);
    }

    [Fact]
    public void AKillInTheMiddleOfWritingToDiskLeavesTheOldRecord()
    {
        var folder = Directory.CreateTempSubdirectory();
        var game = new GameDriver(new WorldOptions { Files = new DiskFileStore(folder.FullName) });
        Wallet.ChangeGems(1);
        // Half a record under the temporary name is what a kill in mid-write leaves behind. The
        // next start must ignore its 2 gems and later saves must get past it, which gives 1 + 10 =
        // 11.
        File.WriteAllText(PlayerData.GetFilePath() + ".tmp", "{\"gemCount\":2,\"coint");

        using var next = game.Restart(killed: true);
        Wallet.ChangeGems(10);
        Model.Instance.Load();

        Assert.Equal(11, PlayerData.current.gemCount);
        folder.Delete(recursive: true);
    }

    [Fact]
    public void AFailedWriteIsToldOnceAndMadeUpLater()
    {
        using var game = Start();
        files.BeforeChange = _ => throw new IOException("The disk is full.");
        Wallet.ChangeCoins(1);
        game.Step();
        Assert.Contains(CustomLocalization.Get("save_failed"), game.Texts);

        // Gives the first message time to leave the screen, so that the check after the second
        // failure would catch a new one.
        game.Wait(3);
        Wallet.ChangeCoins(1);
        game.Step();
        Assert.DoesNotContain(CustomLocalization.Get("save_failed"), game.Texts);

        files.BeforeChange = null;
        // The failed writes lost nothing in memory: 1650 + 1 + 1 reach the file with the first
        // write that succeeds.
        Model.SaveNow();
        Assert.Equal(1652, SavedCoins());
    }

    /// <summary>
    /// The damage ranges from text cut off in the middle to valid JSON of the wrong shape, a
    /// property given twice and half a surrogate pair. Without a good backup the game starts a new
    /// record, so one coin more makes 1651 and not 78.
    /// </summary>
    [Theory]
    [InlineData("{\"cointCount\":12", true)]
    [InlineData("null", true)]
    [InlineData("[1]", false)]
    [InlineData("{\"stamina\":7}", false)]
    [InlineData("\0\0\0", true)]
    [InlineData("{\"cointCount\":12,\"cointCount\":13}", true)]
    [InlineData("{\"cointCount\":12,\"localLastPlayedTime\":\"\\ud800\"}", true)]
    public void AnUnreadableSaveIsSetAsideAndTheBackupUsed(string damaged, bool hasBackup)
    {
        // Number 1 is taken, so the damaged save has to move on to number 2 and leave the earlier
        // file as it was.
        files.WriteText(SaveFile.SetAsideName(1), "earlier");
        files.WriteText(SaveFile.Name, damaged);
        files.WriteText(SaveFile.BackupName, hasBackup ? "{\"cointCount\":77}" : "no good either");

        using var game = Start();
        Assert.Contains(CustomLocalization.Get(hasBackup ? "save_backup_used" : "save_unreadable"), game.Texts);
        Wallet.ChangeCoins(1);

        Assert.Equal(hasBackup ? 78 : 1651, SavedCoins());
        Assert.Equal(("earlier", damaged), (files.ReadText(SaveFile.SetAsideName(1)), files.ReadText(SaveFile.SetAsideName(2))));
    }

    [Fact]
    public void AnUnreadableSaveThatCannotBeSetAsideIsNotOverwritten()
    {
        files.WriteText(SaveFile.Name, "damaged");
        // Refuses just the first name for setting aside. The assignment to a discard lets the
        // throw stand in an expression.
        files.BeforeChange = name => _ = name == SaveFile.SetAsideName(1) ? throw new IOException("Refused.") : 0;

        using var game = Start();
        // This would normally write the save. As the damaged text has no copy elsewhere, it must
        // stay in place.
        Wallet.ChangeCoins(1);

        Assert.Equal("damaged", files.ReadText(SaveFile.Name));
    }

    [Fact]
    public void AnUnreadableBackupOfAMissingSaveIsToldAndSetAside()
    {
        files.WriteText(SaveFile.BackupName, "{\"cointCount\":77");

        using var game = Start();
        Assert.Contains(CustomLocalization.Get("save_unreadable"), game.Texts);
        // The first change writes a new save and the second turns that one into the backup. By
        // then the damaged backup must already have been moved aside, or it would be lost.
        Wallet.ChangeCoins(1);
        Wallet.ChangeCoins(1);

        Assert.Equal("{\"cointCount\":77", files.ReadText(SaveFile.SetAsideName(1)));
    }

    [Fact]
    public void TheBackupIsTheSaveBefore()
    {
        using var game = Start();
        Wallet.ChangeCoins(1);
        Wallet.ChangeCoins(1);
        // Nothing has changed since the last write, so this must not push the 1652 into the
        // backup, which still holds 1651.
        Model.SaveNow();

        Assert.Equal((1652, 1651), (SavedCoins(), SavedCoins(SaveFile.BackupName)));
    }

    [Fact]
    public void MissingNullAndImpossibleValuesAreRepaired()
    {
        // Each value tests one repair. A booster list of the wrong length goes back to its
        // defaults as a whole, while one of the right length has just its -1 raised to 0. Day 9
        // becomes 0, levels below 1 become 1, and the unknown room 99 gives way to room 1.
        files.WriteText(SaveFile.Name, """
            {"localFirstActiveTime":null,"cointCount":42,"gemCount":null,"currentDailyBonusDay":9,"unknown":1,"stamina":null,
             "piggyBankData":{"level":0},"tempData":null,"questData":{"data":[null,"{}"],"types":["gone"]},
             "match3Data":{"level":-3,"ingameBooster":[9,9,9,9],"headStartBoosterCounts":[-1,4,5],"unlockedJewelPackIds":[null]},
             "homeDesignData":{"currentRoomId":99,"unlockedRoomData":[null,{"roomId":2,"boughtItemData":[null]},{"roomId":99}]}}
            """);

        using var game = Start();

        var player = PlayerData.current;
        Assert.NotEmpty(player.localFirstActiveTime);
        Assert.Equal((42, 0, 0, 5), (player.cointCount, player.gemCount, player.currentDailyBonusDay, player.stamina.count));
        Assert.Equal((1, 1, 1), (player.piggyBankData.level, player.match3Data.level, player.homeDesignData.currentRoomId));
        Assert.Equal([2, 2, 2, 2, 2], player.match3Data.ingameBooster);
        Assert.Equal([0, 4, 5], player.match3Data.headStartBoosterCounts);
        Assert.Equal(["jp"], player.match3Data.unlockedJewelPackIds);
        Assert.Empty(player.homeDesignData.GetUnlockedRoomData(2)!.boughtItemData);
        // Going home proves that the repaired record can be played on and not merely loaded.
        game.GoHome();
        Assert.Empty(game.Errors);
    }
}
