using System.Runtime.InteropServices;

namespace Tomble.Engine;

/// <summary>Everything to draw, in order: passes, each made of runs of triangles that share a state.</summary>
public sealed class DrawList
{
    private readonly List<Vertex> vertices = [];
    private readonly List<DrawRun> runs = [];
    private readonly List<DrawPass> passes = [];

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<DrawRun> Runs => CollectionsMarshal.AsSpan(runs);
    public ReadOnlySpan<DrawPass> Passes => CollectionsMarshal.AsSpan(passes);

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
        passes.Clear();
    }

    public void BeginPass(RenderTarget? target, Color? clearColor) => passes.Add(new DrawPass(target, clearColor, runs.Count, 0));

    public void AddQuad(in DrawState state, in Vertex a, in Vertex b, in Vertex c, in Vertex d) => Add(state, [a, b, c, a, c, d]);

    public void Add(in DrawState state, ReadOnlySpan<Vertex> triangles)
    {
        if (passes[^1].RunCount == 0 || runs[^1].State != state)
        {
            runs.Add(new DrawRun(state, vertices.Count, 0));
            passes[^1] = passes[^1] with { RunCount = passes[^1].RunCount + 1 };
        }
        vertices.AddRange(triangles);
        CollectionsMarshal.AsSpan(runs)[^1].VertexCount += triangles.Length;
    }
}

/// <summary>A position in the target's pixels from the top left, a premultiplied colour, and a place in the texture.</summary>
public record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Uv);

/// <summary>How a run is drawn. The clip is in the target's pixels.</summary>
public readonly record struct DrawState(
    Texture Texture, float Density = 1, bool Grey = false, Blend Blend = Blend.Normal, Rect? Clip = null);

public record struct DrawRun(DrawState State, int FirstVertex, int VertexCount);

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
