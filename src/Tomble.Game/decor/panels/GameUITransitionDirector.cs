/*
 * Answers UITransitionEventId events by showing and hiding the home screen's panels, so that a
 * panel only has to send an event. OnCreate registers the answers. LeaveMainPanel and
 * ReturnToMainPanel keep the main panel and the room's icons in step, while OpenChooser and
 * CloseChooser also allow for edit mode lying beneath the variant panel. It stores no state of its
 * own but asks the panels whether they are open, so what an answer does depends on what is open at
 * that moment.
 */
namespace Tomble.Game.Decor;

/// <summary>The one place that decides which of the home screen's panels are shown.</summary>
public sealed class GameUITransitionDirector : Component
{
    public required VariantSelectingUIView variantSelectView { get; init; }

    public required SelectedItemInfoUIView selectedItemInfoView { get; init; }

    public required EditRoomUIView editRoomView { get; init; }

    public required DirectUIView directView { get; init; }

    public required RoomScrollPageView roomPageView { get; init; }

    public Action<bool>? SetActiveIconsVisible { get; set; }

    /// <summary>A panel has the screen that will bring the main panel back when it closes.</summary>
    public bool IsMainPanelReplaced => variantSelectView.IsOpen || editRoomView.IsOpen || roomPageView.IsRunning;

    /// <summary>Shows the main panel, or hides it with the currency bar. Either way the info panel closes.</summary>
    public void ForceCloseAllView(bool flag)
    {
        if (!flag)
            directView.Hide(withCurrencyPanel: true);
        else if (!IsMainPanelReplaced)
            directView.Show();
        else if (variantSelectView.IsOpen)
            directView.SlideCurrencyPanel(shown: true);

        // A panel already closing is left alone, since a second Hide would restart its animation.
        if (selectedItemInfoView is { IsRunning: true, isClosing: false })
            selectedItemInfoView.Hide(deactivateExitPanel: true);
    }

    protected override void OnCreate()
    {
        variantSelectView.Node.SetActive(false);
        selectedItemInfoView.Node.SetActive(false);

        On(UITransitionEventId.ItemInfoOpen, () =>
        {
            directView.Hide(withCurrencyPanel: false);
            selectedItemInfoView.Show();
        });
        // The exit panel stays active but has lost its action, so it still takes presses without
        // sending ItemInfoClose.
        On(UITransitionEventId.ItemInfoUnlockConfirmed, () => selectedItemInfoView.Hide(deactivateExitPanel: false));
        On(UITransitionEventId.ItemInfoClose, () =>
        {
            directView.Show();
            selectedItemInfoView.Hide(deactivateExitPanel: true);
        });
        On(UITransitionEventId.ShowVariant, OpenChooser);
        On(UITransitionEventId.ApplyOrExitVariant, CloseChooser);
        On(UITransitionEventId.ShowEdit, () => LeaveMainPanel(withCurrencyPanel: true), editRoomView.Show);
        On(UITransitionEventId.HideEdit, ReturnToMainPanel, editRoomView.Hide);
        On(UITransitionEventId.ShowRoomView, () =>
        {
            // Activating the node runs the page's OnEnable, which fills in the room cards.
            roomPageView.Node.SetActive(true);
            LeaveMainPanel(withCurrencyPanel: true);
        });
        On(UITransitionEventId.HideRoomView, () => roomPageView.Node.SetActive(false), ReturnToMainPanel);
        On(UITransitionEventId.ShowDialog, () => LeaveMainPanel(withCurrencyPanel: true));
        On(UITransitionEventId.HideDialog, ReturnToMainPanel);
    }

    /// <summary>
    /// The answers run in the order they are listed, and the event's argument is ignored.
    /// </summary>
    private static void On(UITransitionEventId id, params Action[] answers) =>
        EventDispatcher<UITransitionEventId>.Instance.RegisterEvent(id, _ => Array.ForEach(answers, answer => answer()));

    private void LeaveMainPanel(bool withCurrencyPanel)
    {
        directView.Hide(withCurrencyPanel);
        SetActiveIconsVisible?.Invoke(false);
    }

    private void ReturnToMainPanel()
    {
        directView.Show();
        SetActiveIconsVisible?.Invoke(true);
    }

    private void OpenChooser()
    {
        // Edit mode has already sent the main panel and the icons away, so only its own buttons
        // need to make room.
        if (editRoomView.IsOpen)
            editRoomView.HideAllIconButtons();
        else
            LeaveMainPanel(withCurrencyPanel: false);
        variantSelectView.Show();
    }

    private void CloseChooser()
    {
        if (editRoomView.IsOpen)
        {
            editRoomView.ShowAllIconButtons();
            // Edit mode is shown without the currency bar, so the bar goes again when the player
            // returns there.
            directView.SlideCurrencyPanel(shown: false);
        }
        else
        {
            ReturnToMainPanel();
        }
        variantSelectView.Hide(animation: true);
    }
}
