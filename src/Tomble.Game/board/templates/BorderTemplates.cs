using static Tomble.Game.BoardOutlineType;

namespace Tomble.Game;

/// <summary>
/// The pieces of the board's frame. Each sweeps the frame's cross-section from the middle of one cell's edge, through a
/// corner of the grid, to the middle of the next, with the cells on its right; so any two join without a seam.
/// </summary>
public static class BorderTemplates
{
    private const float Reach = BoardManager.slotoffset / 2f;

    // The cross-section reaches this far out from the cells' edge, and this far over them.
    private const float Outside = 16, Inside = 8;
    private const float OuterRadius = 10, EdgeRadius = Inside, InnerRadius = Outside;
    private const int ArcSteps = 8;

    public static Node Piece(BoardOutlineType type)
    {
        var root = new Node($"{type}");
        (float Heading, int Turn)[] sweeps = type switch
        {
            HT => [(0, 0)],
            VL => [(90, 0)],
            HB => [(180, 0)],
            VR => [(270, 0)],
            RoundRT or RT_Edge => [(0, -1)],
            RoundLT or LT_Edge => [(90, -1)],
            RoundLB or LB_Edge => [(180, -1)],
            RoundRB or RB_Edge => [(270, -1)],
            RB => [(0, 1)],
            RT => [(90, 1)],
            LT => [(180, 1)],
            LB => [(270, 1)],
            LT_RB => [(0, 1), (180, 1)],
            _ => [(90, 1), (270, 1)],
        };
        foreach (var (heading, turn) in sweeps)
            Sweep(root.Child("Sweep").Turned(heading), turn, turn > 0 ? InnerRadius : type >= LT_Edge ? EdgeRadius : OuterRadius);
        return root;
    }

    /// <summary>Comes in from the left, and goes straight on (0), turns up (1) or turns down (-1).</summary>
    private static void Sweep(Node node, int turn, float radius)
    {
        List<(Vector2 Point, float Heading)> path = [(new Vector2(-Reach, 0), 0)];
        for (int i = 0; turn != 0 && i <= ArcSteps; i++)
        {
            float heading = turn * 90f * i / ArcSteps;
            path.Add((new Vector2(-radius, turn * radius) + Maths.Direction(heading - turn * 90) * radius, heading));
        }

        path.Add((Maths.Direction(turn * 90) * Reach, turn * 90));

        // Rounding a corner that the cells wrap around bares a sliver of the background.
        if (turn > 0)
        {
            float side = radius * 0.75f;
            node.Child("Filler").Sized(side, side).At(-side / 2, side / 2).Ordered(BoardOrder.Floor - BoardOrder.Border)
                .Add(new Image { Picture = Picture.White, Color = CellTemplates.Shades[0] });
        }

        var section = Picture.Get("board/frame");
        node.Add(new Mesh
        {
            Texture = section,
            TextureScale = 2 * (Outside + Inside) / section.Size.Y,
            Vertices = [.. path.SelectMany(step => (Vector2[])[Across(step, Outside), Across(step, -Inside)])],
            Uvs = [.. path.SelectMany(_ => (Vector2[])[new(0.5f, 1), new(0.5f, 0)])],
            Triangles = [.. Enumerable.Range(0, 2 * path.Count - 2).SelectMany(first => (int[])[first, first + 1, first + 2])],
        });

        static Vector2 Across((Vector2 Point, float Heading) step, float outward) =>
            step.Point + Maths.Direction(step.Heading + 90) * outward;
    }
}
