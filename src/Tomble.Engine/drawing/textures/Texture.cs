namespace Tomble.Engine;

/// <summary>Something that can be drawn. The engine only describes it; the display turns it into pixels.</summary>
public abstract class Texture(Vector2 size)
{
    /// <summary>The size in its own units. A density is screen pixels per such unit.</summary>
    public Vector2 Size { get; } = size;
}
