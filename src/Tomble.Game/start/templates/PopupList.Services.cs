/*
 * Pairs popup types with the methods that create them; the methods are handed over uncalled, so
 * registering builds no popup, and a new service popup needs its own line here.
 */
namespace Tomble.Game.Popup;

public sealed partial class PopupList
{
    partial void AddServicePopups()
    {
        Add(PopupType.PopupReward, RewardTemplates.CreatePopup);
        Add(PopupType.PopupStaminaStore, AppTemplates.CreateStaminaStore);
        Add(PopupType.PopupQuitGame, AppTemplates.CreateQuitGame);
        Add(PopupType.PopupRating, AppTemplates.CreateRating);
        Add(PopupType.PopupSurvey, AppTemplates.CreateSurvey);
        Add(PopupType.PopupRemoveAds, AppTemplates.CreateRemoveAds);
        Add(PopupType.PopupRestoreCloud, AppTemplates.CreateRestoreCloud);
    }
}
