/*
 * Opens, stacks and closes popups. OnCreate turns popupList into a lookup table; Open then builds
 * a popup from its template, lets the one on top make way, pushes the new entry and reveals it at
 * once or after a delay. ClosePopup takes the top entry off and brings back the one beneath if it
 * was hidden. The stack decides what the blocker and the background do, so it is changed before a
 * popup is told to close: a popup reports back through OnPopupTerminate, which places the blocker
 * by the stack as it is then.
 */
namespace Tomble.Game.Popup;

/// <summary>The stack of open popups, the press catcher beneath the top one, and the background behind them all.</summary>
public sealed class PopupSystem : SceneSingleton<PopupSystem>
{
    private readonly Stack<PopupInfo> popupInfoStack = [];
    private readonly Dictionary<PopupType, Func<Node>> popupTable = [];

    public required Camera popupCamera { get; init; }

    public required PopupBackgroundEffect bgEffect { get; init; }

    public required BlockingImage backBlocker { get; init; }

    public required Node rootTransform { get; init; }

    public required Node addOnTransform { get; init; }

    public required PopupList popupList { get; init; }

    public Action<PopupBase>? ShowPopupEvent { get; set; }

    public Action<PopupBase>? ClosePopupEvent { get; set; }

    public Action? ClearPopupEvent { get; set; }

    public Action<PopupType>? PlaySFXOnShowEvent { get; set; }

    public Action<PopupType>? PlaySFXOnCloseEvent { get; set; }

    /// <summary>The popup in front, if any.</summary>
    public PopupBase? Top => TopInfo?.instance;

    private PopupInfo? TopInfo => popupInfoStack.TryPeek(out var top) ? top : null;

    public static PopupOpenBuilder GetOpenBuilder() => new(Instance);

    public bool IsShowingPopup() => popupInfoStack.Count > 0;

    /// <summary>
    /// With exitByBackBlocker false the action is null, so a press beside the popup is caught but
    /// closes nothing.
    /// </summary>
    public PopupBase? ShowPopup(
        PopupType popupType, CurrentPopupBehaviour currentPopupBehaviour = CurrentPopupBehaviour.Close,
        bool exitByBackBlocker = true, bool enableBackgroundEffect = true, float delayTime = 0) =>
        ShowPopup(popupType, currentPopupBehaviour, exitByBackBlocker ? ClosePopup : null, enableBackgroundEffect, delayTime);

    public PopupBase? ShowPopup(
        PopupType popupType, CurrentPopupBehaviour currentPopupBehaviour, Action? backBlockerEvent,
        bool enableBackgroundEffect = true, float delayTime = 0) =>
        new PopupOpenBuilder(this).SetType(popupType).SetCurrentPopupBehaviour(currentPopupBehaviour)
            .SetBackBlockerEvent(backBlockerEvent).SetBackgroundEffectEnabled(enableBackgroundEffect).SetDelayTime(delayTime)
            .Open();

    /// <summary>Null when the type has no template.</summary>
    public PopupBase? Open(PopupOpenBuilder builder)
    {
        // Each opening builds a new copy. A template whose node holds no PopupBase also ends here
        // with null.
        if (popupTable.GetValueOrDefault(builder.type)?.Invoke().Find<PopupBase>() is not { } popup)
            return null;

        popup.type = builder.type;
        popup.Node.SetParent(rootTransform);
        // A delayed popup stays switched off, yet it goes on the stack now and counts as the top
        // one while it waits.
        popup.Node.SetActive(builder.delayTime <= 0);
        ShowPopupEvent?.Invoke(popup);
        // This must come before the push, since MakeWay acts on whatever is on top and would
        // otherwise close the new popup.
        MakeWay(builder.currentPopupBehaviour);

        var info = new PopupInfo(builder.type, popup, builder.backgroundEffectEnabled)
        {
            backBlockerPressedEvent = builder.backBlockerEvent,
        };
        popupInfoStack.Push(info);
        PlaceBlocker();
        if (builder.delayTime > 0)
            this.ExecuteAfterSeconds(builder.delayTime, () => Reveal(info));
        else
            Reveal(info);
        return popup;
    }

    /// <summary>
    /// Gets the pictures of a popup ready before it first opens, so that it does not spring open with gaps in it. A copy
    /// is built but never switched on, so none of its hooks run.
    /// </summary>
    public void PrepareAhead(PopupType type)
    {
        if (World.Display is NoDisplay || popupTable.GetValueOrDefault(type)?.Invoke() is not { } copy)
            return;
        // Switched off before it gets its parent, so that it does not come alive under the root.
        copy.SetActive(false);
        copy.SetParent(rootTransform);
        copy.Find<PopupBase>()?.ShowPicturesAhead();
        Image.PrepareAll(copy);
        copy.Destroy();
    }

