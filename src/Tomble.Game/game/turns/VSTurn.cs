namespace Tomble.Game;

/// <summary>Who moves, on a level that is played against the computer.</summary>
public enum VSTurn
{
    Player,
    CPU,
}
