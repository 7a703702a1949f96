namespace Tomble.Game;

/// <summary>The solid ground that fills the holes of a digging board. Its cell stops every hit.</summary>
public sealed class DigBlank : Obstacle
{
    public override bool EnableBoosterHammer => false;

    public override bool EnableBoosterCandyPack => false;

    public override bool CanBeCrushedByNearSlot() => true;
}
