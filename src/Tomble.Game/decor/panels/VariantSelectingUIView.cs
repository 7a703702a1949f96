/*
 * Lets the player try an item's variants and apply one. Setup must come before Show, which places
 * the panel by the icon position that Setup stores. A press on an element runs SelectVariant,
 * which reports the index and stores whether that variant may be applied; OnApply later relies on
 * the stored answer. Presses that apply or leave only raise events, and closing the panel takes a
 * separate call to Hide.
 */
namespace Tomble.Game.Decor;

/// <summary>The chooser: an item's variants side by side, to try out and apply.</summary>
public sealed class VariantSelectingUIView : Component
{
    private const float DistanceFromIcon = 15, EdgeMargin = 5, SmallScale = 0.25f, GrowTime = 0.25f, ShrinkTime = 0.15f;

    private DesignItemData? itemData;
    private Vector2 iconPosition;
    /// <summary>
    /// canExit is false from Show until the grow animation ends, which holds back applying, leaving
    /// and Hide. predicateResult is the answer for the variant selected last and is not asked for
    /// again on apply.
    /// </summary>
    private bool canExit = true, predicateResult;

    public delegate bool ApplyPredicate();

    public delegate void ApplyValidate(Action response);

    public required PointerDownTrigger exitPanel { get; init; }

    public required Node selectedOutline { get; init; }

    public required Button applyButton { get; init; }

    /// <summary>The sign on the apply button.</summary>
    public required Image applyImage { get; init; }

    public required Button exitButton { get; init; }

    public required Picture applySpriteNormal { get; init; }

    public required Picture applySpriteDisable { get; init; }

    public required Picture applySpriteAd { get; init; }

    public required VariantElementUIView[] elements { get; init; }

    public Action? ShowEvent { get; set; }

    public Action? ExitEvent { get; set; }

    public Action<int>? ChangeEvent { get; set; }

    public ApplyPredicate? ApplyPredicateEvent { get; set; }

    public ApplyValidate? ApplyValidateEvent { get; set; }

    /// <summary>Shown, and not on its way out.</summary>
    public bool IsOpen { get; private set; }

    private float canvasWidth => Node.FindInParents<Canvas>()!.Size.X;

    public void Prepare(Picture?[] previews)
    {
        // Zip stops at the shorter list, so elements without a preview are passed over here,
        // whereas Setup needs an entry for each element.
        foreach (var (element, preview) in elements.Zip(previews))
            element.Prepare(preview);
    }

    public void Setup(DesignItemData data, Picture?[] previews, Currency?[] costs, Vector2 iconPosition, bool isUnlocked)
    {
        (itemData, this.iconPosition) = (data, iconPosition);
        for (int i = 0; i < elements.Length; i++)
            elements[i].Setup(previews[i], costs[i]);
        // Only an unlocked item can be left by pressing beside the panel. Hide clears this
        // handler, so Setup has to run again before the next Show.
        exitPanel.OnPointerDownAction = isUnlocked ? OnPressedBeside : null;
    }

    public void Show(Action? onComplete = null)
    {
        (IsOpen, canExit) = (true, false);
        Node.SetActive(true);
        exitPanel.Node.SetActive(true);
        // A shrink still running from Hide would otherwise end in Deactivate and switch off the
        // panel just shown.
        Node.KillTweens();
        Node.SetScale(SmallScale);
        Node.ScaleTo(1, GrowTime).SetEase(Ease.OutBack).OnComplete(() => canExit = true).OnComplete(onComplete);
        ShowEvent?.Invoke();
        Place();
    }

    public void Hide(bool animation, Action? onComplete = null)
    {
        // A call during the grow animation is dropped whole: IsOpen stays true and onComplete is
        // not called.
        if (!canExit)
            return;
        IsOpen = false;
        exitPanel.OnPointerDownAction = null;
        if (animation)
        {
            Node.ScaleTo(SmallScale, ShrinkTime).SetEase(Ease.InSine).OnComplete(onComplete).OnComplete(Deactivate);
            return;
        }
        Node.SetScale(0);
        Deactivate();
    }

    public IEnumerator SelectVariantCoroutine(int index)
    {
        yield return null;
        SelectVariant(index);
    }

    public void SelectVariant(int index)
    {
        // With three elements, -1 (the look before buying) becomes 0 and 7 becomes 2. An empty
        // array makes Clamp throw.
        index = Math.Clamp(index, 0, elements.Length - 1);
        selectedOutline.LocalPosition = elements[index].button.Node.LocalPosition;
        // Listeners hear the new index first, because the predicate takes no index and can only
        // judge by what they have stored.
        ChangeEvent?.Invoke(index);
        predicateResult = ApplyPredicateEvent?.Invoke() ?? false;
        bool needsAd = itemData?.CostLeft(index) is { type: CurrencyType.Ads };
        // A failed predicate wins over the cost. CostLeft is null for an owned variant, so one
        // once priced in ads gets the normal sign after it is unlocked.
        applyImage.Picture = !predicateResult ? applySpriteDisable : needsAd ? applySpriteAd : applySpriteNormal;
    }

    protected override void OnCreate()
    {
        foreach (var (index, element) in elements.Index())
            element.button.Action = () => SelectVariant(index);
        applyButton.Action = OnApply;
        exitButton.Action = OnExit;
    }

    protected override void OnScreenResized() => Place();

    private void Place()
    {
        Node.PlaceBeside(iconPosition, DistanceFromIcon);
        // On a canvas 1000 wide, a panel 400 wide may stand up to 300 from the middle: 350 is
        // pulled back to 295, -350 to -295, and 298 stays.
        float x = Node.LocalPosition.X, furthest = (canvasWidth - Node.Size.X) / 2;
        if (Math.Abs(x) > furthest)
            Node.LocalPosition = Node.LocalPosition with { X = Math.Sign(x) * (furthest - EdgeMargin) };
    }

    private void OnApply()
    {
        // The transition is sent only when the listener invokes the callback it is given, so it
        // can delay or refuse the change.
        if (IsOpen && canExit && predicateResult)
            ApplyValidateEvent?.Invoke(() => UITransitionEventId.ApplyOrExitVariant.Send());
    }

    private void OnExit()
    {
        if (!IsOpen || !canExit)
            return;
        ExitEvent?.Invoke();
        UITransitionEventId.ApplyOrExitVariant.Send();
    }

    private void OnPressedBeside()
    {
        if (!canExit)
            return;
        UITransitionEventId.ApplyOrExitVariant.Send();
        ExitEvent?.Invoke();
    }

    private void Deactivate()
    {
        Node.SetActive(false);
        exitPanel.Node.SetActive(false);
    }
}
