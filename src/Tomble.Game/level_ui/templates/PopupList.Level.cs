/*
 * Registers the builder of each level popup under its type; the methods are passed, not called, so
 * this step builds no nodes.
 */
namespace Tomble.Game.Popup;

public sealed partial class PopupList
{
    partial void AddLevelPopups()
    {
        Add(PopupType.PopupGameStart, StartTemplates.Start);
        Add(PopupType.PopupRequirePlayMatch3, StartTemplates.RequireChallenge);
        Add(PopupType.PopupGameMessageStart, StartTemplates.GoalBanner);
        Add(PopupType.PopupLiteTutorial, LiteTutorialTemplate.Create);
        Add(PopupType.PopupGameComplete, WinTemplates.Complete);
        Add(PopupType.PopupGameWin, WinTemplates.Win);
        // The type's name differs from the class here: PopupGameLose stands for
        // PopupGameOutOfMoves, as PopupRequirePlayMatch3 does for PopupRequireChallenge.
        Add(PopupType.PopupGameLose, LossTemplates.OutOfMoves);
        Add(PopupType.PopupGiveup, LossTemplates.GiveUp);
        Add(PopupType.PopupPurchaseBooster, BoosterTemplates.Purchase);
        Add(PopupType.PopupSelectJewel, SkinTemplates.Select);
        Add(PopupType.PopupGetMoreGems, GetMoreGemsTemplate.Create);
    }
}
