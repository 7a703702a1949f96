namespace Tomble.Game;

/// <summary>Fits the room's cameras to the window, by its own values or by a room's, and again when the window changes.</summary>
public sealed class CameraSetup : RoomFitScreen
{
    private float viewHalfWidth, largestSize;

    public required Camera[] cameras { get; init; }

    public void Execute() => Execute(this);

    public void Execute(RoomFitScreen fit) =>
        Execute(fit.minCameraRatio, fit.maxCameraOrthoSize, fit.maxCameraRatio, fit.minCameraOrthoSize);

    public void Execute(Vector2 minCameraRatio, float maxCameraOrthoSize, Vector2 maxCameraRatio, float minCameraOrthoSize)
    {
        viewHalfWidth = minCameraOrthoSize * maxCameraRatio.X / maxCameraRatio.Y;
        largestSize = maxCameraOrthoSize;
        Fit();
    }

    protected override void OnCreate() => Execute();

    protected override void OnScreenResized() => Fit();

    private void Fit()
    {
        foreach (var camera in cameras)
            camera.Size = Math.Min(viewHalfWidth / camera.Aspect, largestSize);
    }
}
