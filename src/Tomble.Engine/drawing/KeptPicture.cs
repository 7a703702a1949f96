using System.Runtime.InteropServices;

namespace Tomble.Engine;

/// <summary>
/// What a camera saw, kept in a target of the screen's size. Each frame only the places where the drawing differs from
/// the last frame's are drawn again, so a still room costs one picture on the screen instead of all of its layers.
/// </summary>
internal sealed class KeptPicture
{
    // Filtering reaches a pixel beyond a shape's corners; rounding out covers the rest.
    private const float Reach = 1;

    private DrawList now = new(), then = new();
    private RenderTarget? picture;
    private bool isWhole;
    private int pictureChanges;
    private Color background;

    public RenderTarget? Picture => picture;

    /// <summary>A new list to paint this frame's drawing into, in the pixels of a picture of that size.</summary>
    public DrawList Begin(Vector2 size)
    {
        if (picture?.Size != size)
        {
            Release();
            picture = new RenderTarget((int)size.X, (int)size.Y);
        }
        (now, then) = (then, now);
        now.Clear();
        now.BeginPass(picture, null);
        return now;
    }

    /// <summary>Adds a pass that brings the picture up to date with what was painted since <see cref="Begin"/>.</summary>
    /// <param name="list">The frame's list.</param>
    /// <param name="clear">The camera's background, which must be opaque.</param>
    /// <param name="changes">The display's count of pictures that arrived, which may show where a stand-in was kept.</param>
    public void Update(DrawList list, Color clear, int changes)
    {
        var whole = new Rect(Vector2.Zero, picture!.Size);
        var changed = isWhole && changes == pictureChanges && clear == background ? Changed(whole) : whole;
        (isWhole, pictureChanges, background) = (true, changes, clear);
        if (changed is not { } area)
            return;

        bool isAll = area == whole;
        list.BeginPass(picture, isAll ? clear : null);
        if (!isAll)
        {
            var color = new Vector4(clear.R, clear.G, clear.B, 1);
            list.AddQuad(
                new DrawState(Engine.Picture.White, Clip: area),
                new Vertex(area.Min, color, Vector2.Zero),
                new Vertex(area.At(1, 0), color, Vector2.UnitX),
                new Vertex(area.Max, color, Vector2.One),
                new Vertex(area.At(0, 1), color, Vector2.UnitY));
        }
        foreach (ref readonly var run in now.Runs)
        {
            var state = isAll ? run.State : run.State with { Clip = run.State.Clip?.Intersect(area) ?? area };
            list.Add(state, now.Vertices.Slice(run.FirstVertex, run.VertexCount));
        }
    }

    public void Release()
    {
        picture?.Release();
        (picture, isWhole) = (null, false);
        now.Clear();
        then.Clear();
    }

    /// <summary>The smallest whole-pixel rectangle around all that was drawn differently from the last frame.</summary>
    private Rect? Changed(Rect whole)
    {
        Rect? changed = null;
        ReadOnlySpan<DrawRun> runs = now.Runs, earlier = then.Runs;
        for (int i = 0; i < Math.Max(runs.Length, earlier.Length); i++)
        {
            if (i >= runs.Length || i >= earlier.Length)
            {
                changed = Around(changed, i < runs.Length ? VerticesOf(now, runs[i]) : VerticesOf(then, earlier[i]));
                continue;
            }
            ReadOnlySpan<Vertex> drawn = VerticesOf(now, runs[i]), before = VerticesOf(then, earlier[i]);
            if (runs[i].State != earlier[i].State || drawn.Length != before.Length)
            {
                changed = Around(Around(changed, drawn), before);
                continue;
            }
            if (MemoryMarshal.AsBytes(drawn).SequenceEqual(MemoryMarshal.AsBytes(before)))
                continue;
            for (int v = 0; v < drawn.Length; v += 3)
            {
                ReadOnlySpan<Vertex> shape = drawn.Slice(v, 3), old = before.Slice(v, 3);
                if (!MemoryMarshal.AsBytes(shape).SequenceEqual(MemoryMarshal.AsBytes(old)))
                    changed = Around(Around(changed, shape), old);
            }
        }
        if (changed is not { } area)
            return null;
        var pixels = new Rect(
            new Vector2(MathF.Floor(area.Min.X - Reach), MathF.Floor(area.Min.Y - Reach)),
            new Vector2(MathF.Ceiling(area.Max.X + Reach), MathF.Ceiling(area.Max.Y + Reach)));
        var inside = pixels.Intersect(whole);
        return inside.Width > 0 && inside.Height > 0 ? inside : null;
    }

    private static ReadOnlySpan<Vertex> VerticesOf(DrawList list, in DrawRun run) =>
        list.Vertices.Slice(run.FirstVertex, run.VertexCount);

    private static Rect? Around(Rect? area, ReadOnlySpan<Vertex> vertices)
    {
        foreach (ref readonly var vertex in vertices)
        {
            area = area is { } known
                ? new Rect(Vector2.Min(known.Min, vertex.Position), Vector2.Max(known.Max, vertex.Position))
                : new Rect(vertex.Position, vertex.Position);
        }
        return area;
    }
}
