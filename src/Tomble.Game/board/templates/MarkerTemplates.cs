namespace Tomble.Game;

/// <summary>The signs on a board: where things come in and leave, which way they fall, and the first swap.</summary>
public static class MarkerTemplates
{
    private const float Cell = BoardManager.slotoffset;

    // Each is drawn for pieces that fall downwards, or for a gate above the board.
    public static IEnumerable<(string Name, Func<Node> Template)> Items =>
    [
        ("BringDownStartInfo", () => Sign("board/generator", 62, -4).Add<AnimationBringdownEntry>().Node),
        ("BringDownEndInfo", () => Bobbing(Sign("board/arrow-exit", 32, 10)).Add<AnimationBringdownExit>().Node),
        ("CowBell", Bell),
        ("GlimwayGate", Gate),
        ("Eff_straw_arrow2", () => Bobbing(Sign("board/arrow-exit", 34, 30)).Add<AnimationGlimwayExit>().Node),
        ("Eff_GWmode_fillmilk", () => BoardEffects.OnBoard("gate-milk", 1)),
        ("TutorialOutline", () => BoardEffects.OnBoard("tutorial-edge", BoardOrder.Marker)),
        ("DragLine", () => BoardEffects.OnBoard("tutorial-edge", BoardOrder.Marker)),
    ];

    /// <summary>Its fingertip is at its origin.</summary>
    public static Node Hand()
    {
        var root = new Node("Hand").Ordered(BoardOrder.Hand);
        root.AddImage("ui/hand", 72).At(14, -30);
        return root;
    }

    /// <summary>Downwards goes without saying; any other fall gets chevrons on the edge where pieces leave.</summary>
    public static void ShowFall(Slot cell)
    {
        if (cell.DropDir != DropDirection.Down)
            OnEdge(cell, "board/arrow-fall", 20, -Cell / 2).Tinted(Color.White.WithAlpha(0.8f)).Ordered(BoardOrder.FloorMark);
    }

    public static void ShowGenerator(Slot cell) => OnEdge(cell, "board/generator", Cell, Cell / 2 + 7);

    public static void ShowTeleport(Slot from, Slot to)
    {
        OnEdge(from, "board/teleport-in", Cell, -Cell / 2);
        OnEdge(to, "board/teleport-out", Cell, Cell / 2);
    }

    private static Image OnEdge(Slot cell, string picture, float size, float upstream) =>
        cell.Node.AddImage(picture, size)
            .At(cell.Upstream * upstream).Turned(cell.Upstream.Angle() - 90).Ordered(BoardOrder.Marker);

    private static Node Sign(string picture, float size, float y)
    {
        var root = new Node("Sign").Ordered(BoardOrder.Marker);
        root.AddImage(picture, size).At(0, y);
        return root;
    }

    private static Node Bobbing(Node sign)
    {
        var picture = sign.Children[0];
        float rest = picture.LocalPosition.Y;
        return sign.Add(new Animator(new Clip("Bob", 1, t => picture.At(0, rest + 3 * Maths.Wave(t))) { Loops = true })).Node;
    }

    private static Node Bell()
    {
        var root = Sign("board/bell", 38, 10);
        var swing = new Clip("Swing", 2, t => root.Children[0].Turned(12 * Maths.Wave(t))) { Loops = true };
        return root.Add(new Animator(swing)).Node;
    }

    /// <summary>A basin that spills over the frame. It caps the frame's ends where that opens for it.</summary>
    private static Node Gate() => Sign("board/gate", 116, -11);
}
