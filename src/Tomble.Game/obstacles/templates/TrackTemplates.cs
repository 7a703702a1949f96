namespace Tomble.Game;

/// <summary>What shows the ways on a board: walls, tunnels, the portals of rails and the marks of sections.</summary>
internal static class TrackTemplates
{
    private const float Cell = BoardManager.slotoffset;

    /// <summary>Upright, as on a cell's right edge.</summary>
    public static Node Wall()
    {
        var root = new Node("Wall").Ordered(BoardOrder.Wall);
        root.AddImage("board/wall", Cell + 10).Turned(90);
        return root.Add<Wall>().Node;
    }

    public static Node Tunnel(Side[] closedSides)
    {
        var root = new Node("Tunnel").Ordered(BoardOrder.Wall);
        foreach (var side in closedSides)
        {
            var outward = new Vector2(Utils.SideOffsetX(side), Utils.SideOffsetY(side));
            root.AddImage("board/tunnel", Cell + 2).At(outward * (Cell / 2 - 4)).Turned(outward.Angle() - 90);
        }

        return root;
    }

    /// <summary>A dashed cell under both ends of a moving section, so that the player sees where it goes.</summary>
    public static void MarkEnds(MapDataMovingSlot section)
    {
        var board = BoardManager.main;
        var ends = GameMain.GetMovingPathEachSlot(section)
            .SelectMany(move => new[] { (X: move.FromX, Y: move.FromY), (X: move.ToX, Y: move.ToY) });
        foreach (var (x, y) in ends.Distinct())
            board.slotGroup!.AddImage("board/track", Cell - 6).At(board.GetSlotLocalPosition(x, y)).Ordered(BoardOrder.Floor - 1);
    }

    /// <summary>A wheel on the corner of a rotating section that keeps turning the way the section does.</summary>
    public static void MarkSense(MapDataRotationSlot section)
    {
        const float size = 38, secondsPerTurn = 4;
        var board = BoardManager.main;
        var (left, top, _, _) = section.Bounds;
        var wheel = board.slotGroup!.AddImage("board/rotation", size).Ordered(BoardOrder.Marker).Node;
        wheel.At(board.GetSlotLocalPosition(left, top) + new Vector2(-Cell, Cell) / 2);
        float sense = section.isClockwork ? 1 : -1;
        wheel.Scale = new Vector2(sense, 1);
        wheel.RotateTo(-360 * sense, secondsPerTurn).SetEase(Ease.Linear).SetLoops(Tween.Forever);
    }

    /// <summary>On a cell's top edge.</summary>
    public static Node Portal(int colour) =>
        ObstacleEffects.Play("portal", Color.Lerp(PieceArt.Tint(colour), Color.White, 0.25f)).Ordered(BoardOrder.Wall);
}
