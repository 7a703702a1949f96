namespace Tomble.Game;

/// <summary>A link of the milk road that itself flies to the goal when the milk reaches it. No board places one.</summary>
public sealed class ConnectionObj : Castaway
{
    // No obstacle kind is its own, so it answers for itself: nothing reaches it but the milk.
    public override bool EnableBoosterHammer => false;

    public override bool EnableBoosterCandyPack => false;

    public override bool CanBeCrushedByNearSlot() => false;

    protected override void Depart()
    {
        Node.AddToScene().Layer = Layers.GameEffect;
        Game.ThrowCollectItem(Node, CollectBlockType.GlimwayConnect, ThrowDelay, null);
        LeaveCell();
    }
}
