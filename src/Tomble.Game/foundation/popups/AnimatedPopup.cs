namespace Tomble.Game.Popup;

/// <summary>A popup that springs open and fades shut in the standard way, raising the three animation events.</summary>
public class AnimatedPopup : PopupBase
{
    private const float ShowSeconds = 0.25f;
    private const float CloseScale = 0.8f, CloseSeconds = 0.1f;

    private Node? shield;

    /// <summary>The scale it springs open from.</summary>
    protected virtual float ShowScale => 0.25f;

    public override void Show()
    {
        canClose = false;
        shield?.SetActive(false);

        // A popup that was hidden for another has been faded out.
        canvasGroup.KillTweens();
        canvasGroup.Alpha = 1;
        PopupAnimationUtility.AnimateScale(Node, Ease.OutBack, ShowScale, 1, ShowSeconds).OnComplete(() =>
        {
            canClose = true;
            OnShown();
            PostAnimateShowEvent?.Invoke();
        });
    }

    public override void Close(bool forceDestroying)
    {
        // The second half of a double click must not buy or collect again.
        shield ??= Node.Child("Shield").Filling().Add(new Image().Solid()).Node;
        shield.SetActive(true);

        PreAnimateHideEvent?.Invoke();
        PopupAnimationUtility.AnimadeAlpha(canvasGroup, Ease.Linear, 1, 0, CloseSeconds);
        PopupAnimationUtility.AnimateScale(Node, Ease.OutQuart, 1, CloseScale, CloseSeconds).OnComplete(() =>
        {
            OnClosed();
            PostAnimateHideEvent?.Invoke();
            TerminateInternal(forceDestroying);
        });
    }

    /// <summary>The show animation has ended.</summary>
    protected virtual void OnShown()
    {
    }

    /// <summary>The close animation has ended.</summary>
    protected virtual void OnClosed()
    {
    }
}
