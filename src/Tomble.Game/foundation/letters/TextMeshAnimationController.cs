/*
 * Bends a flat grid of vertices along two curves. OnStart builds the grid, its texture coordinates
 * and its triangles once, and Deform then rewrites the vertices on every update from the untouched
 * rest positions, so distortions never add up. Whoever animates t moves the swelling across the
 * width, from 0 at the left edge to 1 at the right.
 */
namespace Tomble.Game;

/// <summary>Squeezes and stretches the mesh on its node as <see cref="t"/> is animated.</summary>
public sealed class TextMeshAnimationController : Component
{
    private Vector2[] cachedVertices = [];

    public required Curve scaleCurve { get; init; }

    public required Curve translateCurve { get; init; }

    public int width { get; init; } = 30;

    public int height { get; init; } = 10;

    public float t { get; set; }

    public float leftScale { get; set; } = 1;

    public float rightScale { get; set; } = 1;

    public float delay { get; set; }

    public string sortingLayerName { get; init; } = Layers.Default;

    public int sortingOrder { get; init; } = 1;

    private Mesh mesh => field ??= Node.Get<Mesh>();

    protected override void OnStart()
    {
        int stride = width + 1;
        var grid = Enumerable.Range(0, stride * (height + 1)).Select(i => new Vector2(i % stride, i / stride)).ToArray();
        cachedVertices = [.. grid.Select(point => point - new Vector2(0, height / 2f))];
        mesh.Vertices = new Vector2[grid.Length];
        mesh.Uvs = [.. grid.Select(point => point / new Vector2(width, height))];
        // Two triangles for each cell. The last vertex of a row starts no cell, so a width of 30
        // and a height of 10 give 300 cells from 310 candidates.
        mesh.Triangles =
        [
            .. Enumerable.Range(0, stride * height).Where(a => a % stride < width)
                .SelectMany(a => new[] { a, a + stride, a + stride + 1, a, a + stride + 1, a + 1 }),
        ];
        (Node.SortingLayer, Node.Order) = (sortingLayerName, sortingOrder);
        Deform();
    }

    protected override void OnUpdate() => Deform();

    private void Deform()
    {
        for (int i = 0; i < cachedVertices.Length; i++)
        {
            var rest = cachedVertices[i];
            float ahead = rest.X / width - t;
            // The middle of the curve falls where t stands; the two scales set how quickly the
            // curve is run through on either side.
            float swell = scaleCurve.Evaluate(Maths.Clamp01(ahead * (ahead < 0 ? leftScale : rightScale) + 0.5f));
            float settled = translateCurve.Evaluate(Maths.Clamp01(delay - ahead));
            // Unsettled points are squeezed into the right half: with a width of 30, x = 0 starts
            // at 15 and x = 30 stays put.
            mesh.Vertices[i] = new Vector2(float.Lerp((rest.X + width) / 2, rest.X, settled), rest.Y * swell);
        }
    }
}
