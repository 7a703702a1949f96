/*
 * Passes each pointer callback from PointerRouter on to an event, so that code can listen with a
 * delegate instead of deriving its own handler; a callback without listeners does nothing.
 */
namespace Tomble.Engine;

/// <summary>Pointer events for listeners that are added at run time.</summary>
public sealed class PointerTrigger : PointerHandler
{
    public event Action<Pointer>? Pressed, Dragged, Released, Clicked;

    public void RemoveAllListeners() => Pressed = Dragged = Released = Clicked = null;

    protected internal override void OnPointerDown(Pointer pointer) => Pressed?.Invoke(pointer);

    protected internal override void OnDrag(Pointer pointer) => Dragged?.Invoke(pointer);

    protected internal override void OnPointerUp(Pointer pointer) => Released?.Invoke(pointer);

    protected internal override void OnPointerClick(Pointer pointer) => Clicked?.Invoke(pointer);
}
