/*
 * Builds the tutorial runner's node tree in code and hands the finished parts to a `TutorialView`,
 * which shows, moves and hides them. Two canvases work together: the cut-outs are erased from an
 * opaque dim fill on the first, and the `Dim` image on the second shows the result as a texture.
 * `CreateManager` calls `SpeechBox` and `Hand` for the shared pieces, creates the view from them,
 * then adds the `TutorialManager` that drives it.
 */
namespace Tomble.Game;

/// <summary>The tutorial runner with its overlay, and the hand and speech box that every tutorial uses.</summary>
public static class TutorialTemplates
{
    /// <summary>
    /// Eases the speech box's pop and overshoots on purpose: from scale 0.8 to 1, the value 1.25
    /// gives 0.8 + 0.2 * 1.25 = 1.05 before it settles at 1.
    /// </summary>
    public static readonly Curve SpeechPop = Curve.Through(0, 0.9f, 1.25f, 1);

    private const float HandTravel = 58;
    /// <summary>
    /// The hand rests until t = 0.2 and has gone the full 58 units by 0.65.
    /// </summary>
    private static readonly Curve Stroke = new((0, 0), (0.2f, 0), (0.65f, 1), (1, 1));
    /// <summary>
    /// Full before the stroke starts and zero at the end, so the jump back to the start of the loop
    /// is not seen.
    /// </summary>
    private static readonly Curve StrokeAlpha = new((0, 0), (0.12f, 1), (0.82f, 1), (1, 0));
    private static readonly string[] Poses = ["tomble-point", "tomble-wave", "tomble-think", "tomble-cheer"];

    public static Node CreateManager()
    {
        var node = new Node(nameof(TutorialManager));
        // The camera stays off until the view shows its masks; its opaque background is what the
        // cut-outs erase.
        var masks = Canvas.Overlay(node, "CutOuts", Depths.Tutorial);
        (masks.Camera.Background, masks.Camera.Enabled) = (Palette.Dim.WithAlpha(1), false);
        var canvas = Canvas.Overlay(node, "Tutorial", Depths.Tutorial);
        var root = canvas.Node.Child("TutorialView").Filling().Hidden();
        root.Add<Modal>();

        // Starts clear because the view fades this tint in and out; the mask texture is set when
        // the view is enabled.
        var dim = root.Child("Dim").Filling().Add(new Image { Color = Color.Clear, Fit = ImageFit.Stretch });
        var panel = root.Child("BlockingPanel").Filling().Add(new Image().Solid());
        panel.Node.Add<PointerTrigger>();
        // The view looks up the `SpotFollower` on this node whenever it places the trigger, so it
        // must be there beforehand.
        var trigger = root.Child("Trigger").Hidden().Add(new Image().Solid()).Node;
        trigger.Add(new SpotFollower(canvas));
        var character = root.Child("Character").Sized(140, 184);
        var (box, tail, text) = SpeechBox(root);
        var hand = Hand(root).Hidden();
        hand.Add(new SpotFollower(canvas));

        // The mask templates are functions because each placed mask needs its own node, which
        // `ClearMasks` later destroys. The circle's 170 is a base that `PlaceCircleMask`
        // multiplies: a size of 2 gives 340.
        var view = root.Add(new Match3.TutorialView
        {
            canvasScaler = canvas,
            canvasMask = masks,
            rawImage = dim,
            blockingPanel = panel,
            triggerButton = trigger.Add(new Button { Bounces = false }),
            skipButton = Kit.Button(root, "Skip", "tutorial_skip", Hue.Blue, 132, 50).Anchored(1, 0).At(-78, 34).Hidden(),
            character = character,
            tombleImage = Kit.Twin(character, Poses[0], 184).At(0, -85),
            tombleImages = [.. Poses.Select(pose => Picture.Get($"twins/{pose}"))],
            handRoot = hand,
            textBaseImage = box,
            tutorialText = text,
            baseTextAnimCur = SpeechPop,
            slotSingleMaskTemplate = () => CutOut("ui/hole-square"),
            slotCombinedMaskTemplate = () => CutOut("ui/hole-square"),
            circleMaskTemplate = () => CutOut("ui/hole-round").Sized(170, 170),
            imageMaskTemplate = () => CutOut("ui/hole-square"),
        });
        // Shares the view's own list, which is filled and cleared in place, so the placer sees the
        // current masks.
        box.Node.Add(new SpeechPlacer(character, tail, view.slotMasks));
        node.Add(new TutorialManager { tutorialView = view });
        return node.AddToScene();
    }

    /// <summary>A node at the fingertip. Its child taps, or plays "TutorialHandMoveBottom" or "TutorialHandMoveLeft".</summary>
    public static Node Hand(Node parent)
    {
        var root = parent.Child("Hand");
        // The pivot lies 40/128 from the left and 12/128 from the top, which puts the fingertip on
        // the root. This image must stay the root's first child: `SetHand` finds the animator
        // there.
        var hand = root.AddImage("ui/hand", 84).Pivoted(40f / 128, 1 - 12f / 128);
        // Clips move the image, not the root, which follows a spot. `Rest` restores the alpha that
        // a swipe may have left faded.
        hand.Node.Add(new Animator(
            new Clip("TutorialHandTouch", 0.9f, t => hand.At(new Vector2(7, -13) * Maths.Arch(t))) { Loops = true },
            Swipe("TutorialHandMoveBottom", -Vector2.UnitY),
            Swipe("TutorialHandMoveLeft", -Vector2.UnitX))
        { Rest = () => hand.Alpha = 1 });
        return root;

        Clip Swipe(string name, Vector2 direction) =>
            new(name, 1.4f, t => hand.At(direction * HandTravel * Stroke.Evaluate(t)).Alpha = StrokeAlpha.Evaluate(t))
            { Loops = true };
    }

    /// <summary>
    /// A speech box with its tail pointing down, as tall as its text. A <see cref="SpeechPlacer"/> on it keeps it beside a
    /// speaker.
    /// </summary>
    public static (Image Box, Node Tail, LocalizationText Text) SpeechBox(Node parent)
    {
        const float scale = 0.7f, width = 256, height = 132;
        var box = parent.AddImage("ui/bubble", width, height).Named("Speech");
        box.SliceScale = scale;
        var tail = box.Node.AddImage("ui/bubble-tail", 48 * scale, 40 * scale).At(0, 3 - height / 2).Pivoted(0.5f, 0.6f).Node;
        var text = Kit.Body(box.Node, "", 18, width - 44, height - 36).At(0, 2);
        box.Node.Add(new SpeechFit(text, tail, padding: 48, shortest: 84));
        return (box, tail, text.Node.Add<LocalizationText>());
    }

    private static Node CutOut(string picture) => new Node("CutOut")
        .Add(new Image { Picture = Picture.Get(picture), SliceScale = 0.3f, Material = new Material { Blend = Blend.Erase } })
        .Node;
}
