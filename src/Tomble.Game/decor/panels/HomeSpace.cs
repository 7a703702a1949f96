namespace Tomble.Game.Decor;

/// <summary>Between the room's world and the home screen's canvases, which all measure from the middle of the screen.</summary>
public static class HomeSpace
{
    /// <summary>
    /// Canvas units to a world unit in a 16:9 window. Distances around panels use it in every window, because the panels
    /// keep their size while the room's view changes.
    /// </summary>
    public const float CanvasPerUnit = 8.2f;

    /// <summary>The point of <paramref name="widget"/>'s canvas at which a point of the room is seen.</summary>
    public static Vector2 Over(Vector2 roomPoint, Node widget) =>
        Camera.Main!.MapTo(widget.FindInParents<Canvas>()!.Camera, roomPoint);

    /// <summary>Puts a panel above or below a point of the room, towards the middle of the screen.</summary>
    public static void PlaceBeside(this Node panel, Vector2 roomPoint, float worldDistance) =>
        panel.Position = Over(roomPoint, panel) + new Vector2(0, roomPoint.Y > 0 ? -1 : 1) * worldDistance * CanvasPerUnit;
}
