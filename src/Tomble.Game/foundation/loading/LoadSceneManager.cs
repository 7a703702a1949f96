namespace Tomble.Game;

/// <summary>Takes the requests for a scene, one at a time, for the whole run.</summary>
public sealed class LoadSceneManager : Component
{
    /// <summary>Null until the start scene has made it.</summary>
    public static LoadSceneManager? Instance => Live<LoadSceneManager>.OrNull;

    public required LoadingScreenController loadingScreenController { get; init; }

    public string? currentSceneName { get; private set; }

    /// <summary>A request during a loading is dropped.</summary>
    public void LoadScene(string sceneName, Action? PreloadAction = null, Action? PostLoadAction = null)
    {
        if (loadingScreenController.IsLoading)
        {
            Log.Warning($"{sceneName} was asked for while {currentSceneName} is loading.");
            return;
        }

        Log.Info("Loading scene " + sceneName);
        currentSceneName = sceneName;
        loadingScreenController.StartAnimating(sceneName, PreloadAction, PostLoadAction);
    }

    protected override void OnCreate()
    {
        Live<LoadSceneManager>.Publish(this);
        Node.KeepAcrossScenes();
    }

    // The loading screen has nothing to hide behind while its own pictures are rasterised.
    protected override void OnStart()
    {
        foreach (var image in loadingScreenController.characterImages.Concat(loadingScreenController.foodImages))
            image.Prepare(image.Picture!);
    }
}
