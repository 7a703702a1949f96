namespace Tomble.Game;

/// <summary>A place on the screen that stays with what is seen there when the window is resized.</summary>
public sealed class ScreenSpot
{
    private readonly Camera? camera;
    private readonly Node? node;
    private readonly Vector2 point;

    private ScreenSpot(Camera? camera, Node? node, Vector2 point) =>
        (this.camera, this.node, this.point) = (camera, node, point);

    /// <summary>Where it is now, in screen pixels.</summary>
    public Vector2 Position => camera?.WorldToScreen(node?.WorldRect.Center ?? point) ?? point;

    /// <summary>Screen pixels to one world unit of the camera that sees it.</summary>
    public float PixelsPerUnit => camera?.PixelsPerUnit ?? 1;

    /// <summary>The size of its node, in screen pixels.</summary>
    public Vector2 Size => (node?.WorldRect.Size ?? Vector2.Zero) * PixelsPerUnit;

    /// <summary>
    /// A bare screen position stays with the main camera's world, which is right for the board but not for a control.
    /// </summary>
    public static implicit operator ScreenSpot(Vector2 screenPosition) =>
        new(Camera.Main, null, Camera.Main?.ScreenToWorld(screenPosition) ?? screenPosition);

    /// <summary>The middle of a node, wherever it goes.</summary>
    public static ScreenSpot Of(Node node) =>
        new(node.World.Stage.CameraOf(node)
            ?? throw new InvalidOperationException($"No camera sees {node.Path}."), node, default);

    public static ScreenSpot Of(Camera camera, Vector2 worldPoint) => new(camera, null, worldPoint);
}
