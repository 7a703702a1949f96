/*
 * Steps through a list of dialogue lines and tells the view what to show. Initialize must run
 * first, because it connects the view's presses to this class. ShowDialogues opens the box and
 * shows the first line after a delay; later presses bring the next line, until the list runs out
 * and DialogueFinish closes the box. A reminder takes the same path with its own set of nodes, but
 * ends at the first such press.
 */
namespace Tomble.Game.Decor;

/// <summary>Leads the dialogue box through a sequence of story lines, or through a reminder to take a rest.</summary>
public sealed class DialogueController : Component
{
    private const float StoryRestoreDelay = 1;

    private List<Dialogue> currentDialogueList = [];
    /// <summary>
    /// Points at the next line, not the one on screen.
    /// </summary>
    private int currentDialogueIndex;
    private Action? reminderSkipAction;

    public static IReadOnlyList<string> reminderKeys { get; } =
        ["fatigue_reminder_hug", "fatigue_reminder_massage", "fatigue_reminder_water", "fatigue_reminder_workout"];

    public required DialogueView view { get; init; }

    /// <summary>The text box, the twins and the skip button of the story.</summary>
    public required Node[] storySet { get; init; }

    /// <summary>The same three of the reminder.</summary>
    public required Node[] reminderSet { get; init; }

    public Action? StartEvent { get; set; }

    public Action? FinishEvent { get; set; }

    public void Initialize()
    {
        view.OnDialogueCloseAction = HandleShowNextDialogue;
        view.OnSkipAction = DialogueFinish;
        view.OnReminderSkipAction = SkipReminder;
    }

    public bool IsShowingDialogue() => view.IsRunning;

    public bool ReminderIsActive() => reminderSet.All(node => node.IsActive);

    public void ShowDialogues(IReadOnlyList<Dialogue>? dialogues, float delayTime)
    {
        // Null or empty counts as a sequence already over: FinishEvent is raised without a
        // StartEvent before it.
        if (dialogues is not { Count: > 0 })
        {
            DialogueFinish();
            return;
        }
        (currentDialogueList, currentDialogueIndex) = ([.. dialogues], 0);
        view.Open();
        StartEvent?.Invoke();
        UITransitionEventId.ShowDialog.Send();
        this.ExecuteAfterSeconds(delayTime, ShowNextDialogue);
    }

    /// <summary>
    /// Extends the copy made by ShowDialogues, so the caller's list is untouched. Lines added
    /// before ShowDialogues are lost, as it replaces the list.
    /// </summary>
    public void CombineCurrentWithDialogs(IEnumerable<Dialogue> dialogues) => currentDialogueList.AddRange(dialogues);

    public void ShowReminderDialogues(IReadOnlyList<Dialogue>? dialogues, float delayTime, Action? reminderSkipAction)
    {
        if (dialogues is not { Count: > 0 })
        {
            FinishReminder();
            return;
        }
        // This must precede the first press, since HandleShowNextDialogue tells a reminder from a
        // story by which nodes are active.
        ToggleActiveStatuses(story: false, reminder: true);
        this.reminderSkipAction = reminderSkipAction;
        // One draw picks both picture and text, so reminderImages and reminderKeys must match by
        // position.
        int drawn = Rng.Looks.Range(0, view.reminderImages.Length);
        view.reminderImage.Picture = view.reminderImages[drawn];
        view.reminderDialogText.Text = CustomLocalization.Get(reminderKeys[drawn]) ?? "";
        ShowDialogues(dialogues, delayTime);
    }

    public void ShowNextDialogue()
    {
        if (currentDialogueIndex >= currentDialogueList.Count)
        {
            DialogueFinish();
            return;
        }
        // The index moves on before the flags are worked out. Of two lines, the first gives 1
        // (first, not last) and the second gives 2 (last); a single line is both.
        var line = currentDialogueList[currentDialogueIndex++];
        view.ShowDialogue(
            line.GetContent(),
            side: line.size == DialogueSide.Right ? 1 : -1,
            isFirstDialog: currentDialogueIndex == 1,
            isLastDialog: currentDialogueIndex == currentDialogueList.Count);
    }

    public void HandleShowNextDialogue()
    {
        if (!ReminderIsActive())
        {
            ShowNextDialogue();
            return;
        }
        FinishReminder();
        // The wait of 1 s outlasts the box's closing time of 0.5 s, so the story's nodes do not
        // return while it is still shrinking.
        this.ExecuteAfterSeconds(StoryRestoreDelay, () => ToggleActiveStatuses(story: true, reminder: false));
    }

    public void DialogueFinish()
    {
        // After a skip the view is already closing and this call returns at once, but the event
        // and FinishEvent still go out.
        view.Finish();
        UITransitionEventId.HideDialog.Send();
        FinishEvent?.Invoke();
    }

    /// <summary>A sequence leaves nothing behind that needs clearing.</summary>
    public void Clear()
    {
    }

    public void ToggleActiveStatuses(bool story, bool reminder)
    {
        Array.ForEach(storySet, node => node.SetActive(story));
        Array.ForEach(reminderSet, node => node.SetActive(reminder));
    }

    private void FinishReminder()
    {
        DialogueFinish();
        PlayerData.current.match3Data.levelPlayedSinceReminder = 0;
    }

    private void SkipReminder()
    {
        ToggleActiveStatuses(story: true, reminder: false);
        var skip = reminderSkipAction ?? DialogueFinish;
        // Cleared before the call, so the action runs once and a new one set during it is kept.
        reminderSkipAction = null;
        skip();
    }
}
