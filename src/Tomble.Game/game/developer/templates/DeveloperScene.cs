/*
 * Open saves and switches to this scene, and Build lays out its nodes in code: a camera, a panel,
 * a piggy bank box, a level field and a hint text. The work is done by the components added on the
 * way, PiggyBankTest, LevelInputField and TestingScene, whose methods the buttons call.
 */
namespace Tomble.Game;

/// <summary>The developers' workbench, reached from the settings popup when the "developerTools" setting is on.</summary>
public static class DeveloperScene
{
    public const string Name = "DeveloperScene";

    public static void Open()
    {
        // The scene reads the record back from its file.
        Model.SaveNow();
        PopupSystem.Instance.CloseAllPopupsImmediately();
        LoadSceneUtility.LoadScene(Name);
    }

    public static void Build(Node scene)
    {
        scene.Child("Main Camera")
            .Add(new Camera { IsMain = true, Depth = Depths.Scene, Background = Palette.Dim.WithAlpha(1) });
        var panel = Kit.Panel(Canvas.Overlay(scene, "Developer", Depths.SceneInterface).Node, 620, 440).At(0, -16).Node;
        Kit.Ribbon(panel, Caption.Plain("Workbench"), y: 224);

        // Add gives back the component, so the second Node returns to the well, which then parents
        // the labels and buttons below.
        var bank = Kit.Well(panel, 540, 170).At(0, 76).Node.Add<PlayerDataPreview>().Node;
        bank.AddImage("lobby/piggy", 120).At(-190, 0);
        // The labels are required properties, so they are created inside the initialiser, before
        // the component joins the node.
        var test = bank.Add(new PiggyBankTest
        {
            levelText = Kit.Body(bank, "", 22, 150).At(-20, 52),
            gemText = Kit.Body(bank, "", 22, 180).At(150, 52),
            timetext = Kit.Body(bank, "", 18, 370).At(66, 14),
        });
        Button(bank, "Smash", -24, -42, test.Smash);
        Button(bank, "Reset", 156, -42, test.ResetPiggyBank);

        var box = Kit.Well(panel, 170, 46).Named("Input").At(-90, -50).Solid().Node;
        // Six characters stay far inside the range of int, so a long number cannot overflow the
        // parse in LoadLevel.
        var typed = box.Add(new TextField(Kit.Body(box, "", 20, 150)) { MaxLength = 6 });
        var level = box.Add(new LevelInputField { levelText = typed });
        Button(panel, "Level?", 90, -52, level.LoadLevel);

        // The hint's own node carries the component that listens for the key.
        Kit.Body(panel, Caption.Plain("Space opens the win popup.")).At(0, -106).Node.Add<TestingScene>();
        Button(panel, "Home", 0, -160, () => LoadSceneUtility.LoadScene(LoadSceneUtility.HomeDesignSceneName));
    }

    /// <summary>
    /// The name doubles as the visible caption.
    /// </summary>
    private static void Button(Node parent, string name, float x, float y, Action action) =>
        Kit.Button(parent, name, Caption.Plain(name), Hue.Blue, 170, 52).At(x, y).Action = action;
}
