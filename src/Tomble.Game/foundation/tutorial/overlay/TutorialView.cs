namespace Tomble.Game.Match3;

/// <summary>The overlay of the level tutorials: a dimmed screen with cut-outs, a hand, and a twin who explains.</summary>
public sealed partial class TutorialView : Component
{
    private const float TextStartScale = 0.8f, TextPopSeconds = 0.2f;
    private static readonly Color panelColor = Color.White.WithAlpha(0.6f);

    private float textBaseScale = 1;
    private Func<Vector2> triggerSize = () => Vector2.Zero;

    public required Canvas canvasScaler { get; init; }

    /// <summary>Shows the mask texture; its colour is the overlay's tint.</summary>
    public required Image rawImage { get; init; }

    public required Image blockingPanel { get; init; }

    public required Button triggerButton { get; init; }

    public required Button skipButton { get; init; }

    public required Image tombleImage { get; init; }

    public required Picture[] tombleImages { get; init; }

    public required Node character { get; init; }

    public required Node handRoot { get; init; }

    public required Image textBaseImage { get; init; }

    public required LocalizationText tutorialText { get; init; }

    public required Curve baseTextAnimCur { get; init; }

    public bool showSkipButton { get; set; } = true;

    public float fadeTime { get; init; } = 0.25f;

    public bool useHand => handRoot.IsActive;

    public Camera renderCamera => canvasScaler.Camera;

    /// <summary>The overlay blocks the screen and shows nothing.</summary>
    public void SetInvisibleActive()
    {
        Node.SetActive(true);
        HideContents();
        rawImage.Color = Color.Clear;
    }

    public void Show()
    {
        Node.SetActive(true);
        ShowSpeechAndMasks(true);
        rawImage.KillTweens();
        rawImage.ColorTo(panelColor, fadeTime).OnComplete(() => skipButton.Node.SetActive(showSkipButton));
    }

    public void Hide(bool keepActive)
    {
        HideContents();
        rawImage.ColorTo(Color.Clear, fadeTime).OnComplete(() => Node.SetActive(keepActive && Node.IsActive));
    }

    /// <summary>Puts everything away at once.</summary>
    public void Dismiss()
    {
        HideContents();
        ClearMasks();
        skipButton.RemoveAllListeners();
        rawImage.Color = Color.Clear;
        Node.SetActive(false);
    }

    public void SetHand(ScreenSpot screenPosition, string animationClipName)
    {
        handRoot.Get<SpotFollower>().Follow(screenPosition).SetActive(true);
        handRoot.Children[0].At(0, 0).Get<Animator>().Play(animationClipName);
    }

    public void SetText(string atext)
    {
        tutorialText.ApplyTextWithKey(atext);
        ShowText();
    }

    public void ShowText() => PopupAnimationUtility
        .AnimateScale(textBaseImage.Node, Ease.Linear, TextStartScale * textBaseScale, textBaseScale, TextPopSeconds)
        .SetEase(baseTextAnimCur);

    public void SetCharacterPosition(Vector2 position)
    {
        tombleImage.Picture = Rng.Looks.Pick(tombleImages);
        character.AnchoredPosition = position;
    }

    /// <summary>
    /// Lays the trigger on a spot, as large as a picture plus <paramref name="extra"/> of that picture's world units.
    /// </summary>
    public void SetTriggerInvisible(ScreenSpot screenPosition, Image spriteRenderer, Vector2 extra)
    {
        var sprite = ScreenSpot.Of(spriteRenderer.Node);
        PlaceTrigger(screenPosition, () => sprite.Size + extra * sprite.PixelsPerUnit);
    }

    /// <summary>Lays the trigger exactly over an image, wherever the spot is.</summary>
    public void SetTriggerInvisible(ScreenSpot screenPosition, Image targetImage) =>
        SetTriggerInvisible(ScreenSpot.Of(targetImage.Node), targetImage, Vector2.Zero);

    /// <summary>Resizes the trigger where it lies. The overlay's world units are its canvas units.</summary>
    public void SetupTriggerButton(Vector2 worldSize) => triggerSize = () => worldSize * canvasScaler.ScaleFactor;

    protected override void OnCreate() => textBaseScale = textBaseImage.Node.Scale.X;

    private void PlaceTrigger(ScreenSpot spot, Func<Vector2> screenSize)
    {
        triggerSize = screenSize;
        triggerButton.Node.Get<SpotFollower>().Follow(spot, () => triggerSize()).SetActive(true);
    }

    private void HideContents()
    {
        rawImage.KillTweens();
        ShowSpeechAndMasks(false);
        triggerButton.Node.SetActive(false);
        skipButton.Node.SetActive(false);
        handRoot.SetActive(false);
    }

    private void ShowSpeechAndMasks(bool shown)
    {
        character.SetActive(shown);
        textBaseImage.Node.SetActive(shown);
        canvasMask.Node.SetActive(shown);
        maskCamera.Enabled = shown;
    }
}
