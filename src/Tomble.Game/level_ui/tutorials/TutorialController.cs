/*
 * Turns a level's lesson into tasks on the tutorial overlay. StartWithGID picks scripted steps, a
 * booster lesson or nothing; a task's OnStart shows text and masks, its OnTrigger acts for the
 * player, and EndStep tidies up. GameMain's isTutorial is raised at the start and falls through
 * OnComplete, which the last step, Skip and a level without a lesson all reach. The overlay
 * catches the drag, so Swap performs the move on the board.
 */
namespace Tomble.Game.Match3;

/// <summary>Runs a level's tutorial from <see cref="LevelScripts"/>, and makes the taught moves for the player.</summary>
public sealed partial class TutorialController : Component
{
    private const float GrabDistance = 40, GoalCircleSize = 0.5625f;

    private int level;

    public static TutorialController current => Live<TutorialController>.Instance;

    public required Camera gameCamera { get; init; }

    private static TutorialView view => TutorialManager.Instance.tutorialView;

    /// <summary>It gives its corner to the overlay's Skip while a lesson runs.</summary>
    private static Node SkinsButton => Match3GameUI.Instance.settingButton.Node;

    /// <summary>The cell as it is seen, also while the board is still growing.</summary>
    public static ScreenSpot GetSlotScreenPosition(int x, int y) => ScreenSpot.Of(BoardManager.main.GetSlot(x, y)!.Node);

    /// <summary>For a place that may have no cell.</summary>
    public ScreenSpot GetSlotScreenPositionBringDown(int x, int y) =>
        ScreenSpot.Of(gameCamera, BoardManager.main.GetSlotPosition(x, y));

    public void StartWithGID(int gid)
    {
        level = gid;
        // Clears handlers from an earlier start, so one press does not skip twice.
        view.skipButton.RemoveAllListeners();
        view.skipButton.Clicked += SkipTutorial;
        view.showSkipButton = true;
        GameMain.main.isTutorial = true;
        if (LevelScripts.Levels.Contains(gid))
            Log.Warning(gid == 1 ? "Tut1" : $"Tut {gid}");

        // Scripted steps come first; a level with neither steps nor a due booster lesson completes
        // at once, which still lowers the flag set above.
        if (LevelScripts.StepsOf(gid) is { Count: > 0 } steps)
            QueueSteps(steps);
        else if (LevelScripts.BoosterOf(gid) is { } booster && NeedsLesson(booster))
            QueueBoosterLesson(booster);
        else
            OnComplete();
    }

    public void SkipTutorial()
    {
        // Cleared first, so that no queued step opens the overlay again after EndStep hides it.
        TutorialManager.Instance.ClearTask();
        EndStep(isLast: true);
    }

    /// <summary>The flag falls a frame later, so that the press which ended the tutorial is not also the board's.</summary>
    public void OnComplete() => this.ExecuteNextFrame(() => GameMain.main.isTutorial = false);

    protected override void OnCreate() => Live<TutorialController>.Publish(this);

    private static IEnumerator Swap(int x, int y, Side side)
    {
        // A quick player drags while the board is still growing or settling, when the swap would be refused.
        var game = GameMain.main;
        // A game result also ends the wait, or the coroutine could wait for a turn that never
        // comes.
        while (!game.isGameResult && !(game.isPlaying && game.CanINextTurn()))
            yield return null;
        // A missing cell, an empty one or no piece on that side means no swap.
        var cell = BoardManager.main.GetSlot(x, y);
        if (cell?.GetChip() is { } piece && cell[side]?.GetChip() is { } neighbour)
            AnimationAssistant.main.SwapTwoItem(piece, neighbour, side);
    }

    private void QueueSteps(IReadOnlyList<ScriptStep> steps)
    {
        view.SetInvisibleActive();
        foreach (var (index, step) in steps.Index())
        {
            var task = step.Drag is var (x, y, side)
                ? DragTask(x, y, side)
                : new TouchTask { touchedPanel = view.blockingPanel };
            task.startTime = step.StartTime;
            // Show goes first, because a drag task's own OnStart places the hand on the overlay
            // that Show opens. If the task has no OnStart, adding null changes nothing.
            task.OnStart = (() => Show(index + 1, step)) + task.OnStart;
            task.OnTrigger += () => EndStep(isLast: index == steps.Count - 1);
        }
    }

    /// <summary>
    /// A drag may begin within half a slotoffset of the start, but the limit is at least 40 pixels:
    /// 60 pixels on screen gives 40, and 120 gives 60. A side other than Left counts as Bottom;
    /// LevelScripts uses only these two.
    /// </summary>
    private TutorialTask DragTask(int x, int y, Side side) => new MoveTask
    {
        touchedPanel = view.blockingPanel,
        startLocation = SpotOf(x, y),
        side = side == Side.Left ? MoveTask.Side.Left : MoveTask.Side.Bottom,
        maxBeginTouchDistance = Math.Max(GrabDistance, BoardManager.slotoffset / 2 * gameCamera.PixelsPerUnit),
        mininumDragMagnitude = ControlAssistant.swapMinimumMagnitude,
        OnStart = () => view.SetHand(SpotOf(x, y), side == Side.Left ? "TutorialHandMoveLeft" : "TutorialHandMoveBottom"),
        OnTrigger = () => Run(Swap(x, y, side)),
    };

    /// <summary>
    /// GetSlotScreenPosition needs a cell, so a place without one is worked out from the board's
    /// own coordinates.
    /// </summary>
    private ScreenSpot SpotOf(int x, int y) =>
        BoardManager.main.GetSlot(x, y) == null ? GetSlotScreenPositionBringDown(x, y) : GetSlotScreenPosition(x, y);

    private void Show(int number, ScriptStep step)
    {
        Say(number, step.Mascot);
        foreach (var (x, y, offset, angle) in step.CutOuts)
            _ = angle is { } turn ? view.PlaceSlotCombinedMask(SpotOf(x, y), offset, turn) : view.PlaceSlotMask(SpotOf(x, y));
        if (step.ShowsGoal && Match3GameUI.Instance.progressInfoView.GoalGroupTransform.Children is [var goal, ..])
            view.PlaceCircleMask(ScreenSpot.Of(goal), GoalCircleSize);
    }

    private void Say(int number, Vector2 mascot)
    {
        SkinsButton.SetActive(false);
        view.Show();
        view.SetText(LevelScripts.TextKey(level, number));
        view.SetCharacterPosition(mascot);
        view.ClearMasks();
    }

    private void EndStep(bool isLast)
    {
        // Between steps the view is kept active, and the corner button and isTutorial stay as they
        // are; only the last step gives them back.
        view.Hide(keepActive: !isLast);
        view.ClearMasks();
        if (!isLast)
            return;
        SkinsButton.SetActive(true);
        OnComplete();
    }
}
