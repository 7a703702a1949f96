namespace Tomble.Game.Popup;

/// <summary>What the popup system stacks. Most popups derive from <see cref="AnimatedPopup"/>.</summary>
public class PopupBase : Component
{
    public Action? PostAnimateShowEvent { get; set; }

    public Action? PreAnimateHideEvent { get; set; }

    public Action? PostAnimateHideEvent { get; set; }

    public Action<object?>? AcceptEvent { get; set; }

    public Action<object?>? DenyEvent { get; set; }

    public PopupType type { get; set; }

    protected Node cachedTransform => Node;

    protected CanvasGroup canvasGroup => field ??= Node.Get<CanvasGroup>();

    protected bool canClose { get; set; }

    public virtual bool CanClose() => canClose;

    public virtual void Show()
    {
    }

    /// <summary>Sets the pictures that depend on the game, as opening does, on a copy that is only being prepared.</summary>
    public virtual void ShowPicturesAhead()
    {
    }

    public virtual void Close(bool forceDestroying) => TerminateInternal(forceDestroying);

    /// <summary>Asks the popup system to close the top popup.</summary>
    public void CloseInternal() => PopupSystem.Instance.ClosePopup();

    public void TerminateInternal(bool forceDestroying)
    {
        if (forceDestroying)
            Node.Destroy();
        else
            Node.SetActive(false);
        PopupSystem.Instance.OnPopupTerminate();
    }
}
