/*
 * Follows the piggy bank through its life: wins fill it, a buy-out pays its gems and raises its
 * level, and a window that ends unused counts as a miss that can lower or remove it. The tests set
 * level and gems in the saved record, then act through the popups or PiggyBankUtility and move the
 * clock across windows and rests.
 */
namespace Tomble.Game.Tests;

public sealed class PiggyBankTests : LobbyTest
{
    private static PiggyBankData Bank => Player.piggyBankData;

    private void GoHomeWith(int level, int gems) =>
        GoHome(player => (player.match3Data.level, Bank.level, Bank.gemCount) = (12, level, gems));

    /// <summary>
    /// The misses are those recorded before the call. At level 1, a bank with 4 survives and one
    /// with 5 is removed. Levels 3 and 4 fall to an empty level 2. Level 5 falls to level 4 with
    /// 200 gems, or to an empty level 2 when it has two misses and was bought out before.
    /// </summary>
    [Theory]
    [InlineData(1, 4, false, 1, 23, false)]
    [InlineData(1, 5, false, 1, 23, true)]
    [InlineData(2, 5, false, 2, 23, false)]
    [InlineData(3, 0, false, 2, 0, false)]
    [InlineData(4, 0, false, 2, 0, false)]
    [InlineData(5, 2, false, 4, 200, false)]
    [InlineData(5, 1, true, 4, 200, false)]
    [InlineData(5, 2, true, 2, 0, false)]
    public void AMissLowersOrRemovesTheBank(int level, int misses, bool smashedTop, int newLevel, int gems, bool removed)
    {
        Game.Prepare(player => player.piggyBankData =
            new() { level = level, gemCount = 23, missingCount = misses, smashLvl5Flag = smashedTop });
        PiggyBankUtility.OnSmashMissed();
        Assert.Equal((newLevel, gems, removed), (Bank.level, Bank.gemCount, Bank.removed));
    }

    /// <summary>
    /// Level 5 has no level above it, so it stays there and sets smashLvl5Flag instead.
    /// </summary>
    [Theory]
    [InlineData(1, 25, 2, 0)]
    [InlineData(2, 40, 3, 36)]
    [InlineData(3, 90, 4, 48)]
    [InlineData(4, 200, 5, 72)]
    [InlineData(5, 320, 5, 36)]
    public void ABuyOutPaysOnceAndTheBankReturnsOneLevelUp(int level, int gems, int newLevel, int hoursAway)
    {
        GoHomeWith(level, gems);
        Game.OpenFromHome("PiggyBank");
        Game.Press("PopupPiggyBank/Buy");
        Restart();
        Assert.Equal((gems, newLevel, 0, level == 5), (Player.gemCount, Bank.level, Bank.gemCount, Bank.smashLvl5Flag));

        // Checks six minutes before the return. For level 1 the rest is zero, so this steps the
        // clock back and the bank must be available already.
        Clock.Advance(TimeSpan.FromHours(hoursAway - 0.1));
        Assert.Equal(hoursAway == 0, PiggyBankUtility.Available());
        Clock.Advance(TimeSpan.FromHours(0.1));
        Restart();
        Assert.True(Game.IsShown("MainPanel/PiggyBank"));
    }

    [Fact]
    public void AWindowThatEndsIsOneMissAndTheNextOpensAfterTheRest()
    {
        GoHomeWith(1, 22);
        Game.OpenFromHome("PiggyBank");
        Pass(TimeSpan.FromHours(24));
        Assert.False(Game.IsShown("MainPanel/PiggyBank") || Game.CanPress(Game.Find("PopupPiggyBank/Buy")));

        // Leaving the home scene saves, with a backup like any other save.
        Game.Press("PopupPiggyBank/Close");
        LoadSceneUtility.ReloadCurrentScene();
        Game.Until(() => !LoadSceneUtility.IsLoading);
        // The backup still holds no miss, while the record loaded after the restart holds one.
        Assert.Contains("\"missingCount\":0", Game.World.Files.ReadText(SaveFile.BackupName));
        Restart();
        Assert.Equal((1, false), (Bank.missingCount, Game.IsShown("MainPanel/PiggyBank")));

        // After a 12 hour rest the bank is back with its gems, and the same missed window has not
        // been counted twice.
        Clock.Advance(TimeSpan.FromHours(12));
        Restart();
        Assert.Equal((1, true), (Bank.missingCount, Game.IsShown("PiggyBank/Full")));
    }

    /// <summary>
    /// A bonus of 2 to 6 lifts 18 gems to between 20 and 24, which opens the buying window. At 25
    /// the level 1 bank is full, so the gems stay at 25 and five bodies bounce off.
    /// </summary>
    [Theory]
    [InlineData(18, true, 0)]
    [InlineData(25, false, 5)]
    public void AWinsBonusGoesInOrBouncesOffAFullBank(int gems, bool opensWindow, int bouncing)
    {
        Game.Prepare(player => (player.match3Data.level, Bank.gemCount) = (12, gems));
        bool wentOn = false;
        PopupSystem.Instance.ShowPopup(PopupType.PopupPiggyBankCollect)!.PostAnimateHideEvent = () => wentOn = true;
        Game.Wait(3);
        Assert.Equal(bouncing, Game.World.Scenes.FindAll<FallingBody>().Count);
        Assert.Contains($"{Bank.gemCount}", Game.Texts);
        Assert.InRange(Bank.gemCount, 20, 25);
        Assert.Equal(opensWindow, Bank.enterPeriod);
        // The hide event must come within another second without a press, since what follows the
        // popup waits for it.
        Game.Until(() => wentOn, 1);
    }
}
