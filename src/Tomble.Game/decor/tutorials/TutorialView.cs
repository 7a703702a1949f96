/*
 * Shows one tutorial step at a time over the home screen and takes presses meant for the
 * highlighted control. HighlightTarget and SetHand store their placement as actions, which run at
 * once and again in every late update, so hole, trigger and hand follow a moving target until
 * HideGuides drops them. Show fades the dark panel in, and Hide fades it out before it settles
 * whether the node stays active. Targets may lie on a canvas or in the room; Seen brings both into
 * the overlay's space.
 */
namespace Tomble.Game.Decor;

/// <summary>The home tutorials' overlay: a dark screen with a hole over one control, a hand and a twin who explains.</summary>
public sealed class TutorialView : Component
{
    private const float TriggerMargin = 62 / 2.5f, TextPopScale = 0.8f, TextPopTime = 0.2f;
    private const float scaleFromCameraToCanvas = HomeSpace.CanvasPerUnit;

    // Nearer to the bottom than this, the hand comes from above.
    private const float HandLength = 70;

    /// <summary>
    /// Both are the look as built, read in OnCreate. That must happen before the panel is first
    /// cleared or the text first popped, or the altered values would be taken for the resting ones.
    /// </summary>
    private Color panelColor;
    private Vector2 textBaseScale;
    private Action? placeHighlight, placeHand;

    public required Image blockingPanel { get; init; }

    /// <summary>The dark screen. Its hole is <see cref="spriteMask"/>.</summary>
    public required Graphic panelRenderer { get; init; }

    public required Node spriteMask { get; init; }

    public required Button triggerButton { get; init; }

    public required Image tombleImage { get; init; }

    public required Picture[] tombleImages { get; init; }

    public required Node character { get; init; }

    public required Node handRoot { get; init; }

    public required Node textBaseImage { get; init; }

    public required LocalizationText tutorialText { get; init; }

    public required Curve baseTextAnimCur { get; init; }

    public float fadeTime { get; init; } = 0.25f;

    public bool useHand => handRoot.IsActive;

    public void Show()
    {
        Node.SetActive(true);
        character.SetActive(true);
        textBaseImage.SetActive(true);
        FadePanel(panelColor);
    }

    public void Hide(bool active)
    {
        // The guides vanish at once, while the node stays active until the fade ends.
        HideGuides();
        FadePanel(Color.Clear).OnComplete(() => Node.SetActive(active));
    }

    /// <summary>Only blocks input.</summary>
    public void SetInvisibleActive()
    {
        Node.SetActive(true);
        HideGuides();
        // A running fade would otherwise go on writing its colour over the clear one.
        panelRenderer.KillTweens();
        panelRenderer.Color = Color.Clear;
    }

    /// <summary>Opens the hole over a control or a picture of the room. Margin and offset are world units.</summary>
    public void HighlightTarget(Node target, Vector2 margin, Vector2 offset = default)
    {
        triggerButton.Node.Get<Image>().Enabled = true;
        triggerButton.PassesTo = target.Find<Button>();
        placeHighlight = () =>
        {
            var bounds = target.WorldRect;
            // The corners are converted before they are subtracted, so a room target's size allows
            // for the view. The margin is added once to the whole width and height, not to each
            // side.
            var worldSize = (Seen(target, bounds.Max) - Seen(target, bounds.Min)) / scaleFromCameraToCanvas + margin;
            // The hole is placed by the target's position, not the middle of its rectangle; the
            // offset makes up the difference where the two are apart.
            triggerButton.Node.Position = spriteMask.Position = Seen(target, target.Position) + offset * scaleFromCameraToCanvas;
            spriteMask.Size = worldSize * scaleFromCameraToCanvas;
            SetupTriggerButton(worldSize);
        };
        placeHighlight();
    }

    /// <summary>
    /// The trigger is 62 / 2.5 = 24.8 canvas units wider and higher than the hole, so a near miss
    /// still counts.
    /// </summary>
    public void SetupTriggerButton(Vector2 worldSize) =>
        triggerButton.Node.Size = worldSize * scaleFromCameraToCanvas + new Vector2(TriggerMargin);

    public void SetHand(Node target, Vector2 offset = default)
    {
        placeHand = () =>
        {
            handRoot.Position = Seen(target, target.Position) + offset * scaleFromCameraToCanvas;
            // Read after the position is set. With the overlay's bottom at -360, a hand at -300 is
            // 60 above it and is flipped, while one at -290 is exactly 70 above and stays upright.
            handRoot.Scale = new Vector2(1, handRoot.LocalPosition.Y - Node.Rect.Min.Y < HandLength ? -1 : 1);
        };
        placeHand();
        handRoot.SetActive(true);
    }

    public void SetText(string key)
    {
        tutorialText.ApplyTextWithKey(key);
        ShowText();
    }

    public void SetTextColor(string key, string colorHex)
    {
        tutorialText.ApplyTextColorWithKey(key, colorHex);
        ShowText();
    }

    public void ShowText()
    {
        textBaseImage.KillTweens();
        // Starts from the stored scale rather than the present one, so a pop cut short by the next
        // text does not leave the board smaller.
        textBaseImage.Scale = textBaseScale * TextPopScale;
        textBaseImage.ScaleTo(textBaseScale, TextPopTime).SetEase(baseTextAnimCur);
    }

    public void SetCharacterPosition(float x, float y)
    {
        // Each call picks a pose at random, so the twin may change from step to step.
        tombleImage.Picture = Rng.Looks.Pick(tombleImages);
        character.AnchoredPosition = new Vector2(x, y);
    }

    protected override void OnCreate() => (panelColor, textBaseScale) = (panelRenderer.Color, textBaseImage.Scale);

    // The target may still be sliding in, or the window may change.
    protected override void OnLateUpdate()
    {
        placeHighlight?.Invoke();
        placeHand?.Invoke();
    }

    /// <summary>
    /// A target with no canvas above it belongs to the room, and its point is projected onto the
    /// overlay; a canvas point is used as it is.
    /// </summary>
    private Vector2 Seen(Node target, Vector2 point) =>
        target.FindInParents<Canvas>() == null ? HomeSpace.Over(point, Node) : point;

    private void HideGuides()
    {
        // Dropping the actions stops the late update from following a target that may soon be
        // gone.
        placeHighlight = placeHand = null;
        triggerButton.Node.Get<Image>().Enabled = false;
        character.SetActive(false);
        textBaseImage.SetActive(false);
        handRoot.SetActive(false);
    }

    private Tween FadePanel(Color color)
    {
        // Ends the previous fade along with its completion, so a Hide overtaken by Show cannot
        // deactivate the node afterwards.
        panelRenderer.KillTweens();
        return panelRenderer.ColorTo(color, fadeTime);
    }
}
