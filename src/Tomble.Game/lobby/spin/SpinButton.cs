namespace Tomble.Game;

/// <summary>Opens the wheel, and wears a badge while the free spin is open.</summary>
public sealed class SpinButton : Component
{
    public required Node warningObject { get; init; }

    public void RefSpinBtn() => warningObject.SetActive(SpinUtility.Available());

    public void ButtonPressed() => PopupSystem.Instance.ShowPopup(PopupType.PopupSpin)?.PreAnimateHideEvent = RefSpinBtn;

    protected override void OnCreate() => RefSpinBtn();
}
