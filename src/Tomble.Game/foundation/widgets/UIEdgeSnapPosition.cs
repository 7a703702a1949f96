namespace Tomble.Game;

/// <summary>Slides a panel between its place and one off the edge.</summary>
/// <param name="target">The panel, standing in its place.</param>
/// <param name="offset">Where it hides, in its own sizes from its anchor. It does not move along an axis that is zero.</param>
public sealed class UIEdgeSnapPosition(Node target, Vector2 offset)
{
    public Vector2 showPosition { get; } = target.AnchoredPosition;

    public Vector2 hidePosition { get; } = new(
        offset.X == 0 ? target.AnchoredPosition.X : offset.X * target.Size.X,
        offset.Y == 0 ? target.AnchoredPosition.Y : offset.Y * target.Size.Y);

    public Tween Show(float duration, bool doKill = true) => Slide(showPosition, duration, doKill);

    public Tween Hide(float duration, bool doKill = true) => Slide(hidePosition, duration, doKill);

    public void SetPositionVisibility(bool flag) => target.AnchoredPosition = flag ? showPosition : hidePosition;

    private Tween Slide(Vector2 position, float duration, bool doKill)
    {
        if (doKill)
            target.KillTweens();
        return target.MoveAnchoredTo(position, duration);
    }
}
