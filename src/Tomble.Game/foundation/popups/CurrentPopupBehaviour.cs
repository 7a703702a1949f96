namespace Tomble.Game.Popup;

/// <summary>What opening a popup does to the one on top.</summary>
public enum CurrentPopupBehaviour
{
    KeepShowing = 0,

    /// <summary>It stays on the stack unseen, and comes back when the new one closes.</summary>
    HideTemporary = 1,
    Close = 2,
}
