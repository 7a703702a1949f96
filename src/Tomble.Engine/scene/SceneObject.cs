namespace Tomble.Engine;

/// <summary>What nodes and components share: a world, a lifetime, and the tweens aimed at them.</summary>
public abstract class SceneObject
{
    private List<Tween>? tweens;

    public World World { get; } = World.Current;

    /// <summary>False once the object has been destroyed, which happens at the end of the frame that asked for it.</summary>
    public bool IsAlive { get; private protected set; } = true;

    /// <summary>The node itself, or the node that a component sits on.</summary>
    internal abstract Node Host { get; }

    /// <summary>Destroys the object at the end of this frame.</summary>
    public void Destroy() => World.Components.Doom(this);

    public void Destroy(float delay) => Tween.After(this, delay, Destroy);

    /// <summary>Ends the tweens aimed at this very object where they stand, without their completion callbacks.</summary>
    public void KillTweens()
    {
        while (tweens is { Count: > 0 })
            tweens[^1].Kill();
    }

    internal void Own(Tween tween) => (tweens ??= []).Add(tween);

    internal void Disown(Tween tween) => tweens?.Remove(tween);

    internal abstract void DestroyNow();
}
