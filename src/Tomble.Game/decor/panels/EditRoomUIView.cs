/*
 * Lays a button over each item's icon, and reports a press on an unlocked item through
 * IconClickEvent, while a locked one only brings up a message. Initialize has to run first: it
 * builds iconButtons in the order of items, and that common index ties a button to its item. Show
 * and Hide slide the exit button and scale the icon buttons, with canPressOut holding back the
 * exit while the scaling runs. When the window turns wide or back during edit mode, OnLateUpdate
 * places the exit button again.
 */
namespace Tomble.Game.Decor;

/// <summary>Edit mode: a button over every item of the room, so that even a hidden one is easy to restyle.</summary>
public sealed class EditRoomUIView : Component
{
    private const float SlideTime = 0.25f, GrowTime = 0.2f, ShrinkTime = 0.16f, SmallScale = 0.2f, HiddenFactor = -1.2f;

    private DesignItemView[] items = [];
    private Vector2 shownPosition, hiddenPosition;
    private (Vector2 At, Vector2 Scale) usualExit;
    private bool? isWide;
    private Tween? iconButtonScale;
    private bool canPressOut = true;

    public required Picture unlockedAllSprite { get; init; }

    public required Picture unlockedSprite { get; init; }

    /// <summary>Builds an item's button, in its locked look, under a parent.</summary>
    public required Func<Node, Button> iconButtonPrefab { get; init; }

    public required Node iconButtonPackTransform { get; init; }

    public required Button exitButton { get; init; }

    /// <summary>Where the exit button moves to on a wide window, out of the way of the furniture.</summary>
    public WidePlace? wideExit { get; init; }

    public Button[] iconButtons { get; private set; } = [];

    public Action<DesignItemView>? IconClickEvent { get; set; }

    /// <summary>Shown, and not on its way out.</summary>
    public bool IsOpen { get; private set; }

    public void Initialize(DesignItemView[] items)
    {
        this.items = items;
        // Must be read before PlaceExitButton, which falls back on it and may overwrite the
        // button's scale with the wide one.
        usualExit = (exitButton.Node.AnchoredPosition, exitButton.Node.Scale);
        PlaceExitButton();
        // Starts out of view, so that the first Show has somewhere to slide the button from.
        exitButton.Node.AnchoredPosition = hiddenPosition;
        exitButton.Action = OnExit;
        iconButtons = [.. items.Select(item => iconButtonPrefab(iconButtonPackTransform).Named(item.GetId()))];
        foreach (var (index, button) in iconButtons.Index())
            button.Action = () => OnItemClicked(index);
    }

    public void Show()
    {
        IsOpen = true;
        Node.SetActive(true);
        ShowAllIconButtons();
        PlaceExitButton();
        SlideExitButton(shownPosition, Ease.OutSine).OnComplete(() => canPressOut = true);
    }

    public void Hide()
    {
        // Cleared before the animations, so that OnExit refuses further presses and OnLateUpdate
        // does not slide the button back in.
        IsOpen = false;
        HideAllIconButtons();
        // The slide takes 0.25 and the shrinking 0.16, so the icon buttons are done before the
        // whole node is switched off.
        SlideExitButton(hiddenPosition, Ease.InSine).OnComplete(() => Node.SetActive(false));
    }

    /// <summary>
    /// Also called by itself when the variant panel closes over edit mode, so it refreshes the
    /// pictures as well: a variant may have been bought meanwhile.
    /// </summary>
    public void ShowAllIconButtons()
    {
        PlaceIconButtons();
        foreach (var (item, button) in items.Zip(iconButtons))
        {
            // A locked item's button is left with the look that iconButtonPrefab gave it.
            if (item.IsUnlocked())
                button.Node.Get<Image>().Picture = item.primaryData.IsAllVariantUnlocked() ? unlockedAllSprite : unlockedSprite;
        }
        SetActiveAllIconButtons(true);
        ScaleIconButtons(SmallScale, 1, GrowTime, Ease.OutBack);
    }

    public void HideAllIconButtons() =>
        ScaleIconButtons(1, SmallScale, ShrinkTime, Ease.InSine).OnComplete(() => SetActiveAllIconButtons(false));

    public void SetActiveAllIconButtons(bool flag) => Array.ForEach(iconButtons, button => button.Node.SetActive(flag));

    protected override void OnScreenResized() => PlaceIconButtons();

    /// <summary>
    /// The canvas position depends on the room's camera, so it is worked out again at each showing
    /// and each resize.
    /// </summary>
    private void PlaceIconButtons()
    {
        foreach (var (item, button) in items.Zip(iconButtons))
            button.Node.Position = HomeSpace.Over(item.GetIcon().Position, Node);
    }

    private Tween ScaleIconButtons(float from, float to, float duration, Ease ease)
    {
        canPressOut = false;
        // Two scalings at once would both write the same buttons, so the earlier one is stopped.
        iconButtonScale?.Kill();
        // Applied at once, so that the buttons are not seen at their old size before the tween's
        // first step.
        Scale(from);
        return iconButtonScale = Tween.Value(this, from, to, duration, Scale).SetEase(ease).OnComplete(() => canPressOut = true);

        void Scale(float scale)
        {
            foreach (var button in iconButtons)
                button.Node.SetScale(scale);
        }
    }

    protected override void OnLateUpdate()
    {
        // PlaceExitButton updates isWide, so this runs once for each change of width and not on
        // every frame.
        if (IsOpen && WidePlace.IsWide(Node) != isWide)
        {
            PlaceExitButton();
            SlideExitButton(shownPosition, Ease.OutSine).OnComplete(() => canPressOut = true);
        }
    }

    private void PlaceExitButton()
    {
        bool wide = WidePlace.IsWide(Node);
        isWide = wide;
        (shownPosition, exitButton.Node.Scale) = wide && wideExit != null
            ? (wideExit.At, new Vector2(wideExit.Scale))
            : usualExit;
        // Keeps X, so the slide is straight up and down. A button 100 high is hidden at Y = -120.
        hiddenPosition = shownPosition with { Y = HiddenFactor * exitButton.Node.Size.Y };
    }

    private Tween SlideExitButton(Vector2 position, Ease ease)
    {
        exitButton.Node.KillTweens();
        return exitButton.Node.MoveAnchoredTo(position, SlideTime).SetEase(ease);
    }

    private void OnItemClicked(int index)
    {
        var item = items[index];
        if (item.IsUnlocked())
        {
            AudioManager.Play_SFX(AudioClipId.ItemSelect);
            IconClickEvent?.Invoke(item);
            return;
        }
        PopupUtility.OpenPopupLiteMesage(
            CustomLocalization.Text("home_item_locked", DecorNames.OfItem(item.primaryData.displayName)));
        AudioManager.Play_SFX(AudioClipId.ClickFailed);
    }

    private void OnExit()
    {
        // The IsOpen test keeps a second press during the closing slide from sending HideEdit
        // again.
        if (!canPressOut || !IsOpen)
            return;
        AudioManager.Play_SFX(AudioClipId.PanelOut);
        UITransitionEventId.HideEdit.Send();
        PopupUtility.ForceClosePopupLiteMessage();
    }
}
