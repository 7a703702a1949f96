/*
 * Moves the panel from its resting place to the target and back on a timer. Show starts the drop
 * and schedules the close; Close lifts the panel and ends the popup only when that tween
 * completes.
 */
namespace Tomble.Game;

/// <summary>A banner with the level's goals that drops in, stays a moment and leaves by itself.</summary>
public sealed class PopupGameMessageStart : PopupBase
{
    private const float delayTime = 2, dropTime = 0.5f, idleTime = 1.5f, liftTime = 0.5f;

    private Vector2 restingPlace;

    public required Node bgTransform { get; init; }

    public required Node targetTransform { get; init; }

    public required Func<CollectBlockView> GoalSample { get; init; }

    public required Curve dropCurve { get; init; }

    public required Curve liftCurve { get; init; }

    public override void Show()
    {
        restingPlace = bgTransform.AnchoredPosition;
        canClose = false;
        bgTransform.MoveAnchoredTo(targetTransform.AnchoredPosition, dropTime).SetEase(dropCurve).SetDelay(delayTime);
        // Runs after 2 + 0.5 + 1.5 = 4 seconds: the delay, the drop and the stay. Until then
        // canClose is false.
        this.ExecuteAfterSeconds(delayTime + dropTime + idleTime, () =>
        {
            canClose = true;
            CloseInternal();
        });
    }

    public override void Close(bool forceDestroying)
    {
        // Stops the pending timed close and the drop, which would otherwise compete with the lift.
        StopRoutines();
        bgTransform.KillTweens();
        bgTransform.MoveAnchoredTo(restingPlace, liftTime).SetEase(liftCurve).OnComplete(() =>
        {
            PostAnimateHideEvent?.Invoke();
            TerminateInternal(forceDestroying);
        });
    }

    protected override void OnCreate() => GoalIcons.Fill(GoalSample);
}
