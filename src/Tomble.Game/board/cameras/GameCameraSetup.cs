namespace Tomble.Game;

/// <summary>Zooms the board's cameras out on squarer windows, so that the board fits between the display's panels.</summary>
public sealed class GameCameraSetup : Component
{
    private const float minSize = 325, maxSize = 400, SquarestAspect = 4 / 3f, Easing = 0.3f, Shift = -7;

    /// <summary>What the goal panel's ribbon takes of the canvas's width; the boosters take less.</summary>
    private const float PanelWidth = 194;

    /// <summary>From the middle of a cell to the outside of the frame, and to the outside of a milk gate beside it.</summary>
    private const float FrameReach = 56, GateReach = 88;

    /// <summary>All that must be seen, around the middle of the first board.</summary>
    private Rect shown = Rect.Around(Vector2.Zero, new Vector2(8 * BoardManager.slotoffset)).Grown(FrameReach - 6);

    public required Camera effectCamera { get; init; }

    /// <summary>Makes room for a board that stands off centre or has a gate outside its frame.</summary>
    public void Frame(BoardManager board)
    {
        foreach (var cell in BoardManager.main.Cells)
            Include(Rect.Around(board.GetSlotPosition(cell.x, cell.y), new Vector2(2 * FrameReach)));
        if (MapData.main.target == GoalTarget.Glimway)
        {
            var (x, y) = (board.boardData.gateEnterX, board.boardData.gateEnterY);
            var side = board.GetGateDirection(x, y);
            var tip = board.GetSlotPosition(x, y) + GateReach * new Vector2(Utils.SideOffsetX(side), Utils.SideOffsetY(side));
            Include(new Rect(tip, tip));
        }
        OnScreenResized();
    }

    protected override void OnCreate()
    {
        Node.LocalPosition += new Vector2(Shift, 0);
        OnScreenResized();
    }

    protected override void OnScreenResized()
    {
        var camera = Node.Get<Camera>();
        float width = MathF.Pow(Maths.Clamp01(camera.Aspect - SquarestAspect), Easing);
        var middle = new Vector2(Shift, 0);
        var reach = Vector2.Max(shown.Max - middle, middle - shown.Min);
        float canvasWidth = Math.Max(Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y * camera.Aspect);
        float betweenPanels =
            Math.Max(middle.X - shown.Min.X, reach.X + 2 * Shift) / camera.Aspect / (1 - 2 * PanelWidth / canvasWidth);
        camera.Size = effectCamera.Size = Math.Max(float.Lerp(maxSize, minSize, width), Math.Max(reach.Y, betweenPanels));
    }

    private void Include(Rect area) => shown = new Rect(Vector2.Min(shown.Min, area.Min), Vector2.Max(shown.Max, area.Max));
}
