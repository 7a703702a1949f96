namespace Tomble.Game;

/// <summary>The measures of a canvas.</summary>
public static class UIUtility
{
    /// <summary>
    /// Screen pixels to one unit: the canvas matches the width of a narrow window and the height of a wide one.
    /// </summary>
    public static float GetCanvasScale(Canvas canvasScaler) => canvasScaler.ScaleFactor;

    public static Vector2 GetCanvasSize(Canvas canvasScaler) => Screen.Size / GetCanvasScale(canvasScaler);
}
