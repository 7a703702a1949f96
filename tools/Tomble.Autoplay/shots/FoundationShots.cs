/*
 * Lists five shots that all go through Still, which runs an arranging delegate and then lets the
 * game run for 0.9 seconds. The kit and the letters first call Sheet for a dimmed overlay and
 * build on the node it returns, while the other three ask the game's own popup, toast and scene
 * code to show something. An arrangement runs only when its shot is played, so it works on the
 * game that is running then.
 */
namespace Tomble.Autoplay;

/// <summary>The interface kit, the language popup, the toast, the loading screen and the letter effects.</summary>
public sealed class FoundationShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        Still("kit", () => ShowKit(Sheet())),
        Still("language", () => PopupSystem.Instance.ShowPopup(PopupType.PopupLanguage)),
        Still("toast", () => PopupUtility.OpenPopupLiteMesage(CustomLocalization.Text("home_short_of_coins"))),
        Still("loading", () => LoadSceneUtility.LoadScene(LoadSceneUtility.HomeDesignSceneName)),
        Still("letters", () =>
        {
            // Both letter effects share one sheet and play at once, so they are set apart
            // vertically, at 140 and -80.
            var sheet = Sheet();
            LetterTemplates.WellDone(sheet, "Well done!").At(0, 140).Play();
            LetterTemplates.LevelComplete(sheet, CustomLocalization.Text("complete_first"), CustomLocalization.Text("complete_second")).At(0, -80).Play();
        }),
    ];

    /// <summary>
    /// The arrangement gets no game argument, so it has to reach the running game through statics
    /// such as World.Current or PopupSystem.Instance.
    /// </summary>
    private static Shot Still(string name, Action arrange) => new($"foundation-{name}", game =>
    {
        arrange();
        game.Wait(0.9f);
    });

    /// <summary>
    /// Needs a world with an active scene, because the canvas is made in it.
    /// </summary>
    private static Node Sheet()
    {
        var canvas = Canvas.Overlay(World.Current.Scenes.Active, "Sheet", Depths.Popups);
        canvas.Node.AddSheet("Dim", Palette.Dim);
        return canvas.Node;
    }

    private static void ShowKit(Node sheet)
    {
        var frame = Kit.Popup("Kit", Caption.Plain("Level 12"), 380, 430, "tomble-wave");
        frame.Root.SetParent(sheet);
        var panel = frame.Panel;
        Kit.Body(panel, Caption.Plain("Goals")).At(0, 146);
        var well = Kit.Well(panel, 300, 92).At(0, 82).Node;
        Kit.Number(well.AddImage("pieces/red", 64).At(-90, 2).Node, "18").At(22, -24);
        Kit.Rays(well, 90);
        // The source gives 605 on each call, so the countdown does not depend on when the picture
        // is taken.
        Kit.Countdown(Kit.Body(Kit.Card(well, 84, 72).At(90, 0).Node, ""), () => 605);
        Kit.Bar(panel, 300, y: 14).FillAmount = 0.6f;
        Kit.Badge(Kit.Tile(panel, "Idle", "icons/hammer").At(-92, -52).Node, "2");
        Kit.Mark(Kit.Tile(panel, "Chosen", "icons/rocket", Hue.Green).At(0, -52).Node, "ui/badge-check");
        Kit.Tile(panel, "Locked", "ui/lock").At(92, -52).IsInteractable = false;
        Kit.Button(panel, "Play", Caption.Plain("Play")).At(0, -146);

        var side = Kit.Row(sheet, "Side", 8, vertical: true).At(340, 0);
        Kit.Pill(side, "Coins", "icons/coin").Text = "1,250";
        Kit.Button(side, "Buy", Caption.Plain("Refill"), Hue.Orange, 210, icon: "icons/gem", price: "12");
        // An empty caption leaves the icon and the price to stand alone on this button.
        Kit.Button(side, "Price", "", Hue.Pink, 130, 52, "icons/coin", "250");
        Kit.Button(side, "Watch", Caption.Plain("Watch"), Hue.Blue, icon: "icons/ad");
        Kit.Button(side, "Off", Caption.Plain("Collect"), height: 52).IsInteractable = false;
        Kit.RoundButton(side, "Settings", "icons/gear");
        Kit.Switch(side, "Music");
    }
}
