namespace Tomble.Engine;

/// <summary>
/// An unseen shape that point queries find. With <see cref="Graphic.TakesPointer"/> it also gets pointer events.
/// </summary>
public abstract class Collider : Graphic
{
    /// <summary>The front-most collider over a world point: the highest order, then the lowest z, then the newest.</summary>
    public static Collider? At(Vector2 worldPoint)
    {
        Collider? front = null;
        foreach (var collider in World.Current.Get<Registry>().Colliders)
        {
            if (collider.Covers(worldPoint) && (front == null || collider.Rank.CompareTo(front.Rank) >= 0))
                front = collider;
        }
        return front;
    }

    private (int, float) Rank => (Node.WorldOrder, -Node.WorldZ);

    protected internal override void OnEnable() => World.Get<Registry>().Colliders.Add(this);

    protected internal override void OnDisable() => World.Get<Registry>().Colliders.Remove(this);

    protected internal override void Draw(Painter painter)
    {
    }

    private sealed class Registry
    {
        public List<Collider> Colliders { get; } = [];
    }
}
