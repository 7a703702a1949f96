/*
 * Tries the speech box on four sides of the speaker at every animation step, clamps each place to
 * the parent and keeps the one that covers least of the speaker and the keepClear nodes. The tail
 * is then set on the edge that faces the speaker.
 */
namespace Tomble.Game;

/// <summary>
/// Keeps a speech box on the screen beside its speaker, on the side where it hides least of what is being shown.
/// </summary>
public sealed class SpeechPlacer(Node speaker, Node tail, IReadOnlyList<Node> keepClear) : Component
{
    private const float Gap = 10, ScreenMargin = 6, TailInset = 3, TailCornerRoom = 44;

    private static readonly Vector2[] Sides = [Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];

    protected override void OnAnimate(float seconds)
    {
        var half = Node.Size / 2;
        // The farthest the box's middle may go from the parent's middle: a parent 800 wide and a
        // box 300 wide give 400 - 150 - 6 = 244.
        var limit = Node.Parent!.Size / 2 - half - new Vector2(ScreenMargin);
        var (best, least) = (Sides[0], float.MaxValue);
        foreach (var side in Sides)
        {
            var wanted = speaker.LocalPosition + side * (speaker.Size / 2 + half + new Vector2(Gap));
            var place = Vector2.Clamp(wanted, -limit, limit);
            float hidden = Hidden(Rect.Around(place, Node.Size));
            // Only a strictly smaller area wins, so ties go to the earlier side: above, below,
            // left, right.
            if (hidden < least)
                (best, least, Node.LocalPosition) = (side, hidden, place);
        }

        var reach = half - new Vector2(TailCornerRoom);
        // The last factor drops the axis that points at the speaker, leaving only the slide along
        // the edge.
        var along = Vector2.Clamp(speaker.LocalPosition - Node.LocalPosition, -reach, reach) * (Vector2.One - Vector2.Abs(best));
        tail.LocalPosition = along - best * (half - new Vector2(TailInset));
        tail.LocalRotation = best.Angle() - 90;
    }

    private float Hidden(Rect box)
    {
        float area = Overlap(box, Rect.Around(speaker.LocalPosition, speaker.Size));
        for (int i = 0; i < keepClear.Count; i++)
            area += Overlap(box, keepClear[i].WorldRect);
        return area;
    }

    private static float Overlap(Rect a, Rect b) => a.Intersect(b).Width * a.Intersect(b).Height;
}
