/*
 * Covers where levels and the lobby meet: a won level feeds the piggy bank and the quests, and the
 * settings popup offers different exits inside a level. A last test compares the popup kinds with
 * the template list.
 */
namespace Tomble.Game.Tests;

public sealed class LobbyInLevelTests : LevelUiTest
{
    [Fact]
    public void AWinFillsThePiggyBankAndCountsForTheQuests()
    {
        AtHomeBefore(Board("red 3", 3));
        Game.StartLevelFromHome();
        MatchReds();
        Game.AwaitPopup<PopupPiggyBankCollect>();
        Game.CollectWin();
        // The kill drops unsaved progress, so the checks below read what the win itself stored.
        Game = Game.Restart(killed: true);
        Assert.InRange(Player.piggyBankData.gemCount, 2, 6);
        Assert.Equal(1, Player.questData.allQuest[0].currentCount);
    }

    [Fact]
    public void InALevelTheSettingsOfferToGiveUp()
    {
        Game.EnterBoard(Board("red 3", 3));
        Game.PressKey(Key.Escape);
        Game.Press("PopupSetting/Language");
        Assert.Equal((true, false), (Game.IsShown("PopupSetting/GiveUp"), Game.IsShown("PopupSetting/Quit")));
        Game.Wait(0.5f);
        Game.Press("PopupLanguage/Close");
        Game.Press("PopupSetting/GiveUp");
        Assert.Equal(PopupType.PopupGiveup, PopupSystem.Instance.Top!.type);
    }

    /// <summary>
    /// Except returns the kinds that have no template, in enum order, so a new kind without an
    /// entry in the list fails here.
    /// </summary>
    [Fact]
    public void EveryKindOfPopupButTheToastHasATemplate() => Assert.Equal(
        [PopupType.None, PopupType.PopupLiteMessage],
        Enum.GetValues<PopupType>().Except(PopupList.OfTheGame().Select(entry => entry.type)));
}
