namespace Tomble.Engine;

/// <summary>Ties a pooled node to its pool, and remembers how its template left it.</summary>
internal sealed class PoolLease(Pool pool, Stack<Node> resting, Node fresh) : Component
{
    private readonly (Vector2, float, string?, string?, int, float) original =
        (fresh.Scale, fresh.LocalRotation, fresh.Layer, fresh.SortingLayer, fresh.Order, fresh.Z);

    public Pool Pool { get; } = pool;
    public Stack<Node> Resting { get; } = resting;

    public void Restore() => (Node.Scale, Node.LocalRotation, Node.Layer, Node.SortingLayer, Node.Order, Node.Z) = original;
}
