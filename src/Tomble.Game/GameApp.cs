namespace Tomble.Game;

/// <summary>Where a run of the game begins.</summary>
public static class GameApp
{
    public const string Title = "Tomble Vudid Rozav Avoz";
    public const string StartSceneName = "StartScene";

    public static void Start(World world, IPlatform platform)
    {
        world.Provide(platform);
        world.Stage.SortingLayers = Layers.SortingOrder;
        world.Scenes.Register(StartSceneName, _ => { });
        world.Scenes.Load(StartSceneName);
    }
}
