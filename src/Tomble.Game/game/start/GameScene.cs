namespace Tomble.Game;

/// <summary>
/// Starts the level of the level scene, once the loading screen has gone and the head starts have been handed over.
/// </summary>
public sealed class GameScene : Component
{
    private const float BoardFadeTime = 0.3f;

    protected override void OnStart()
    {
        var background = GameMain.main.bgRenderer;
        background.Texture = DecorBlurImageManager.ApplyBlur() ?? background.Texture;
        background.Color = Match3GameUI.BackgroundColor;
        Match3GameUI.Instance.Hide(false);
        LevelPictures.Prepare(MapData.main);
        Run(OpenLevel());
    }

    protected override void OnDestroy() => GameMain.RestoreEffectSounds();

    private static IEnumerator OpenLevel()
    {
        while (LoadSceneUtility.IsLoading)
            yield return null;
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
            string apology = CustomLocalization.Get("level_broken")?.Replace("xxx", $"{level}") ?? "";
            LoadSceneUtility.LoadScene(
                LoadSceneUtility.HomeDesignSceneName, null, () => PopupUtility.OpenPopupLiteMesage(apology));
            yield break;
        }
        var board = game.gameCameraTargetDelegate.GetMaterial();
        board.Alpha = 0;
        board.FadeTo(1, BoardFadeTime);
    }
}
