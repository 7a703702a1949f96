/*
 * Counts the edges to the right of a point over all paths together: an odd count means inside,
 * which is what makes nested outlines holes.
 */
namespace Tomble.Engine;

/// <summary>Closed outlines in its node's coordinates. An outline inside another is a hole.</summary>
public sealed class PolygonCollider : Collider
{
    public Vector2[][] Paths { get; set; } = [];

    protected override bool Contains(Vector2 localPoint)
    {
        bool inside = false;
        foreach (var path in Paths)
        {
            for (int i = 0; i < path.Length; i++)
            {
                Vector2 a = path[i], b = path[(i + 1) % path.Length];
                // Level edges fail the first test, so the division never meets zero.
                if (a.Y > localPoint.Y != b.Y > localPoint.Y
                    && localPoint.X < float.Lerp(a.X, b.X, (localPoint.Y - a.Y) / (b.Y - a.Y)))
                    inside = !inside;
            }
        }
        return inside;
    }
}
