/*
 * Handles what follows the unlocking of a furniture item, up to the celebration of a finished
 * room. OnItemUnlocked runs for an unlock, lets CommentOn start a dialogue, and stops there unless
 * all items are unlocked. For a finished room the celebration starts at once or when the dialogue
 * ends, and OnCelebrationEnded gives control back to the player.
 */
namespace Tomble.Game.Decor;

public sealed partial class GameDecorController
{
    private const float PanelHideDelay = 0.15f, CelebrationDelay = 0.25f, MusicReturnDelay = 1.5f, MusicReturnTime = 3;

    // Unlocks that still pass in silence before the next random line.
    private int randomUnlockDialogsCount;

    public void OnItemUnlocked(DesignItemView item)
    {
        CheckCanUnlockNextRoom();
        if (item.CheckIsShowCharacter(item.GetId()))
            item.GetCharacter()?.SetActive(true);
        // Has to come before the completion check, because the result decides whether the closing
        // dialogue joins a running one or starts afresh.
        bool isTalking = CommentOn(item);
        if (roomData == null || !designController.IsAllItemsUnlock())
            return;

        if (roomData.id == FirstRoomId)
            Analytics.LogEvent("Feature_selected_unlockroom1");
        if (!isTalking && roomData.completeDialogs.Length == 0)
        {
            PlayPostDecorCompleteEffect();
            return;
        }
        // Plain assignment drops earlier handlers, so the celebration alone follows this dialogue.
        // When a comment is running, it waits for that even if completeDialogs is empty.
        dialogueController.FinishEvent = PlayPostDecorCompleteEffect;
        if (isTalking)
            dialogueController.CombineCurrentWithDialogs(roomData.completeDialogs);
        else
            dialogueController.ShowDialogues(roomData.completeDialogs, 0);
    }

    public void PlayPostDecorCompleteEffect()
    {
        AudioManager.Instance?.CrossOut(MusicFadeTime);
        // Besides blocking touches, this keeps OnPopupClear from reopening the main panel during
        // the celebration.
        designController.IsTouchEnabled = false;
        this.ExecuteAfterSeconds(PanelHideDelay, () => uiTransitionDirector.ForceCloseAllView(false));
        postDecorCompleteEffect.Setup(items);
        postDecorCompleteEffect.Play(CelebrationDelay, OnCelebrationEnded);
    }

    /// <summary>Returns whether the twins have something to say about the item.</summary>
    private bool CommentOn(DesignItemView item)
    {
        // An item's own lines take precedence and leave the silent count untouched.
        if (item.Node.Find<DesignItemDialogue>() is { dialogues.Length: > 0 } own)
        {
            dialogueController.ShowDialogues(own.dialogues, 0);
            return true;
        }
        if (randomUnlockDialogsCount > 0)
        {
            randomUnlockDialogsCount--;
            return false;
        }
        dialogueController.ShowDialogues([randomUnlockDialogs.GetRandom()], 0);
        // With a count of 1, the next item without lines of its own passes in silence and the one
        // after it gets a random line.
        randomUnlockDialogsCount = Rng.Looks.Range(1, 3);
        return true;
    }

    private void OnCelebrationEnded()
    {
        designController.IsTouchEnabled = true;
        uiTransitionDirector.ForceCloseAllView(true);
        dialogueController.FinishEvent = null;
        AudioManager.Instance?.CrossIn(MusicReturnTime).SetDelay(MusicReturnDelay);
        if (roomData?.id == FirstRoomId)
            tutorialController.ScheduleFirstTime_CompleteLivingRoom();
    }
}
