using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tomble.Engine;

/// <summary>Everything to draw, in order: passes, each made of runs of quads or of triangles that share a state.</summary>
public sealed class DrawList
{
    private readonly List<DrawPass> passes = [];

    // Tens of thousands of corners and a run for nearly every picture are added each frame, so they are written in place.
    private Vertex[] vertices = new Vertex[4096];
    private DrawRun[] runs = new DrawRun[256];
    private int vertexCount, runCount, lastRunCount;

    /// <summary>Four to a quad or three to a triangle, as their run says.</summary>
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);

    public ReadOnlySpan<DrawRun> Runs => runs.AsSpan(0, runCount);

    /// <summary>The passes, the last of them holding every run added so far.</summary>
    public ReadOnlySpan<DrawPass> Passes
    {
        get
        {
            CloseLastPass();
            return CollectionsMarshal.AsSpan(passes);
        }
    }

    public void Clear()
    {
        // The runs are written over by the next list; what a busier list left beyond them would keep textures alive.
        runs.AsSpan(runCount, Math.Max(0, lastRunCount - runCount)).Clear();
        (vertexCount, runCount, lastRunCount) = (0, 0, runCount);
        passes.Clear();
    }

    public void BeginPass(RenderTarget? target, Color? clearColor)
    {
        CloseLastPass();
        passes.Add(new DrawPass(target, clearColor, runCount, 0));
    }

    /// <summary>Corners in turn round the quad; its triangles are the first three and the first, third and fourth.</summary>
    public void AddQuad(in DrawState state, in Vertex a, in Vertex b, in Vertex c, in Vertex d) =>
        PutQuad(Append(state, DrawShape.Quads, 4), a, b, c, d);

    public void AddTriangle(in DrawState state, in Vertex a, in Vertex b, in Vertex c)
    {
        var room = Append(state, DrawShape.Triangles, 3);
        (room[0], room[1], room[2]) = (a, b, c);
    }

    /// <summary>
    /// A quad at the start of room that <see cref="Append"/> gave; inlined, so that corners made in place are not copied
    /// on the way.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static void PutQuad(Span<Vertex> room, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        room[3] = d;
        room[0] = a;
        room[1] = b;
        room[2] = c;
    }

    internal void Add(in DrawState state, DrawShape shape, ReadOnlySpan<Vertex> vertices) =>
        vertices.CopyTo(Append(state, shape, vertices.Length));

    /// <summary>Room for so many vertices at the end, in a run of the state and the shape.</summary>
    internal Span<Vertex> Append(in DrawState state, DrawShape shape, int count)
    {
        // A pass begins with a run of its own; so far it holds the runs from its first to the last.
        if (runCount == passes[^1].FirstRun || runs[runCount - 1].Shape != shape
            || !DrawState.Same(runs[runCount - 1].State, state))
        {
            if (runCount == runs.Length)
                Array.Resize(ref runs, runs.Length * 2);
            runs[runCount++] = new DrawRun(state, shape, vertexCount, 0);
        }
        runs[runCount - 1].VertexCount += count;
        int start = vertexCount;
        if (start + count > vertices.Length)
            Array.Resize(ref vertices, Math.Max(vertices.Length * 2, start + count));
        vertexCount += count;
        return vertices.AsSpan(start, count);
    }

    private void CloseLastPass()
    {
        if (passes.Count > 0)
            passes[^1] = passes[^1] with { RunCount = runCount - passes[^1].FirstRun };
    }
}

/// <summary>A position in the target's pixels from the top left, a premultiplied colour, and a place in the texture.</summary>
public record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Uv);

/// <summary>How a run is drawn. The clip is in the target's pixels.</summary>
public readonly record struct DrawState(
    Texture Texture, float Density = 1, bool Grey = false, Blend Blend = Blend.Normal, Rect? Clip = null)
{
    // Compared for every shape drawn; a texture is one by being the same object.
    public bool Equals(DrawState other) => Same(this, other);

    internal static bool Same(in DrawState a, in DrawState b) =>
        ReferenceEquals(a.Texture, b.Texture) && a.Density == b.Density && a.Grey == b.Grey && a.Blend == b.Blend
        && a.Clip == b.Clip;

    public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(Texture), Density, Grey, Blend, Clip);
}

public record struct DrawRun(DrawState State, DrawShape Shape, int FirstVertex, int VertexCount);

/// <summary>What a run's vertices make, and so how many each of its shapes has.</summary>
public enum DrawShape
{
    Triangles = 3,

    /// <summary>Drawn as two triangles: a quad's first three corners, and its first, third and fourth.</summary>
    Quads = 4,
}

/// <summary>Runs drawn into one target; null is the screen.</summary>
public readonly record struct DrawPass(RenderTarget? Target, Color? ClearColor, int FirstRun, int RunCount);

public enum Blend
{
    Normal,

    /// <summary>Adds light. It is <see cref="Normal"/> with no alpha, so it does not break a batch.</summary>
    Additive,

    /// <summary>Cuts the shape out of a render target.</summary>
    Erase,

    /// <summary>Adds colour and alpha alike: the taps of a blur.</summary>
    Sum,
}
