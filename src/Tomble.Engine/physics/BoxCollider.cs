namespace Tomble.Engine;

/// <summary>A box around its node's position.</summary>
public sealed class BoxCollider(float width, float height) : Collider
{
    public Vector2 Size { get; set; } = new(width, height);

    protected override bool Contains(Vector2 localPoint) => Rect.Around(Vector2.Zero, Size).Contains(localPoint);
}
