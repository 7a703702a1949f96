namespace Tomble.Game;

/// <summary>The solid ground that fills the holes of a digging board. Its cell stops every hit.</summary>
public sealed partial class DigBlank : Obstacle
{
}
