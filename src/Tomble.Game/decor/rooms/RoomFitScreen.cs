namespace Tomble.Game;

/// <summary>How much of a room is seen: the width of the widest view, until the height reaches its limit.</summary>
public class RoomFitScreen : Component
{
    public Vector2 minCameraRatio { get; init; } = new(4, 3);

    public float maxCameraOrthoSize { get; init; } = 35;

    public Vector2 maxCameraRatio { get; init; } = new(21, 9);

    public float minCameraOrthoSize { get; init; } = 25;
}