    /// <summary>Closes the top popup, if it allows that.</summary>
    public void ClosePopup()
    {
        // An AnimatedPopup refuses until its show animation has ended, so a press in its first
        // 0.25 seconds is ignored here.
        if (TopInfo is not { } closing || !closing.instance.CanClose())
            return;

        // Taken off first, so that listeners and OnPopupTerminate already see the popup beneath as
        // the top one.
        popupInfoStack.Pop();
        ClosePopupEvent?.Invoke(closing.instance);
        closing.instance.Close(true);
        PlaySFXOnCloseEvent?.Invoke(closing.type);

        // Looked up only after the listeners and Close have run, as these may have changed the
        // stack.
        var next = TopInfo;
        backBlocker.PointerDownAction = next?.backBlockerPressedEvent;
        if (next == null)
        {
            // Raised as soon as the stack is empty, which for an animated popup is before its
            // closing animation has ended.
            ClearPopupEvent?.Invoke();
        }
        else if (!next.instance.Node.IsActive)
        {
            // HideTemporary switched this node off through Close(false). It must be on again
            // before Show animates it.
            next.instance.Node.SetActive(true);
            next.instance.Show();
        }

        // Read afresh: a listener may have opened another popup.
        bgEffect.SetActive(TopInfo?.enableBackgroundEffect ?? false);
    }

    /// <summary>Closes a popup and leaves the stack as it is.</summary>
    public void ClosePopup(PopupBase popup, bool forceDestroying) => popup.Close(forceDestroying);

    public void CloseAllPopups()
    {
        EmptyStack();
        bgEffect.SetActive(false);
    }

    public void CloseAllPopupsImmediately()
    {
        EmptyStack();
        bgEffect.SetActiveImmediately(false);
    }

    public void ForceBackgroundEffectActive(bool flag) => bgEffect.SetActive(flag);

    /// <summary>
    /// Stored in the entry as well as on the blocker, because PlaceBlocker copies it from the entry
    /// and would undo a change made to the blocker alone.
    /// </summary>
    public void SetBackBlockerPressedEventOfCurrentPopup(Action? callback)
    {
        if (TopInfo is { } top)
            top.backBlockerPressedEvent = backBlocker.PointerDownAction = callback;
    }

    /// <summary>A popup has finished closing.</summary>
    public void OnPopupTerminate() => PlaceBlocker();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (backBlocker.Node.Parent != rootTransform)
            backBlocker.Node.SetParent(rootTransform);
        // Nothing is open yet, and an active blocker would swallow the presses meant for the
        // scene.
        backBlocker.Node.SetActive(false);
        // Add throws on a type listed twice, so each type may have one template only.
        foreach (var (type, template) in popupList)
            popupTable.Add(type, template);
    }

    /// <summary>
    /// Close takes the entry off the stack and destroys the popup; HideTemporary keeps the entry
    /// and only switches the node off. Neither asks CanClose nor raises ClosePopupEvent.
    /// </summary>
    private void MakeWay(CurrentPopupBehaviour behaviour)
    {
        if (behaviour == CurrentPopupBehaviour.KeepShowing || Top is not { IsAlive: true } top)
            return;

        bool forGood = behaviour == CurrentPopupBehaviour.Close;
        if (forGood)
            popupInfoStack.Pop();
        top.Close(forGood);
    }

    private void Reveal(PopupInfo info)
    {
        // A delayed popup may have been closed while it waited.
        if (!popupInfoStack.Contains(info))
            return;

        info.instance.Node.SetActive(true);
        info.instance.Show();
        bgEffect.SetActive(info.enableBackgroundEffect);
        PlaySFXOnShowEvent?.Invoke(info.type);
    }

    private void EmptyStack()
    {
        // Copied and cleared before any Close runs, so that a popup opened by a close listener
        // lands on the fresh stack and is not closed along with the old ones.
        var closing = popupInfoStack.ToArray();
        popupInfoStack.Clear();
        foreach (var info in closing)
            info.instance.Close(true);
        // Animated popups report their end only later, so the blocker is brought in line with the
        // stack here.
        PlaceBlocker();
    }

    private void PlaceBlocker()
    {
        var blocker = backBlocker.Node;
        backBlocker.PointerDownAction = TopInfo?.backBlockerPressedEvent;
        blocker.SetActive(IsShowingPopup());
        if (Top is not { } top)
            return;

        int index = top.Node.SiblingIndex;
        // Moving the blocker up from below shifts the popup down by one, hence index - 1. Blocker
        // at 0 and popup at 2 gives 1, right beneath it; blocker at 3 and popup at 1 gives 1,
        // which pushes the popup to 2.
        blocker.SiblingIndex = blocker.SiblingIndex < index ? index - 1 : index;
    }

    private sealed record PopupInfo(PopupType type, PopupBase instance, bool enableBackgroundEffect)
    {
        /// <summary>
        /// Kept per entry, so that a popup gets its own action back when it is on top again.
        /// </summary>
        public Action? backBlockerPressedEvent { get; set; }
    }
}
