/*
 * Builds two screens by hand on the ads' layer, each under a root node of its own that is kept
 * across scene changes. The consent form hands its answer to the caller through an AdScreen, while
 * the card leaves its countdown and closing to an AdCard, which is given the nodes to switch
 * between.
 */
namespace Tomble.Game;

/// <summary>The consent form and the card of the game's own ads.</summary>
public static class AdTemplates
{
    public static void ShowConsentForm(Action<bool> answer)
    {
        var (root, canvas) = NewScreen("AdConsent");
        var screen = root.Add(new AdScreen { Group = canvas.Node.Add<CanvasGroup>() });

        // It is a new player's first sight of the game, so it stands between the twins and leaves the title clear.
        canvas.Node.Child("Blocker").Filling().Add(new Image().Solid());
        var panel = Kit.Panel(canvas.Node, 430, 262).Anchored(0.5f, 0.02f).At(0, 131).Node;
        Kit.Body(panel, "consent_text", 17, 366, 92).At(0, 56);
        Kit.Body(panel, "consent_question", 17, 370, 44).At(0, -14);
        Kit.Button(panel, "Refuse", "consent_no", Hue.Blue, 176, 58).At(-92, -70).Action = () => Answer(false);
        Kit.Button(panel, "Agree", "consent_yes", Hue.Green, 176, 58).At(92, -70).Action = () => Answer(true);
        root.KeepAcrossScenes();

        // The answer travels as the callback of Leave instead of being called here, so the caller
        // hears it through the screen's departure.
        void Answer(bool agrees)
        {
            SoundSFX.Play(SFXIndex.ButtonClick);
            screen.Leave(() => answer(agrees));
        }
    }

    /// <summary>
    /// A null rewarded marks an ad without a reward: it changes the wording of the button and of
    /// the waiting line.
    /// </summary>
    public static void ShowCard(PlayingTip tip, Action? rewarded, Action closed)
    {
        var (root, canvas) = NewScreen("Ad");
        var screen = canvas.Node;
        LoadingTemplates.Backdrop(screen, canvas).Solid();
        screen.AddSheet("Shade", Palette.Dim.WithAlpha(0.45f));
        Kit.Twin(screen, tip.Twin, 380).At(-290, -190);
        var panel = Kit.Panel(screen, 520, 310).At(130, 40).Node;
        Kit.Ribbon(panel, "ad_title", 420, y: 159);
        Kit.Rays(panel, 170).At(0, 52);
        panel.AddImage(tip.Picture, 104).At(0, 52);
        Kit.Body(panel, tip.Key, 21, 440, 100).At(0, -68);

        var waiting = screen.Child("Waiting").At(130, -178);
        // Shares its place with the waiting bar at (130, -178), so it starts hidden and AdCard
        // receives both nodes.
        var finish = Kit.Button(screen, "Finish", rewarded != null ? "ad_collect" : "ad_continue", Hue.Green, 250, 76);
        var card = root.Add(new AdCard
        {
            Group = screen.Add<CanvasGroup>(),
            Rewarded = rewarded,
            Closed = closed,
            Progress = Kit.Bar(waiting, 400, 34, y: 18),
            Waiting = waiting,
            Finished = finish.At(130, -178).Hidden().Node,
        });
        var seconds = Kit.Number(waiting, "", 22, on: Hue.Green).At(0, 19);
        // SecondsLeft is read through a lambda, so the label follows the card's current value.
        Kit.Countdown(seconds, () => card.SecondsLeft, (text, left) => text.Clear().Append(left));
        Kit.Title(waiting, rewarded != null ? "ad_wait_reward" : "ad_wait", 19, 500, Hue.Purple).At(0, -24);
        // One assignment gives the corner button and the finish button the same Close. It has to
        // follow the creation of the card.
        finish.Action = Kit.CloseButton(screen).Anchored(1, 1).At(-42, -42).Action = card.Close;
        root.KeepAcrossScenes();
    }

    private static (Node Root, Canvas Canvas) NewScreen(string name)
    {
        var root = new Node(name);
        return (root, Canvas.Overlay(root, "Screen", Depths.Ads));
    }
}
