namespace Tomble.Game;

/// <summary>Sizes its picture to cover the canvas, undistorted and with a little to spare.</summary>
public sealed class BackgroundFitCamera : Component
{
    private const float Spare = 0.01f;

    public required Canvas canvasScaler { get; init; }

    public void Execute()
    {
        var ratio = UIUtility.GetCanvasSize(canvasScaler) / Node.Size;
        Node.Size *= Math.Max(ratio.X, ratio.Y) + Spare;
    }

    // Also on every later showing, since the window may have been resized while the picture was hidden.
    protected override void OnEnable() => Execute();

    protected override void OnScreenResized() => Execute();
}
