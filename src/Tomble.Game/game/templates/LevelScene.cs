namespace Tomble.Game;

/// <summary>The scene in which a level is played: the blurred room, the board over it, and the display.</summary>
public static class LevelScene
{
    public static void Build(Node scene)
    {
        var board = BoardScene.Build(scene, scene.Child("Skin").Add<JewelPackManager>().Pack.id);
        var backdrop = Canvas.Overlay(scene, "Backdrop", Depths.Background - 1).Node;
        var background = backdrop.AddImage("level/backdrop", 0).Filling();
        background.Fit = ImageFit.Cover;

        var canvas = Canvas.Overlay(scene, "Display", Depths.SceneInterface);
        var rules = scene.Child("Level");
        rules.Add(new GameMain
        {
            UIGameCamera = canvas.Camera,
            GameEffectCamera = board.Effects,
            gameCameraTargetDelegate = board.Picture,
            bgRenderer = background,
            tutorialController = scene.Child("Tutorial").Add(new Match3.TutorialController { gameCamera = board.Board }),
            bonusCoinPrefab = FlightTemplates.BonusCoin,
        });
        rules.Add<AnimationAssistant>();
        rules.Add(new ControlAssistant { controlCamera = board.Board });

        // The display reads the controller as it is created, so it must come after it.
        DisplayTemplates.Create(canvas);
        rules.SiblingIndex = 0;
        rules.Add<GameScene>();
    }
}
