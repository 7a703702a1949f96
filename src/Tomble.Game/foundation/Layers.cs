namespace Tomble.Game;

/// <summary>The names of the game's camera layers and sorting layers.</summary>
public static class Layers
{
    public const string Background = "Background";
    public const string Default = Node.DefaultLayer;
    public const string Icon = "Icon";
    public const string GameEffect = "GameEffect";
    public const string Interface = "UI";

    /// <summary>The sorting layers from back to front.</summary>
    public static string[] SortingOrder => [Background, Default, Icon, GameEffect, Interface];
}
