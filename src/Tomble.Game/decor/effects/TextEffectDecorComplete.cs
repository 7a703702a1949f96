/*
 * Deforms the mesh grid that carries the lettering. OnCreate builds the resting grid, its texture
 * coordinates and its triangles once. OnLateUpdate then works out the vertices afresh from the
 * resting grid, blowProgress and bounceProgress, so nothing accumulates between frames.
 */
namespace Tomble.Game;

/// <summary>The celebration's lettering: a grid that is blown up from its middle outwards and then wobbles.</summary>
public sealed class TextEffectDecorComplete : Component
{
    private const float BlowWidth = 0.65f, Rise = 2;

    private Vector2[] restVertices = [];

    public required Mesh mesh { get; init; }

    public required Curve tweenScaleCurve { get; init; }

    public required Curve scaleCurve { get; init; }

    public required Curve bounceCurve { get; init; }

    public float bounceX { get; init; }

    public float bounceY { get; init; }

    public int width { get; init; } = 30;

    public int height { get; init; } = 10;

    public string sortingLayerName { get; init; } = Layers.Default;

    public int sortingOrder { get; init; } = 1;

    public float blowProgress { get; set; }

    public float bounceProgress { get; set; }

    protected override void OnCreate()
    {
        int columns = width + 1;
        var size = new Vector2(width, height);
        // Row by row: at 30 by 10 there are 31 * 11 = 341 points, and point 32 is (1, 1).
        Vector2[] grid = [.. Enumerable.Range(0, columns * (height + 1)).Select(i => new Vector2(i % columns, i / columns))];
        restVertices = Array.ConvertAll(grid, point => point - size / 2);
        mesh.Vertices = new Vector2[grid.Length];
        mesh.Uvs = Array.ConvertAll(grid, point => point / size);
        // Two triangles for each cell. The last point of a row has no cell to its right and is
        // left out.
        mesh.Triangles =
        [
            .. Enumerable.Range(0, columns * height)
                .Where(a => a % columns < width)
                .SelectMany(a => new[] { a, a + columns, a + columns + 1, a, a + columns + 1, a + 1 }),
        ];
        (Node.SortingLayer, Node.Order) = (sortingLayerName, sortingOrder);
        // Fills the new vertices at once, without waiting for the first late update.
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        float bounce = bounceCurve.Evaluate(bounceProgress);
        for (int i = 0; i < restVertices.Length; i++)
        {
            var rest = restVertices[i];
            float outwards = Math.Abs(rest.X) / (width / 2f);
            // At a progress of 0.35 this is 1 in the middle, 0 at the edge and about 0.77 halfway
            // out; the edge reaches 1 at a progress of 1.
            float blown = 1 - Maths.Clamp01((outwards - blowProgress) / BlowWidth);
            var wobble = new Vector2(rest.X >= 0 ? bounceX : -bounceX, rest.Y >= 0 ? bounceY : -bounceY) * outwards * bounce;
            mesh.Vertices[i] = new Vector2(
                rest.X + wobble.X,
                scaleCurve.Evaluate(blown) * (rest.Y + wobble.Y) - Rise * (1 - tweenScaleCurve.Evaluate(blown)));
        }
    }
}
