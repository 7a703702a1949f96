namespace Tomble.Game;

/// <summary>
/// Starts the level of the level scene as soon as the scene is there, behind the loading screen, so that the player
/// meets a board already built.
/// </summary>
public sealed class GameScene : Component
{
    protected override void OnStart()
    {
        var background = GameMain.main.bgRenderer;
        background.Texture = DecorBlurImageManager.ApplyBlur() ?? background.Texture;
        background.Color = Match3GameUI.BackgroundColor;
        Match3GameUI.Instance.Hide(false);
        LevelPictures.Prepare(MapData.main);
        var game = GameMain.main;
        int level = MapData.main.gid;
        try
        {
            game.StartProto(level);
        }
        catch (LevelDataException problem)
        {
            Log.Error($"Level {level} cannot be built: {problem.Message}");
            game.ForceQuitProgress();
            Run(GoHomeWithApology(level));
        }
    }

    protected override void OnDestroy() => GameMain.RestoreEffectSounds();

    // The loader takes no request while it is still loading this scene.
    private static IEnumerator GoHomeWithApology(int level)
    {
        while (LoadSceneUtility.IsLoading)
            yield return null;
        string apology = CustomLocalization.Get("level_broken")?.Replace("xxx", $"{level}") ?? "";
        LoadSceneUtility.LoadScene(
            LoadSceneUtility.HomeDesignSceneName, null, () => PopupUtility.OpenPopupLiteMesage(apology));
    }
}
