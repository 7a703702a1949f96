namespace Tomble.Game.Decor;

/// <summary>How a part of a character moves around its pivot.</summary>
public enum CharacterMotion
{
    Still,
    Breathe,
    Sway,
    Nod,
    Hop,
    Drift,
    Blink,
}
