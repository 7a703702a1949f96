/*
 * Sets a run up in a fixed order: the host's platform and the local services go into the world,
 * each scene is registered by name with the function that builds it, and the start scene is loaded
 * last, when its name is known.
 */
namespace Tomble.Game;

/// <summary>Where a run of the game begins.</summary>
public static class GameApp
{
    public const string Title = "Tomble Vudid Rozav Avoz";
    public const string StartSceneName = "StartScene";

    /// <summary>The picture that the desktop shows for the game's window.</summary>
    public static string IconPicture => "start/app-icon";

    public static void Start(World world, IPlatform platform)
    {
        world.Provide(platform);
        world.Stage.SortingLayers = Layers.SortingOrder;
        LocalServices.Provide(world, platform);
        world.Scenes.Register(StartSceneName, StartScene.Build);
        world.Scenes.Register(LoadSceneUtility.HomeDesignSceneName, HomeScene.Build);
        world.Scenes.Register(LoadSceneUtility.Match3SceneName, LevelScene.Build);
        // Without this setting the developer scene's name stays unregistered for the whole run.
        if (GameSettings.Current.DeveloperTools)
        {
            world.Scenes.Register(DeveloperScene.Name, DeveloperScene.Build);
        }
        world.Scenes.Load(StartSceneName);
    }
}
