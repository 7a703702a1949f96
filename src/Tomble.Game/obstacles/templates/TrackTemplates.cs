namespace Tomble.Game;

/// <summary>What stands on the edges of cells: walls, the closed sides of tunnels and the portals of rails.</summary>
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

    /// <summary>On a cell's top edge.</summary>
    public static Node Portal(int colour) =>
        ObstacleEffects.Play("portal", Color.Lerp(PieceArt.Tint(colour), Color.White, 0.25f)).Ordered(BoardOrder.Wall);
}
