/*
 * Opens and folds a menu when its main button is tapped. OnCreate gathers the items, reorders the
 * children and puts the items away, invisible, at the button. ToggleMenu flips isExpanded at once
 * and turns the button; when the turn completes, the items move and fade and the glow fills or
 * empties. Each new tween first kills those on its target, so that opening and folding do not pull
 * against each other.
 */
namespace Tomble.Game;

/// <summary>
/// A button that turns and fans a row of items out from under itself. Its node's children are the main button, the glow
/// "ImageGlowBg", and then the items.
/// </summary>
public sealed class MenuItemSettings : Component
{
    private MenuItemDatas[] menuItems = [];
    private Tween? turning;

    /// <summary>The step from one item to the next.</summary>
    public required Vector2 spacing { get; init; }

    public float rotationDegree { get; init; } = -45;

    public float rotationDuration { get; init; } = 0.12f;

    public Ease rotationEase { get; init; } = Ease.OutQuad;

    public float expandDuration { get; init; } = 0.3f;

    public float collapseDuration { get; init; } = 0.2f;

    public Ease expandEase { get; init; } = Ease.OutBack;

    public Ease collapseEase { get; init; } = Ease.InQuad;

    public float expandFadeDuration { get; init; } = 0.15f;

    public float collapseFadeDuration { get; init; } = 0.2f;

    public float fillDuration { get; init; } = 0.15f;

    public float unFillDuration { get; init; } = 0.25f;

    public float fillAmount { get; init; } = 1;

    public bool isExpanded { get; private set; }

    /// <summary>
    /// Found once and kept. The first read must come before OnCreate reorders the children, as
    /// child 0 is another node afterwards.
    /// </summary>
    private Button mainButton => field ??= Node.Children[0].Get<Button>();

    private Image imageBg => field ??= Node.FindChild("ImageGlowBg")!.Get<Image>();

    // Local, because the whole menu slides with its panel.
    private Vector2 mainButtonPosition => mainButton.Node.LocalPosition;

    public void ToggleMenu()
    {
        isExpanded = !isExpanded;
        SoundSFX.Play(SFXIndex.MergeButtonTap);
        // A tap in the middle of a turn drops that turn and heads for the new state from the angle
        // reached.
        turning?.Kill();
        turning = mainButton.Node.RotateTo(isExpanded ? rotationDegree : 0, rotationDuration).SetEase(rotationEase)
            .OnComplete(isExpanded ? ShowButtonsPosition : ResetButtonsPosition);
    }

    public void ShowButtonsPosition()
    {
        Fill(fillAmount, fillDuration);
        foreach (var (index, item) in menuItems.Index())
        {
            // The first item stands one whole step from the button: a spacing of (100, 0) puts
            // three items at 100, 200 and 300 to its side.
            Move(item, mainButtonPosition + spacing * (index + 1), expandDuration, expandEase);
            Fade(item, shown: true, expandFadeDuration, Ease.InSine);
        }
    }

    public void ResetButtonsPosition()
    {
        Fill(0, unFillDuration);
        foreach (var item in menuItems)
        {
            Move(item, mainButtonPosition, collapseDuration, collapseEase);
            Fade(item, shown: false, collapseFadeDuration, Ease.OutQuad);
        }
    }

    protected override void OnCreate()
    {
        // Skips the main button and the glow by position, so it has to run before the sibling
        // indexes change below.
        menuItems = [.. Node.Children.Skip(2).Select(child => child.Get<MenuItemDatas>())];
        mainButton.Clicked += ToggleMenu;
        // The button goes to the end of the children and the glow to the start, with the items
        // between them.
        mainButton.Node.SiblingIndex = Node.Children.Count;
        (imageBg.Node.SiblingIndex, imageBg.FillAmount) = (0, 0);
        // Items start as a fold leaves them: at the button, transparent and deaf to the pointer,
        // so the first opening needs no case of its own.
        foreach (var item in menuItems)
        {
            (item.Node.LocalPosition, item.Node.LocalRotation, item.image.TakesPointer) = (mainButtonPosition, 0, false);
            foreach (var graphic in item.Graphics)
            {
                graphic.Alpha = 0;
            }
        }
    }

    protected override void OnDestroy() => mainButton.Clicked -= ToggleMenu;

    private static void Move(MenuItemDatas item, Vector2 position, float duration, Ease ease)
    {
        item.Node.KillTweens();
        item.Node.MoveLocalTo(position, duration).SetEase(ease);
    }

    private static void Fade(MenuItemDatas item, bool shown, float duration, Ease ease)
    {
        // Switched at once, not at the end of the fade, so an item that is still fading out no
        // longer takes taps.
        item.image.TakesPointer = shown;
        foreach (var graphic in item.Graphics)
        {
            graphic.KillTweens();
            graphic.FadeTo(shown ? 1 : 0, duration).SetEase(ease);
        }
    }

    private void Fill(float amount, float duration)
    {
        imageBg.KillTweens();
        imageBg.FillTo(amount, duration);
    }
}
