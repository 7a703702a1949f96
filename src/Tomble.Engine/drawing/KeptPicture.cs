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

    // Past this share, redrawing the picture and then showing it costs more than drawing the frame straight away.
    private const float BusyShare = 0.75f;

    private DrawList now = new(), then = new();
    private RenderTarget? picture;
    private bool isWhole, isStraight;
    private int pictureChanges;
    private Color background;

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

    /// <summary>
    /// Adds a pass that brings the picture up to date with what was painted since <see cref="Begin"/>, unless most of it
    /// changed: then the frame is drawn straight to the screen, and the picture whole once things calm down.
    /// </summary>
    /// <param name="list">The frame's list.</param>
    /// <param name="clear">The camera's background, which must be opaque.</param>
    /// <param name="changes">The display's count of pictures that arrived, which may show where a stand-in was kept.</param>
    public void Update(DrawList list, Color clear, int changes)
    {
        var whole = new Rect(Vector2.Zero, picture!.Size);
        var moved = Changed(whole);
        isStraight = moved is { } most && most.Width * most.Height > BusyShare * whole.Width * whole.Height;
        if (isStraight)
        {
            isWhole = false;
            return;
        }
        var changed = isWhole && changes == pictureChanges && clear == background ? moved : whole;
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
            list.Add(state, run.Shape, VerticesOf(now, run));
        }
    }

    /// <summary>Adds the screen's pass: the picture as one quad, or this frame's drawing in screen units.</summary>
    public void Show(DrawList list, Color clear, Vector2 screen)
    {
        list.BeginPass(null, clear);
        if (!isStraight)
        {
            list.AddQuad(
                new DrawState(picture!),
                new Vertex(Vector2.Zero, Vector4.One, Vector2.Zero),
                new Vertex(screen with { Y = 0 }, Vector4.One, Vector2.UnitX),
                new Vertex(screen, Vector4.One, Vector2.One),
                new Vertex(screen with { X = 0 }, Vector4.One, Vector2.UnitY));
            return;
        }
        // The picture has the display's own pixels, the screen's units may be larger.
        var scale = screen / picture!.Size;
        foreach (ref readonly var run in now.Runs)
        {
            var vertices = VerticesOf(now, run);
            if (scale == Vector2.One)
            {
                list.Add(run.State, run.Shape, vertices);
                continue;
            }
            var clip = run.State.Clip is { } own ? new Rect(own.Min * scale, own.Max * scale) : (Rect?)null;
            var room = list.Append(run.State with { Clip = clip }, run.Shape, vertices.Length);
            for (int v = 0; v < vertices.Length; v++)
                room[v] = vertices[v] with { Position = vertices[v].Position * scale };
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
            if (runs[i].State != earlier[i].State || runs[i].Shape != earlier[i].Shape || drawn.Length != before.Length)
            {
                changed = Around(Around(changed, drawn), before);
                continue;
            }
            if (MemoryMarshal.AsBytes(drawn).SequenceEqual(MemoryMarshal.AsBytes(before)))
                continue;
            int corners = (int)runs[i].Shape;
            for (int v = 0; v < drawn.Length; v += corners)
            {
                ReadOnlySpan<Vertex> shape = drawn.Slice(v, corners), old = before.Slice(v, corners);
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
