/*
 * Builds two overlays in code: a consent question with two answers, and an ad card with a
 * countdown. Both start from NewScreen, and both put the controlling component on the root and a
 * CanvasGroup on the canvas node below it. The methods return at once, and the outcome reaches the
 * caller later through the callbacks passed in.
 */
namespace Tomble.Game;

/// <summary>The consent form and the card of the game's own ads.</summary>
public static class AdTemplates
{
    public static void ShowConsentForm(Action<bool> answer)
    {
        var (root, canvas) = NewScreen("AdConsent");
        canvas.Node.AddSheet("Dim", Palette.Dim.WithAlpha(0.6f)).Solid();
        var frame = Kit.Popup("Form", "consent_title", 500, 350, close: false);
        frame.Root.SetParent(canvas.Node);
        var screen = root.Add(new AdScreen { Group = canvas.Node.Add<CanvasGroup>() });
        Kit.Body(frame.Panel, "consent_text", 18, 420, 116).At(0, 56);
        Kit.Body(frame.Panel, "consent_question", 18, 440, 54).At(0, -36);
        Kit.Button(frame.Panel, "Refuse", "consent_no", Hue.Blue, 200, 62).At(-106, -110).Action = () => Answer(false);
        Kit.Button(frame.Panel, "Agree", "consent_yes", Hue.Green, 200, 62).At(106, -110).Action = () => Answer(true);
        // The form survives a change of scene, so it stays up until one of the two buttons makes
        // it leave.
        root.KeepAcrossScenes();

        void Answer(bool agrees)
        {
            SoundSFX.Play(SFXIndex.ButtonClick);
            // The answer is handed to Leave as a callback instead of being given here, which
            // leaves its timing to the screen.
            screen.Leave(() => answer(agrees));
        }
    }

    /// <summary>
    /// A null rewarded means that nothing is earned, and it switches the button and waiting texts
    /// to their plain versions.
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

        // Waiting and Finish occupy the same spot, so Finish starts hidden and the card gets both
        // nodes to swap them.
        var waiting = screen.Child("Waiting").At(130, -178);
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
        // The countdown asks the card for its seconds through a closure, so the card has to be
        // created before this.
        Kit.Countdown(seconds, () => card.SecondsLeft, (text, left) => text.Clear().Append(left));
        Kit.Title(waiting, rewarded != null ? "ad_wait_reward" : "ad_wait", 19, 500, Hue.Purple).At(0, -24);
        // One assignment gives the corner cross and the Finish button the same action, so both
        // ways out go through card.Close.
        finish.Action = Kit.CloseButton(screen).Anchored(1, 1).At(-42, -42).Action = card.Close;
        root.KeepAcrossScenes();
    }

    private static (Node Root, Canvas Canvas) NewScreen(string name)
    {
        var root = new Node(name);
        return (root, Canvas.Overlay(root, "Screen", Depths.Ads));
    }
}
