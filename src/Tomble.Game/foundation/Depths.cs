namespace Tomble.Game;

/// <summary>The depths of the game's cameras, from back to front.</summary>
public static class Depths
{
    public const int Background = -10;
    public const int Scene = 0;
    public const int SceneInterface = 10;
    public const int SceneEffects = 20;
    public const int Dialogue = 30;
    public const int Popups = 40;
    public const int Tutorial = 50;
    public const int Loading = 60;
    public const int Ads = 70;
    public const int Toast = 80;
}
