/*
 * Builds the nodes for cells, the layers on their floor and the gingerbread figures beneath them.
 * BoardScene gives Items to the ContentAssistant, which holds the templates by name, and Shades to
 * the BoardManager. EmptyCell, Tile and Figure make a new node on each call, and ShowRail later
 * dresses a rail cell's picture with the right belt and arrow.
 */
namespace Tomble.Game;

/// <summary>The cells, their floor layers and the figures under them.</summary>
public static class CellTemplates
{
    /// <summary>
    /// Slightly transparent, so the backdrop shows through. The first shade also fills the slivers
    /// at the frame's corners in BorderTemplates.
    /// </summary>
    public static readonly Color[] Shades = [Color.Hex(0x222a62, 0.88f), Color.Hex(0x34428a, 0.88f)];
    private const float Cell = BoardManager.slotoffset;

    /// <summary>By rail picture, from 1: how the straight or the corner is turned, and whether it is mirrored first.</summary>
    private static readonly (bool IsCorner, float Turn, bool IsMirrored)[] Rails =
    [
        (false, 0, false), (false, 180, false), (false, 270, false), (false, 90, false),
        (true, 90, false), (true, 0, false), (true, 270, false), (true, 180, false),
        (true, 180, true), (true, 270, true), (true, 0, true), (true, 90, true),
    ];

    /// <summary>
    /// The figures' names give height and width in cells, from Eff_Saveginger_21 for one cell wide
    /// to Eff_Saveginger_84 for four.
    /// </summary>
    public static IEnumerable<(string Name, Func<Node> Template)> Items =>
    [
        ("SlotEmpty", () => EmptyCell(isRail: false)),
        ("SlotEmptyRail", () => EmptyCell(isRail: true)),
        ("JellyLayer", () => Tile("board/jelly", Cell)),
        ("MilkLayer", () => Tile("board/milk", Cell + 1).Add<AnimationMilk>().Node),
        ("EmptyLayer", () => Tile("obstacles/dig-blank", Cell)),
        ("Obstacle_pastrybag_tray", () => Tile("board/milk-road", Cell)),
        .. Enumerable.Range(1, 4).Select(cells => ($"Eff_Saveginger_{2 * cells}{cells}", new Func<Node>(() => Figure(cells)))),
    ];

    /// <summary>Pictures beyond the twelfth repeat the straight ones.</summary>
    public static void ShowRail(Image track, int railImage)
    {
        // Rail pictures count from 1 and the table from 0: 9 reads index 8, a mirrored corner
        // turned by 180. A value of 0 or less falls back to the first straight, and 13 wraps round
        // to it.
        var (isCorner, turn, isMirrored) = Rails[Math.Max(0, railImage - 1) % Rails.Length];
        track.Picture = Picture.Get(isCorner ? "board/rail-corner" : "board/rail");
        track.Turned(turn).Node.Scale = new Vector2(1, isMirrored ? -1 : 1);
        // The arrow hangs under the track and so shares its turn and mirroring. Only the way out
        // differs: a corner is left a quarter turn from where a straight is.
        RailArrow(track.Node.Child("Way").Turned(isCorner ? -90 : 0));
    }

    /// <summary>Pieces hide most of a belt, so its arrow stands over them, on the edge by which they leave.</summary>
    private static void RailArrow(Node way)
    {
        const float size = 24, reach = Cell / 2 - 2, sway = 2, seconds = 1.2f;
        // Orders add up from parent to child: the track lies at Layer, -40, and 80 more brings the
        // arrow to Marker, 40, over pieces and walls.
        var arrow = way.AddImage("board/rail-arrow", size).At(reach, 0).Ordered(BoardOrder.Marker - BoardOrder.Layer);
        way.Add(new Animator(new Clip("Nudge", seconds, t => arrow.At(reach + sway * Maths.Wave(t), 0)) { Loops = true }));
    }

    private static Node EmptyCell(bool isRail)
    {
        var root = new Node("Slot");
        var floor = root.Child("Floor").Sized(Cell, Cell).Ordered(BoardOrder.Floor)
            .Add(new Image { Picture = Picture.White, Color = Shades[0], Fit = ImageFit.Stretch });
        // A rail cell keeps its floor and gets the belt drawn above it; Slot is given whichever of
        // the two is on top as its picture.
        var surface = isRail ? root.AddImage("board/rail", Cell + 1).Ordered(BoardOrder.Layer) : floor;
        root.Add(new Slot { SlotSpriteRenderer = surface });
        root.Add<SlotForChip>();
        return root.Add<SlotGravity>().Node;
    }

    private static Node Tile(string picture, float size)
    {
        var root = new Node("Layer").Ordered(BoardOrder.Layer);
        root.AddImage(picture, size);
        return root;
    }

    private static Node Figure(int cellsWide)
    {
        var root = new Node("Figure").Ordered(BoardOrder.Figure);
        // Twice as high as wide: two cells across make a figure of two by four.
        var body = root.AddImage("obstacles/gingerbread", cellsWide * Cell, 2 * cellsWide * Cell).Node;
        root.Add(new Animator(
            new Clip(AnimationController.NoAnimationName),
            new Clip("Wriggle", 0.9f, t => body.LocalRotation = 4 * Maths.Wave(2 * t) * (1 - t))
            {
                Trigger = AnimationController.IdleAnimationName,
            },
            new Clip("Leap", 0.8f, t => Leap(t, 0)) { Trigger = "NoRotation", Holds = true },
            new Clip(AnimationGingermanUnderTile.StandingUpClip, 0.8f, t => Leap(t, -90))
            {
                Trigger = "Rotation",
                Holds = true,
            }));
        root.Add<AnimationGingermanUnderTile>();
        return root.Add<ThrownCollectGinger>().Node;

        void Leap(float t, float turn)
        {
            // Lifts the figure out from under the cells to the layer that the effect camera draws
            // over the display.
            root.SortingLayer = Layers.GameEffect;
            body.SetScale(1 + 0.25f * Maths.Arch(t));
            // OutBack overshoots and settles at 1 while the wobble fades to 0, so the leap ends
            // exactly at turn: 0 or -90.
            body.LocalRotation = turn * Ease.OutBack.Evaluate(t) + 8 * Maths.Wave(2 * t) * (1 - t);
        }
    }
}
