namespace Tomble.Game;

/// <summary>Shows what one camera sees on its node's image, so that the whole board can fade as one picture.</summary>
public sealed class CameraTargetDelegate : Component
{
    private RenderTarget? targetTexture;

    public required Camera targetCamera { get; init; }

    /// <summary>The camera that looks at the image, whose view it fills.</summary>
    public required Camera renderCamera { get; init; }

    public Image GetMaterial() => Node.Get<Image>();

    public RenderTarget? GetTexture() => targetTexture;

    protected override void OnCreate() => Fit();

    // Not only on a resize: the density changes by itself when the window moves to another display.
    protected override void OnLateUpdate() => Fit();

    protected override void OnDestroy() => targetTexture?.Release();

    private void Fit()
    {
        var pixels = Vector2.Max(Vector2.Round(Screen.Size * World.Display.Density), Vector2.One);
        if (pixels != targetTexture?.Size)
        {
            targetTexture?.Release();
            GetMaterial().Texture = targetCamera.Target = targetTexture = new RenderTarget((int)pixels.X, (int)pixels.Y);
        }

        (Node.Position, Node.Size) = (renderCamera.Node.Position, renderCamera.View.Size);
    }
}
