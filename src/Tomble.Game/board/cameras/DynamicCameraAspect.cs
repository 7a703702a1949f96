namespace Tomble.Game;

/// <summary>Enlarges its camera's view on screens wider than a reference, so that a backdrop still covers them.</summary>
public sealed class DynamicCameraAspect : Component
{
    public Vector2 targetResolution { get; init; } = new(2960, 1440);

    public void UpdateCameraAspect()
    {
        float excess = Screen.Aspect / (targetResolution.X / targetResolution.Y);
        if (Node.Find<Camera>() is not { } camera)
            Log.Error("No camera attached to the object.");
        else if (excess >= 1)
            camera.Viewport = Rect.Around(Rect.Unit.Center, new Vector2(excess));
    }

    protected override void OnStart() => UpdateCameraAspect();
}
