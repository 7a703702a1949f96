namespace Tomble.Engine;

/// <summary>The part of the window that the game fills, in logical pixels from the bottom left.</summary>
public static class Screen
{
    public static Vector2 Size => World.Current.ScreenSize;
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
    public static float Aspect => Size.X / Size.Y;
}
