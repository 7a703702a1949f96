namespace Tomble.Game;

/// <summary>The way to change scenes, always behind the loading screen.</summary>
public static class LoadSceneUtility
{
    public const string HomeDesignSceneName = "HomeDesignScene";
    public const string Match3SceneName = "Match3Scene";

    /// <summary>The scene last asked for; null before the first request.</summary>
    public static string? CurrentSceneName => LoadSceneManager.Instance?.currentSceneName;

    /// <summary>From the request until the loading screen has gone.</summary>
    public static bool IsLoading => LoadSceneManager.Instance?.loadingScreenController.IsLoading ?? false;

    public static void LoadScene(string sceneName, Action? PreLoadAction = null, Action? PostloadAction = null) =>
        Live<LoadSceneManager>.Instance.LoadScene(sceneName, PreLoadAction, PostloadAction);

    public static void ReloadCurrentScene() => LoadScene(World.Current.Scenes.Active.Name);
}
