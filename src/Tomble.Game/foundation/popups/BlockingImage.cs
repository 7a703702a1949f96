namespace Tomble.Game.Popup;

/// <summary>Catches the presses beside the top popup.</summary>
public sealed class BlockingImage : PointerHandler
{
    public Action? PointerDownAction { get; set; }

    protected override void OnPointerDown(Pointer pointer) => PointerDownAction?.Invoke();
}
