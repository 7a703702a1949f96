namespace Tomble.Desktop;

/// <summary>
/// The texture behind a render target. It knows which part has been drawn on, so the empty rest need not be shown.
/// </summary>
internal sealed class TargetSurface(nint handle, Vector2 size)
{
    private const float FilterReach = 2;

    private Vector2 least, most;

    public nint Handle { get; } = handle;

    /// <summary>Null stands for a pass that draws over what is there.</summary>
    public void Begin(Color? clear) =>
        (least, most) = clear is { A: 0 } ? (size, Vector2.Zero) : (Vector2.Zero, size);

    public void Cover(ReadOnlySpan<Vertex> vertices)
    {
        foreach (ref readonly var vertex in vertices)
            (least, most) = (Vector2.Min(least, vertex.Position), Vector2.Max(most, vertex.Position));
    }

    /// <summary>Where the drawn part lands, when the whole target is shown upright as one quad; otherwise null.</summary>
    public Rect? DrawnPartOf(ReadOnlySpan<Vertex> quad)
    {
        if (quad is not [var topLeft, var topRight, var bottomRight, _]
            || topLeft.Uv != Vector2.Zero || bottomRight.Uv != Vector2.One
            || topRight.Position != new Vector2(bottomRight.Position.X, topLeft.Position.Y))
            return null;
        var scale = (bottomRight.Position - topLeft.Position) / size;
        return scale is { X: > 0, Y: > 0 }
            ? new Rect(topLeft.Position + least * scale, topLeft.Position + most * scale).Grown(FilterReach * scale.X)
            : null;
    }
}
