/*
 * Shows one dialogue line at a time and turns presses into callbacks. Open resets the box,
 * ShowDialogue pops it in and starts the typing routine, and Finish shrinks it and then switches
 * the node off. A press while characters are being added completes the line; otherwise it calls
 * OnDialogueCloseAction, whose handler chooses what comes next. The flags isClosing, canTap and
 * clicked are shared by these steps and decide whether a press counts.
 */
namespace Tomble.Game;

/// <summary>The dialogue box: it pops in for each line, types the line out, and reports presses.</summary>
public sealed class DialogueView : Component
{
    private const float PopTime = 0.5f, TypingDelay = 0.2f, TapLock = 0.2f;

    private string currentContent = "";
    private Routine? typing;
    /// <summary>
    /// isAppendingCharacter is true only while characters are added, not in the delay before them.
    /// canTap stays false from Open until the first line, and clicked marks the short lock after a
    /// press.
    /// </summary>
    private bool isAppendingCharacter, canTap, clicked;

    /// <summary>Covers the screen, unseen, and takes every press.</summary>
    public required PointerTrigger panel { get; init; }

    public required Node dialogueBox { get; init; }

    public required Label dialogText { get; init; }

    public required Button skipButton { get; init; }

    public required Image tombleImage { get; init; }

    public required Picture[] tombleImages { get; init; }

    public required Label reminderDialogText { get; init; }

    public required Button reminderSkipButton { get; init; }

    public required Image reminderImage { get; init; }

    /// <summary>One for each of <see cref="DialogueController.reminderKeys"/>.</summary>
    public required Picture[] reminderImages { get; init; }

    public float characterInterval { get; init; } = 0.1f;

    public Action? OnDialogueCloseAction { get; set; }

    public Action? OnSkipAction { get; set; }

    public Action? OnReminderSkipAction { get; set; }

    public bool showingLastDialogue { get; private set; }

    public bool isClosing { get; private set; }

    /// <summary>Shown, and not on its way out.</summary>
    public bool IsOpen => IsRunning && !isClosing;

    /// <summary>Makes the box ready for a first line, even while it is still closing after the last sequence.</summary>
    public void Open()
    {
        (isClosing, canTap, clicked) = (false, false, false);
        // A shrink left over from Finish would otherwise complete and switch the node off again.
        dialogueBox.KillTweens();
        dialogueBox.SetScale(0);
        Node.SetActive(true);
        Array.ForEach(tombleImages, pose => tombleImage.Prepare(pose));
    }

    public void ShowDialogue(string? content, int side, bool isFirstDialog, bool isLastDialog)
    {
        showingLastDialogue = isLastDialog;
        // A missing or empty text still gives a line that can be typed and pressed away.
        currentContent = string.IsNullOrEmpty(content) ? "_" : content;
        tombleImage.Picture = Rng.Looks.Pick(tombleImages);
        dialogueBox.KillTweens();
        dialogueBox.SetScale(0);
        dialogueBox.ScaleTo(1, PopTime);
        if (isFirstDialog)
        {
            // Only the first line turns presses on and brings back the label that Finish hid;
            // later lines rely on the tap lock to restore canTap. Without a first line after Open,
            // presses on the panel are ignored.
            canTap = true;
            dialogText.Node.SetActive(true);
        }
        dialogText.Text = "";
        // Two routines would otherwise write to the same label in turn.
        StopTyping();
        typing = Run(Type());
    }

    public void Finish()
    {
        // A second call while the box shrinks must not restart the animation.
        if (isClosing)
            return;
        isClosing = true;
        StopTyping();
        dialogText.Node.SetActive(false);
        dialogueBox.KillTweens();
        dialogueBox.ScaleTo(0, PopTime).OnComplete(() =>
        {
            Node.SetActive(false);
            isClosing = false;
        });
    }

    protected override void OnCreate()
    {
        panel.Pressed += _ => OnPanelPressed();
        skipButton.Action = () => Skip(OnSkipAction);
        reminderSkipButton.Action = () => Skip(OnReminderSkipAction);
    }

    private IEnumerator Type()
    {
        yield return Wait.Seconds(TypingDelay);
        isAppendingCharacter = true;
        var pause = Wait.Seconds(characterInterval);
        foreach (string typed in Typewriter.Steps(currentContent))
        {
            dialogText.Text = typed;
            yield return pause;
        }
        dialogText.Text = currentContent;
        isAppendingCharacter = false;
    }

    private void StopTyping()
    {
        typing?.Stop();
        // A stopped routine never reaches its own last line, so the flag has to be cleared here.
        isAppendingCharacter = false;
    }

    private void OnPanelPressed()
    {
        if (isClosing || !canTap || clicked)
            return;
        (canTap, clicked) = (false, true);
        // For 0.2 s further presses are ignored, so a quick double tap cannot both complete a line
        // and dismiss it.
        this.ExecuteAfterSeconds(TapLock, () => (canTap, clicked) = (true, false));
        if (!isAppendingCharacter)
        {
            OnDialogueCloseAction?.Invoke();
            return;
        }
        StopTyping();
        dialogText.Text = currentContent;
    }

    private void Skip(Action? skipped)
    {
        if (isClosing)
            return;
        // Closing comes before the callback: if the callback opens a new sequence, Open cancels
        // this closing, whereas the reverse order would close the new one.
        Finish();
        skipped?.Invoke();
    }
}
