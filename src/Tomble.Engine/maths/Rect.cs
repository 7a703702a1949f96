/*
 * Keeps a rectangle as its two corners and derives size, centre and the rest from them. Nothing
 * enforces that Min lies below Max, so a negative size gives a rectangle that contains no point.
 */
namespace Tomble.Engine;

/// <summary>An upright rectangle between two corners.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static readonly Rect Unit = new(Vector2.Zero, Vector2.One);

    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(x + width, y + height))
    {
    }

    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public Vector2 Center => (Min + Max) / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>The point at the given fractions of the width and the height.</summary>
    public Vector2 At(float x, float y) => Min + Size * new Vector2(x, y);

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Rectangles that do not meet give an empty one instead of a negative size: 0 to 1 against
        // 2 to 3 gives 2 to 2.
        return new Rect(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The smallest upright rectangle around this one once it is transformed.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        // All four corners are needed, since a rotation can make any of them the outermost.
        Vector2 a = Vector2.Transform(Min, matrix), b = Vector2.Transform(At(1, 0), matrix);
        Vector2 c = Vector2.Transform(Max, matrix), d = Vector2.Transform(At(0, 1), matrix);
        return new Rect(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
