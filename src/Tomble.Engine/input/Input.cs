namespace Tomble.Engine;

/// <summary>The pointer and the keys as they stand in this frame, for components that look instead of listening.</summary>
public static class Input
{
    private static InputQueue Queue => World.Current.Input;

    public static Vector2 PointerPosition => Queue.Position;
    public static bool PointerDown => Queue.WentDown && IsOpen;
    public static bool PointerHeld => Queue.IsHeld && IsOpen;
    public static bool PointerUp => Queue.WentUp && IsOpen;

    /// <summary>The present or latest press landed on something of a canvas.</summary>
    public static bool PressIsOnInterface => Queue.PressIsOnInterface;

    /// <summary>While this node is active, the properties here report nothing. Pointer events are not affected.</summary>
    public static Node? Modal
    {
        get => Queue.Modal;
        set => Queue.Modal = value;
    }

    private static bool IsOpen => Modal is not { IsActiveInScene: true };

    public static bool KeyDown(Key key) => Queue.PressedKey == key && IsOpen;

    /// <summary>For the node that holds <see cref="Modal"/>, which alone still hears the keys.</summary>
    public static bool KeyDownIn(Node modal, Key key) => Queue.PressedKey == key && Modal == modal;
}
