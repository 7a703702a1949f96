namespace Tomble.Game;

/// <summary>Catches the presses that miss a panel.</summary>
public sealed class PointerDownTrigger : PointerHandler
{
    public Action? OnPointerDownAction { get; set; }

    protected override void OnPointerDown(Pointer pointer) => OnPointerDownAction?.Invoke();
}
