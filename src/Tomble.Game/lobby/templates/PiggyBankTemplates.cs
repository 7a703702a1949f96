/*
 * Builds the popup that offers the piggy bank's gems and the one in which gems fly into the pig.
 * CreateBuyOut uses the usual frame and wires its two buttons to PopupPiggyBank. CreateCollect has
 * no panel: it lays out a source, a control point and a target on a bare root and gives
 * PopupPiggyBankCollect the means to make gems and to react when one lands.
 */
namespace Tomble.Game;

/// <summary>The piggy bank's two popups.</summary>
public static class PiggyBankTemplates
{
    private const float BarWidth = 380;

    public static Node CreateBuyOut()
    {
        var frame = Kit.Popup(nameof(PopupPiggyBank), "piggy_title", 490, 456, twin: "vudid-love");
        var panel = frame.Panel;
        var light = LobbyKit.Light(panel, 280).At(0, 96);
        // CanSmash is read once, while the popup is built, so this picture does not follow a later
        // change.
        LobbyKit.Floating(panel, PiggyBankUtility.CanSmash() ? "lobby/piggy-full" : "lobby/piggy", 160, -56, 96);
        var jar = Jar(panel, 112, 92, 96);

        var bar = Kit.Bar(panel, BarWidth, 30, y: -4);
        // Anchored to the left end of the bar, so its x offset is measured from an empty bar. The
        // star is a child of the label and moves with it.
        var threshold = Kit.Body(bar.Node, "", 16).Anchored(0, 0.5f).At(0, -28);
        threshold.Node.AddImage("icons/star", 34).At(0, 29);

        var time = panel.Child("Window").At(0, -92);
        LobbyKit.CountPiggyWindow(LobbyKit.ClockLine(time, "piggy_window"));
        Kit.Body(time, "piggy_full", 17, 190).At(0, 50);
        // The two buttons share one position, and the plain text overlaps the time window, so the
        // popup has to show one of each pair at a time.
        var popup = frame.Root.Add(new PopupPiggyBank
        {
            lightTransform = light,
            milkFull = jar,
            progressImage = bar,
            gemText = Kit.Number(jar.Node, "", 34, on: Hue.Pink).At(0, -48),
            minGemText = threshold,
            maxGemText = Kit.Body(bar.Node, "", 16).Anchored(1, 0.5f).At(-10, -28),
            normalText = Kit.Body(panel, "", 17, 420, 68).At(0, -82),
            timeObject = time,
            playButton = Kit.Button(panel, "Play", "home_play", Hue.Green, 220).At(0, -160),
            buyButton = Kit.Button(panel, "Buy", "piggy_break", Hue.Orange, 270, icon: "icons/hammer").At(0, -160),
        });
        (popup.playButton.Action, popup.buyButton.Action) = (popup.PressPlayButton, popup.Buy);
        return frame.Root;
    }

    public static Node CreateCollect()
    {
        var root = Kit.PopupRoot(nameof(PopupPiggyBankCollect));
        LobbyKit.Light(root, 520).At(70, -10);
        Kit.Ribbon(root, "piggy_title", y: 200);
        // The pivot lies near the feet, a tenth of the height up, so the gulp squashes the pig
        // towards the ground and not towards its middle.
        var piggy = root.AddImage("lobby/piggy", 250).Pivoted(0.5f, 0.1f).At(70, -110).Node;
        // The empty Rest clip comes first and leaves the pig still; Gulp is played by GemLanded
        // below. Where Arch is 1 the scale is 1.06 by 0.93, wider and flatter.
        var gulp = piggy.Add(new Animator(
            new Clip("Rest"),
            new Clip("Gulp", 0.18f, t => piggy.Scale = Vector2.One + new Vector2(0.06f, -0.07f) * Maths.Arch(t))));
        var source = root.Child("Source").At(-220, 10);
        var bonus = source.AddImage("lobby/gems-2", 130).Named("Bonus").Node;
        var bar = Kit.Bar(root, 280, 40, 70, -160);
        bar.Node.AddImage("icons/gem", 58).Anchored(0, 0.5f);
        // collectGemPrefab is a factory: each call adds a new gem to the root, in front of what is
        // there. The control point at y 250 lies well above both the source at 10 and the target
        // at 62.
        root.Add(new PopupPiggyBankCollect
        {
            gemText = Kit.Number(bar.Node, "", 25, on: Hue.Purple).At(0, 1),
            bonusText = Kit.Number(bonus, "", 38, on: Hue.Purple).At(0, -70),
            milkFillAmount = bar,
            collectGemPrefab = () => root.AddImage("icons/gem", 54).Node,
            sourceTransform = source,
            controlTransform = root.Child("Control").At(-40, 250),
            targetTransform = root.Child("Target").At(84, 62),
            GemLanded = () => gulp.Play("Gulp"),
        });
        return root;
    }

    /// <summary>A pale jar whose gems gain their colour from the bottom up.</summary>
    private static Image Jar(Node parent, float size, float x, float y)
    {
        // The pale picture is the parent and the coloured one its child, at the same size. The
        // child is returned, so changing its fill uncovers colour while the pale one stays whole.
        var empty = parent.AddImage("lobby/gems-4", size).At(x, y).Tinted(Color.White.WithAlpha(0.3f));
        var filled = empty.Node.AddImage("lobby/gems-4", size);
        filled.FillDirection = FillDirection.Up;
        return filled;
    }
}
