namespace Tomble.Game;

/// <summary>A link of the milk road that itself flies to the goal when the milk reaches it. No board places one.</summary>
public sealed class ConnectionObj : Castaway
{
    protected override void Depart()
    {
        Node.AddToScene().Layer = Layers.GameEffect;
        Game.ThrowCollectItem(Node, CollectBlockType.GlimwayConnect, ThrowDelay, null);
        LeaveCell();
    }
}
