namespace Tomble.Engine;

public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    Key,
    Text,
}

/// <summary>The keys that are not text. Letters, digits and F-keys follow in order.</summary>
public enum Key
{
    None,
    Escape, Space, Enter, Backspace, Tab, Left, Right, Up, Down,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
}

/// <summary>One thing the player did. The point is a screen position, or the wheel's turn.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Point = default, Key Key = Key.None, string Text = "");
