namespace Tomble.Engine;

/// <summary>Textured triangles whose arrays the owner may change at any time.</summary>
public sealed class Mesh : Graphic
{
    public Texture Texture { get; set; } = Picture.White;

    /// <summary>The node's units that one unit of the texture covers, roughly.</summary>
    public float TextureScale { get; set; } = 1;

    public Vector2[] Vertices { get; set; } = [];

    /// <summary>One for each vertex, from the bottom left of the texture; empty for plain colour.</summary>
    public Vector2[] Uvs { get; set; } = [];

    /// <summary>One for each vertex, or empty.</summary>
    public Color[] Colors { get; set; } = [];

    public int[] Triangles { get; set; } = [];

    protected internal override void Draw(Painter painter)
    {
        painter.Use(Texture, TextureScale);
        for (int i = 0; i + 2 < Triangles.Length; i += 3)
            painter.Triangle(Corner(painter, Triangles[i]), Corner(painter, Triangles[i + 1]), Corner(painter, Triangles[i + 2]));
    }

    private Vertex Corner(Painter painter, int index) => painter.Corner(
        Vertices[index],
        Uvs.Length == 0 ? new Vector2(0.5f) : new Vector2(Uvs[index].X, 1 - Uvs[index].Y),
        Colors.Length == 0 ? Color : Colors[index] * Color);
}
