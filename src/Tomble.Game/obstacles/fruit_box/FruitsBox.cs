namespace Tomble.Game;

/// <summary>A box that only the drag-and-put input removes. No board places one.</summary>
public sealed partial class FruitsBox : Obstacle
{
    public override void Initialize()
    {
        base.Initialize();
        SlotGravity.Reshading();
    }

    public void RemoveBlock()
    {
        const float debrisSeconds = 1;
        ContentAssistant.main.GetItem("BlockCrush", Node.Position).Destroy(debrisSeconds);
        LeaveCell();
        if (Pool.IsSpawned(Node))
            Pool.Despawn(Node);
        else
            Node.Destroy();
    }
}
