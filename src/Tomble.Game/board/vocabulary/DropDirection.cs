namespace Tomble.Game;

/// <summary>The direction in which pieces leave a cell.</summary>
public enum DropDirection
{
    Down = 0,
    Right = 1,
    Left = 2,
    Up = 3,
}
