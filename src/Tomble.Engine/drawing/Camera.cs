namespace Tomble.Engine;

/// <summary>An orthographic view, centred on its node, of some layers and of the canvases that name it.</summary>
public sealed class Camera : Component
{
    /// <summary>The scene's camera that is marked as main.</summary>
    public static Camera? Main => World.Current.Stage.Cameras.Find(static camera => camera.IsMain);

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public int Depth { get; init; }

    public bool IsMain { get; init; }
    public string[] Layers { get; set; } = [Node.DefaultLayer];

    /// <summary>Drawn first; null keeps what lower cameras drew (a render target is always cleared).</summary>
    public Color? Background { get; set; }

    /// <summary>
    /// Keeps what it saw and draws again only where that changes: for a still scene under a few moving things, which a
    /// software renderer would otherwise paint whole every frame. It needs an opaque background.
    /// </summary>
    public bool KeepsPicture { get; init; }

    /// <summary>Where it draws; null is the screen.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>The part of the screen that the view is fitted to, in shares.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    public float Aspect => ScreenArea.Width / ScreenArea.Height;
    public float PixelsPerUnit => ScreenArea.Height / (2 * Size);

    /// <summary>What the camera sees, in world units.</summary>
    public Rect View => Rect.Around(Node.Position, new Vector2(2 * Size * Aspect, 2 * Size));

    internal KeptPicture? Kept { get; set; }

    private Rect ScreenArea => new(Viewport.Min * World.ScreenSize, Viewport.Max * World.ScreenSize);

    public Vector2 WorldToScreen(Vector2 point) => (point - Node.Position) * PixelsPerUnit + ScreenArea.Center;

    public Vector2 ScreenToWorld(Vector2 point) => (point - ScreenArea.Center) / PixelsPerUnit + Node.Position;

    /// <summary>The point of another camera's world that is seen at the same place as this one.</summary>
    public Vector2 MapTo(Camera other, Vector2 point) => other.ScreenToWorld(WorldToScreen(point));

    /// <summary>Draws what the camera sees into a target, now.</summary>
    public void RenderTo(RenderTarget target) => World.Stage.DrawOnce(this, target);

    /// <summary>From world units to the pixels of a target, which stands for the whole screen.</summary>
    internal Matrix3x2 WorldToTarget(Vector2 targetSize) =>
        Matrix3x2.CreateTranslation(-Node.Position)
        * Matrix3x2.CreateScale(PixelsPerUnit)
        * Matrix3x2.CreateTranslation(ScreenArea.Center.X, ScreenArea.Center.Y - World.ScreenSize.Y)
        * Matrix3x2.CreateScale(targetSize / World.ScreenSize * new Vector2(1, -1));

    protected internal override void OnEnable()
    {
        var cameras = World.Stage.Cameras;
        cameras.Insert(cameras.FindLastIndex(other => other.Depth <= Depth) + 1, this);
    }

    protected internal override void OnDisable()
    {
        World.Stage.Cameras.Remove(this);
        Kept?.Release();
    }
}
