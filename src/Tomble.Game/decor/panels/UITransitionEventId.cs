/*
 * Lets a panel announce a transition by calling Send on an id; the shared EventDispatcher passes
 * that id on, so the panel needs no reference to whoever reacts.
 */
namespace Tomble.Game.Decor;

/// <summary>What the home screen's panels tell the <see cref="GameUITransitionDirector"/>.</summary>
public enum UITransitionEventId
{
    ItemInfoOpen = 0,
    ItemInfoUnlockConfirmed = 1,
    ItemInfoUnlockFailed = 2,
    ItemInfoClose = 3,
    ShowVariant = 4,
    ApplyOrExitVariant = 5,
    ShowEdit = 6,
    HideEdit = 7,
    ShowRoomView = 8,
    HideRoomView = 9,
    ShowDialog = 10,
    HideDialog = 11,
}

public static class UITransitionEvents
{
    public static void Send(this UITransitionEventId id) => EventDispatcher<UITransitionEventId>.Instance.NotifyEvent(id);
}
