/*
 * Puts the home scene together in one pass: cameras, panels, the controllers that receive them,
 * and GameDecorController, which ties these together. The order of the statements matters, because
 * a part must exist before it is handed on and a panel made later lies in front of earlier ones on
 * its canvas. Controllers get their references here by assignment, so a new panel has to be passed
 * to whichever of them uses it.
 */
namespace Tomble.Game.Decor;

/// <summary>The home scene: cameras, the room's place, the panels over it and the controllers that run them.</summary>
public static class HomeScene
{
    /// <summary>
    /// Numbers start at 1, so the keys run from story_random_1 to story_random_10. A further line
    /// needs the next number and a higher count.
    /// </summary>
    private const string RandomLinePrefix = "story_random_";
    private const int RandomLineCount = 10;

    /// <summary>What the twins may say when an item is unlocked.</summary>
    public static IEnumerable<string> RandomLines => Enumerable.Range(1, RandomLineCount).Select(i => RandomLinePrefix + i);

    public static void Build(Node scene)
    {
        var backdrop = Palette.Dim.WithAlpha(1);
        // Draws the Default and Icon layers only, so a node on another layer does not show through
        // this camera.
        var camera = scene.Child("Main Camera").Add(new Camera
        {
            IsMain = true,
            Depth = Depths.Scene,
            Background = backdrop,
            KeepsPicture = true,
            Layers = [Layers.Default, Layers.Icon],
        });
        // Created disabled, with the same backdrop as the main camera. CameraSetup gets both
        // cameras, the share button just this one.
        var photoCamera = scene.Child("Photo Camera").Add(new Camera { Background = backdrop, Enabled = false });
        var cameraSetup = camera.Node.Add(new CameraSetup { cameras = [camera, photoCamera] });
        var roomHolder = scene.Child("RoomHolder").Add<RoomElement>();

        var canvas = Canvas.Overlay(scene, "Home", Depths.SceneInterface);
        var edit = PanelTemplates.EditView(canvas.Node);
        var (main, currency) = PanelTemplates.MainPanel(canvas.Node);
        // Made after the main panel and before the info panel and the chooser, so that it covers
        // the first and leaves the other two open to presses.
        var catcher = PanelTemplates.PressCatcher(canvas.Node);
        // Relies on the coin text having a sibling named Icon. The flying coins and the tutorial
        // both use that node.
        var coinIcon = currency.coinText.Node.Parent!.FindChild("Icon")!;
        var info = PanelTemplates.InfoPanel(canvas.Node, catcher, CurrencyTemplates.AddFlyingCoins(scene, coinIcon));
        var chooser = PanelTemplates.Chooser(canvas.Node, catcher);
        var roomPage = RoomPageTemplate.Build(canvas.Node);

        var controllers = scene.Child("Controllers");
        var design = controllers.Add(new DesignController
        {
            variantSelectView = chooser,
            selectedItemInfoView = info,
            editRoomView = edit,
            currencyView = currency,
            itemEffectHandler = EffectTemplates.ItemEffects(scene),
        });
        var share = controllers.Add(new ShareButton
        {
            uiCamera = photoCamera,
            uiCanvas = canvas.Camera.Node,
            designController = design,
        });
        var director = controllers.Add(new GameUITransitionDirector
        {
            variantSelectView = chooser,
            selectedItemInfoView = info,
            editRoomView = edit,
            directView = main,
            roomPageView = roomPage,
        });

        // Dialogue, tutorial and missing-room view share this canvas, whose depth is set apart
        // from that of the panels.
        var storyCanvas = Canvas.Overlay(scene, "Story", Depths.Dialogue).Node;
        var dialogues = StoryTemplates.DialogueBox(storyCanvas);
        // The tutorial uses the second variant's button, so the chooser must offer at least two
        // variants.
        var tutorials = controllers.Add(new TutorialController
        {
            view = StoryTemplates.TutorialOverlay(storyCanvas),
            selectItemInfo = info,
            variantButton = chooser.elements[1].button,
            applyButton = chooser.applyButton,
            coinIconImage = coinIcon,
            playButton = main.playButton,
            enterRoomPageButton = main.roomViewButton,
            roomScrollPageView = roomPage,
        });
        var celebration = EffectTemplates.Celebration(scene);

        // Last, because its creation hook builds the room into everything above.
        var home = scene.Child("GameDecorController").Add(new GameDecorController
        {
            roomHolder = roomHolder,
            cameraSetup = cameraSetup,
            designController = design,
            tutorialController = tutorials,
            dialogueController = dialogues,
            postDecorCompleteEffect = celebration,
            uiTransitionDirector = director,
            missingRoomView = PanelTemplates.MissingRoom(storyCanvas),
            randomUnlockDialogs = new(Dialogue.Of(RandomLines)),
            reminderDialogs = new(Dialogue.Of(["fatigue_reminder"])),
        });
        // The play action is a method of home, so it can be set only now. The creation hook has
        // run by then and must not count on these two actions.
        main.playButton.Action = home.ShowPopupMatch3Preparing;
        main.shareButton.Action = share.CaptureAndShare;
    }
}
