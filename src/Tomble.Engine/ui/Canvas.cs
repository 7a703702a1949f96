namespace Tomble.Engine;

/// <summary>
/// Keeps its node over the whole view of a camera, at least as large as the reference size and grown along one axis.
/// Everything under it is drawn by that camera, in tree order.
/// </summary>
public sealed class Canvas(Camera camera) : Component, IAffectsTree
{
    public static readonly Vector2 ReferenceSize = new(960, 540);

    private bool ownsCamera;

    public Camera Camera { get; } = camera;

    /// <summary>Screen pixels to one canvas unit.</summary>
    public float ScaleFactor => Math.Min(World.ScreenSize.X / ReferenceSize.X, World.ScreenSize.Y / ReferenceSize.Y);

    public Vector2 Size => World.ScreenSize / ScaleFactor;

    /// <summary>
    /// A new canvas with a camera of its own, whose world units are canvas units from the middle of the screen.
    /// </summary>
    public static Canvas Overlay(Node parent, string name, int depth)
    {
        var holder = parent.Child($"{name}Layer");
        var camera = holder.Child("Camera").Add(new Camera { Depth = depth, Layers = [] });
        var canvas = holder.Child(name).Add(new Canvas(camera) { ownsCamera = true });
        canvas.Fit();
        return canvas;
    }

    /// <summary>Follows the camera now, instead of before the next drawing.</summary>
    public void Fit()
    {
        if (ownsCamera)
            Camera.Size = Size.Y / 2;
        Node.Size = Size;
        Node.SetScale(2 * Camera.Size / Size.Y);
        Node.Position = Camera.Node.Position;
    }

    void IAffectsTree.Apply(ref StageEntry entry) => entry.Canvas = this;

    protected internal override void OnEnable()
    {
        World.Stage.Canvases.Add(this);
        Fit();
    }

    protected internal override void OnLateUpdate() => Fit();

    protected internal override void OnDisable() => World.Stage.Canvases.Remove(this);
}
