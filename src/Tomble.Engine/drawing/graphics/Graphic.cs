namespace Tomble.Engine;

/// <summary>A component that is drawn, in the world or on a canvas alike.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Null draws plainly.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether presses stop here, even where it is transparent.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>Screen pixels to one unit of the node, at rest.</summary>
    protected float PixelsPerUnit =>
        Node.FindInParents<Canvas>()?.ScaleFactor ?? (World.Stage.CameraOf(Node) ?? Camera.Main)?.PixelsPerUnit ?? 1;

    public bool Covers(Vector2 worldPoint) => Node.LocalToWorld.GetDeterminant() != 0 && Contains(Node.ToLocal(worldPoint));

    protected internal abstract void Draw(Painter painter);

    protected virtual bool Contains(Vector2 localPoint) => Node.Rect.Contains(localPoint);
}
