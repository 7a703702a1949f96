namespace Tomble.Game;

/// <summary>Hears of presses on the touch outlines of a piece of furniture.</summary>
public sealed class DesignItemTouchTrigger : PointerHandler
{
    public Action? touchAction { get; set; }

    protected override void OnPointerDown(Pointer pointer) => touchAction?.Invoke();
}
