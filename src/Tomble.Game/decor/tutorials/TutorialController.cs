/*
 * Builds the home tutorials as queued steps over one TutorialView. A schedule method queues its
 * steps at once, and each waits for its predicate and delay before its start action opens the
 * hole, places the hand and shows the text. The trigger then invokes the real control, so the game
 * moves on as if the player had pressed it. Between steps the overlay mostly stays active but
 * clear, which keeps stray presses out until the next control is ready.
 */
namespace Tomble.Game.Decor;

/// <summary>Schedules the home tutorials: the first purchase, the first level, the second room and the head starts.</summary>
public sealed partial class TutorialController : Component
{
    private const string Green = "93D400";
    private const float StepDelay = 0.5f;

    /// <summary>
    /// Counts finished dialogues: at 1 the first icon step may start, at 2 the coin and play steps
    /// are queued, and later dialogues queue nothing.
    /// </summary>
    private int dialogFinishCount;

    public required TutorialView view { get; init; }

    public required SelectedItemInfoUIView selectItemInfo { get; init; }

    public required Button variantButton { get; init; }

    public required Button applyButton { get; init; }

    public required Node coinIconImage { get; init; }

    public required Button playButton { get; init; }

    public required Button enterRoomPageButton { get; init; }

    public required RoomScrollPageView roomScrollPageView { get; init; }

    /// <summary>
    /// Looked up afresh on each use. It throws while the page has fewer than two rooms, so callers
    /// must wait for the second card.
    /// </summary>
    private Button nextRoomButton => roomScrollPageView.roomElements[1].Get<Button>();

    public void ScheduleFirstTime_EnterLivingRoom(IconTouchHandler targetIconTouchHandler)
    {
        var icon = targetIconTouchHandler.Node;
        var first = Step(StepDelay, () => dialogFinishCount == 1, start: () =>
        {
            PointAt(icon, margin: new(2.5f, 2.5f));
            Say("room1_start_tut_1", 384, 266, Green);
        });
        first.OnPredicateTrue = view.SetInvisibleActive;
        // The click action is read at the press, not when the step is queued, so a handler
        // assigned in between still counts.
        first.OnTrigger = Then(() => targetIconTouchHandler.OnPointerClickAction?.Invoke(), staysActive: true);

        Step(StepDelay, () => selectItemInfo.IsRunning, start: () =>
        {
            PointAt(selectItemInfo.Node, margin: new(2, 2), hand: new(6, -4));
            Say("room1_start_tut_2", 564, 355, Green);
        }).OnTrigger = Then(selectItemInfo.Confirm, staysActive: true);

        // The trigger does not hide the overlay here: the next step has no delay and moves the
        // hole and the text straight to the apply button.
        Step(StepDelay, () => variantButton.IsRunning, start: () =>
        {
            PointAt(variantButton.Node, margin: new(1.5f, 1.5f), hand: new(3, -3));
            Say("room1_start_tut_3", 564, 355, Green);
        }).OnTrigger = variantButton.Invoke;

        Step(0, () => applyButton.IsRunning, start: () =>
        {
            PointAt(applyButton.Node, margin: new(1.5f, 1.5f), hand: new(1, -1));
            Say("room1_start_tut_4", 564, 355);
        }).OnTrigger = Then(applyButton.Invoke, staysActive: false);
    }

    /// <summary>A new player's second dialogue is the one after their first purchase; the way to level 1 follows it.</summary>
    public void OnDialogFinish()
    {
        if (++dialogFinishCount != 2)
            return;
        _ = new TouchTask
        {
            touchedPanel = view.blockingPanel,
            startTime = 0.35f,
            OnPredicateTrue = view.SetInvisibleActive,
            OnStart = () =>
            {
                // This must come before the trigger's image is turned off, because HighlightTarget
                // turns it on. The play step's own HighlightTarget brings it back.
                view.HighlightTarget(coinIconImage, margin: new(2.5f, 0.5f));

                // A tap on the coins is a tap anywhere too.
                view.triggerButton.Node.Get<Image>().Enabled = false;
                Say("room1_start_tut_5", 388, 263, Green);
            },
        };
        Step(0.2f, null, start: () =>
        {
            PointAt(playButton.Node, margin: new(0.5f, 0.5f), offset: new(0, 0.5f));
            Say("room1_start_tut_6", 388, 263);
        }).OnTrigger = Then(playButton.Invoke, staysActive: false);
    }

    public void ScheduleFirstTime_CompleteLivingRoom()
    {
        var first = Step(StepDelay, null, start: () =>
        {
            PointAt(enterRoomPageButton.Node, margin: new(1, 1));
            Say("room1_end_tut_1", 393, 300);
        });
        first.OnPredicateTrue = view.SetInvisibleActive;
        first.OnTrigger = Then(enterRoomPageButton.Invoke, staysActive: true);

        // The predicate guards nextRoomButton, which reads element 1. The trigger wraps Invoke in
        // a lambda for the same reason: a plain method reference would look the button up now,
        // perhaps before the cards exist.
        Step(StepDelay, () => roomScrollPageView.roomElements.Length > 1, start: () =>
        {
            // Where many rooms share the page, their cards are smaller, and so is all that is measured from them.
            float scale = nextRoomButton.Node.Scale.X;
            // At a card scale of 0.5, the margin (31, 10) becomes (15.5, 5) and the hand's offset
            // (10, 15) becomes (5, 7.5).
            PointAt(nextRoomButton.Node, NextRoomMargin * scale, NextRoomOffset * scale, hand: new Vector2(10, 15) * scale);
            Say("room1_end_tut_3", 373, 280);
        }).OnTrigger = Then(() => nextRoomButton.Invoke(), staysActive: false);
    }

    /// <summary>How far a room's card reaches beyond its button's rectangle, in world units.</summary>
    public static Vector2 NextRoomMargin => new(31, 10);

    /// <summary>From the button's position to the middle of the card, in world units.</summary>
    public static Vector2 NextRoomOffset => new(5.8f, 21);

    public void SkipTutorial()
    {
        // The queue is emptied first, so that no waiting step opens the overlay again after it has
        // been hidden.
        TutorialManager.Instance.ClearTask();
        view.Hide(active: false);
    }

    /// <summary>A step queues itself when it is made.</summary>
    private PressButtonTask Step(float startTime, Func<bool>? predicate, Action start) =>
        new() { triggerButton = view.triggerButton, startTime = startTime, Predicate = predicate, OnStart = start };

    /// <summary>
    /// Combined delegates run in order: the control is pressed first, then the overlay hides. With
    /// staysActive it goes on blocking input for the next step.
    /// </summary>
    private Action Then(Action press, bool staysActive) => press + (() => view.Hide(staysActive));

    /// <summary>
    /// The offset moves only the hole and the hand parameter only the hand; both are world units
    /// measured from the target's position.
    /// </summary>
    private void PointAt(Node target, Vector2 margin, Vector2 offset = default, Vector2 hand = default)
    {
        view.HighlightTarget(target, margin, offset);
        view.SetHand(target, hand);
    }

    private void Say(string key, float x, float y, string? colorHex = null)
    {
        view.Show();
        view.SetCharacterPosition(x, y);
        // Without a colour the text is applied plainly; with one, the hex digits go on without a
        // leading hash.
        if (colorHex == null)
            view.SetText(key);
        else
            view.SetTextColor(key, colorHex);
    }
}
