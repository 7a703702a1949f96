namespace Tomble.Game;

/// <summary>Zooms the board's cameras out on squarer windows, so that the board fits between the display's panels.</summary>
public sealed class GameCameraSetup : Component
{
    private const float minSize = 325, maxSize = 400, SquarestAspect = 4 / 3f, Easing = 0.3f, Shift = -7;

    public required Camera effectCamera { get; init; }

    protected override void OnCreate()
    {
        Node.LocalPosition += new Vector2(Shift, 0);
        OnScreenResized();
    }

    protected override void OnScreenResized()
    {
        var camera = Node.Get<Camera>();
        float width = MathF.Pow(Maths.Clamp01(camera.Aspect - SquarestAspect), Easing);
        camera.Size = effectCamera.Size = float.Lerp(maxSize, minSize, width);
    }
}
