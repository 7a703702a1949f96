namespace Tomble.Game;

/// <summary>A step that waits for a drag from a place towards a side. Distances are in screen pixels.</summary>
public sealed class MoveTask : TutorialTask
{
    private Vector2? beginTouchLocation;

    public enum Side
    {
        Top = 0,
        Bottom = 1,
        Left = 2,
        Right = 3,
    }

    /// <summary>Its node carries a <see cref="PointerTrigger"/>.</summary>
    public required Image touchedPanel { get; set; }

    public required ScreenSpot startLocation { get; set; }

    public Side side { get; set; }

    public float mininumDragMagnitude { get; set; }

    public float maxBeginTouchDistance { get; set; }

    private PointerTrigger Events => touchedPanel.Node.Get<PointerTrigger>();

    public override void Start()
    {
        base.Start();
        Events.Pressed += pointer => beginTouchLocation = pointer.Position;
        Events.Dragged += OnDrag;
    }

    public override void Finish()
    {
        base.Finish();
        Events.RemoveAllListeners();
    }

    private void OnDrag(Pointer pointer)
    {
        if (beginTouchLocation is not { } begin || Vector2.Distance(begin, startLocation.Position) > maxBeginTouchDistance)
            return;

        var drag = pointer.Position - begin;
        if (drag.Length() > mininumDragMagnitude && PointsToSide(drag))
            Trigger();
    }

    // Less than 45 degrees off the side: an exact diagonal matches none.
    private bool PointsToSide(Vector2 drag) => side switch
    {
        Side.Top => drag.Y > Math.Abs(drag.X),
        Side.Bottom => -drag.Y > Math.Abs(drag.X),
        Side.Left => -drag.X > Math.Abs(drag.Y),
        _ => drag.X > Math.Abs(drag.Y),
    };
}
