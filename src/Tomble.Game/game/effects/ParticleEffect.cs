namespace Tomble.Game;

/// <summary>Draws its node's particles in a given layer, and removes the node when they are spent.</summary>
public sealed class ParticleEffect(string sortingLayer, int sortingOrder) : Component
{
    public bool killAfterLifetime { get; init; } = true;

    protected override void OnStart()
    {
        (Node.SortingLayer, Node.Order) = (sortingLayer, sortingOrder);
        var ps = Node.Get<Emitter>().Settings;
        if (killAfterLifetime)
            Node.Destroy(ps.Duration + ps.Life.Max);
    }
}
