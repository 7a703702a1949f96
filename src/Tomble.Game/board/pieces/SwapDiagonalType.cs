namespace Tomble.Game;

/// <summary>Which way a diagonal swap leaned.</summary>
public enum SwapDiagonalType
{
    None,
    Right,
    Left,
}
