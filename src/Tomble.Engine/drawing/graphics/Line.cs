namespace Tomble.Engine;

/// <summary>
/// A band through points, with mitred joints. The picture's height lies across the band, its top on the left of the
/// direction of travel, and its width is stretched along the whole.
/// </summary>
public sealed class Line : Graphic
{
    private const float LongestMitre = 2;

    public List<Vector2> Points { get; } = [];
    public Picture Picture { get; set; } = Picture.White;
    public float Width { get; set; } = 1;

    /// <summary>The colour at the last point, when it differs from the first.</summary>
    public Color? EndColor { get; set; }

    public bool IsClosed { get; set; }
    public bool IsInWorldSpace { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Points.Count < 2)
            return;
        if (IsInWorldSpace)
            painter.UseWorldSpace();
        painter.Use(Picture, Width / Picture.Size.Y);
        int segments = IsClosed ? Points.Count : Points.Count - 1;
        var (left, right) = Joint(painter, 0, 0);
        for (int i = 1; i <= segments; i++)
        {
            var (nextLeft, nextRight) = Joint(painter, i % Points.Count, (float)i / segments);
            painter.Quad(left, nextLeft, nextRight, right);
            (left, right) = (nextLeft, nextRight);
        }
    }

    private (Vertex Left, Vertex Right) Joint(Painter painter, int index, float along)
    {
        var point = Points[index];
        Vector2 incoming = (point - PointAt(index - 1)).Normalized(), outgoing = (PointAt(index + 1) - point).Normalized();
        var tangent = (incoming + outgoing).Normalized();
        float narrowing = Math.Max(Vector2.Dot(tangent, outgoing == Vector2.Zero ? incoming : outgoing), 1 / LongestMitre);
        var side = new Vector2(-tangent.Y, tangent.X) * (Width / 2 / narrowing);
        var color = Color.Lerp(Color, EndColor ?? Color, along);
        float u = IsClosed ? 0.5f : along;
        return (painter.Corner(point + side, new Vector2(u, 0), color), painter.Corner(point - side, new Vector2(u, 1), color));
    }

    private Vector2 PointAt(int index) =>
        Points[IsClosed ? (index + Points.Count) % Points.Count : Math.Clamp(index, 0, Points.Count - 1)];
}
