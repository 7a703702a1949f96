namespace Tomble.Game;

/// <summary>The variants of a plain piece.</summary>
public enum SimpleChipSubType
{
    None,
    Chameleon,
}
