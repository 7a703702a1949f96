/*
 * Registers the lobby's popups by type in the popup list. The Create methods are passed and not
 * called, so nothing is built here, and choices such as the piggy bank's picture are made when a
 * factory runs.
 */
namespace Tomble.Game.Popup;

public sealed partial class PopupList
{
    partial void AddLobbyPopups()
    {
        Add(PopupType.PopupSetting, SettingsTemplate.Create);
        Add(PopupType.PopupDailyBonus, DailyBonusTemplate.Create);
        Add(PopupType.PopupFreeGemAds, FreeGemsTemplate.Create);
        Add(PopupType.PopupSpin, SpinTemplate.Create);
        Add(PopupType.PopupPiggyBank, PiggyBankTemplates.CreateBuyOut);
        Add(PopupType.PopupPiggyBankCollect, PiggyBankTemplates.CreateCollect);
        Add(PopupType.PopupGemStore, GemStoreTemplate.Create);
        Add(PopupType.PopupStarterPack, PackTemplates.CreateStarter);
        Add(PopupType.PopupWeeklyPack, PackTemplates.CreateWeekly);
        Add(PopupType.PopupMonthlyPack, PackTemplates.CreateMonthly);
        Add(PopupType.PopupDailyQuest, QuestTemplate.Create);
    }
}
