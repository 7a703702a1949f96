namespace Tomble.Engine;

/// <summary>Where the pointer is, where its press began and how far it has just moved, in screen pixels.</summary>
public readonly record struct Pointer(Vector2 Position, Vector2 PressPosition, Vector2 Delta);

/// <summary>Hears of presses on the graphics on and under its node that take the pointer.</summary>
public abstract class PointerHandler : Component
{
    protected internal virtual void OnPointerDown(Pointer pointer) { }

    protected internal virtual void OnDrag(Pointer pointer) { }

    protected internal virtual void OnPointerUp(Pointer pointer) { }

    /// <summary>Pressed and released over the same receiver.</summary>
    protected internal virtual void OnPointerClick(Pointer pointer) { }
}
