/*
 * Shows an item's price tag beside its icon, and carries a purchase from the tap to the arrival of
 * the coins. Setup fills in the tag and comes before Show. Confirm checks UnlockCondition, sends
 * the event that closes the tag and starts the coins; OnCoinsArrived then reports the unlock and
 * asks for the variant panel. The flags isOpening and isClosing mark the two animations, and a tap
 * during either is refused.
 */
namespace Tomble.Game.Decor;

public delegate bool Predicate();

/// <summary>The price tag of an item. A tap on it buys the item.</summary>
public sealed class SelectedItemInfoUIView : Button
{
    private const float DistanceFromIcon = 10, MoveTime = 0.25f, FadeInTime = 0.2f, FaintAlpha = 0.25f, SmallScale = 0.25f;

    /// <summary>
    /// Kept after Setup because the tag is placed again on a resize and the coins need it as their
    /// target.
    /// </summary>
    private Vector2 iconPosition;
    private int cost;

    public required FlyingCoinsController flyingCoin { get; init; }

    public required PointerDownTrigger exitPanel { get; init; }

    public required Label costText { get; init; }

    public required Label nameText { get; init; }

    public required Image currencyImage { get; init; }

    public required CanvasGroup canvasGroup { get; init; }

    public Predicate? UnlockCondition { get; set; }

    public Action? UnlockConfirmEvent { get; set; }

    public Action<float, int>? PlayDecreaseCoinEffectEvent { get; set; }

    public bool isOpening { get; private set; }

    public bool isClosing { get; private set; }

    public void Setup(string name, int cost, Picture? currencySprite, Vector2 iconPosition)
    {
        (this.cost, this.iconPosition) = (cost, iconPosition);
        nameText.Text = name;
        costText.Text = $"{cost}";
        currencyImage.Picture = currencySprite;
        Node.PlaceBeside(iconPosition, DistanceFromIcon);
    }

    public void Show(Action? onComplete = null)
    {
        (isOpening, isClosing) = (true, false);
        exitPanel.Node.SetActive(true);
        exitPanel.OnPointerDownAction = () => UITransitionEventId.ItemInfoClose.Send();
        Node.SetActive(true);
        // Also stops a hide that has not finished, which would otherwise go on fading the tag.
        Restart(FaintAlpha, scale: 0);
        canvasGroup.FadeTo(1, FadeInTime);
        Node.ScaleTo(1, MoveTime).SetEase(Ease.OutBack).OnComplete(() => isOpening = false).OnComplete(onComplete);
    }

    public void Hide(bool deactivateExitPanel, Action? onComplete = null)
    {
        (isOpening, isClosing) = (false, true);
        // A press outside during the closing then does nothing, instead of sending ItemInfoClose
        // again.
        exitPanel.OnPointerDownAction = null;
        // Starts from the present alpha, so a tag closed while still fading in does not flash to
        // full strength.
        Restart(canvasGroup.Alpha, scale: 1);
        Node.ScaleTo(SmallScale, MoveTime).SetEase(Ease.InQuad);
        canvasGroup.FadeTo(0, MoveTime).OnComplete(() =>
        {
            isClosing = false;
            if (deactivateExitPanel)
                exitPanel.Node.SetActive(false);
            Node.SetActive(false);
            onComplete?.Invoke();
        });
    }

    public void Confirm()
    {
        // Comparing with true also refuses the tap when no condition has been set.
        if (isOpening || isClosing || UnlockCondition?.Invoke() != true)
            return;
        UITransitionEventId.ItemInfoUnlockConfirmed.Send();
        AudioManager.Play_SFX(AudioClipId.CoinFly);
        flyingCoin.StartWithTarget(iconPosition, out float flightTime, OnCoinsArrived);
        // The amount is a signed change, so a cost of 50 is passed as -50, along with the coins'
        // flight time.
        PlayDecreaseCoinEffectEvent?.Invoke(flightTime, -cost);
    }

    protected override void OnCreate() => Action = Confirm;

    protected override void OnScreenResized() => Node.PlaceBeside(iconPosition, DistanceFromIcon);

    private void Restart(float alpha, float scale)
    {
        Node.KillTweens();
        canvasGroup.KillTweens();
        canvasGroup.Alpha = alpha;
        Node.SetScale(scale);
    }

    private void OnCoinsArrived()
    {
        AudioManager.Play_SFX(AudioClipId.CoinFlyUnlock);
        // Invoked before the event, so that the unlock has been handled by the time the variant
        // panel is asked for.
        UnlockConfirmEvent?.Invoke();
        UITransitionEventId.ShowVariant.Send();
    }
}
