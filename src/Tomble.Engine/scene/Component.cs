using System.Collections;

namespace Tomble.Engine;

/// <summary>Behaviour attached to a node. The world calls its hooks; docs/engine.md gives their order.</summary>
public abstract class Component : SceneObject
{
    private List<Routine>? routines;
    private Node? node;
    private bool enabled = true;

    protected Component() => (AffectsTree, IsGraphic) = (this is IAffectsTree, this is Graphic);

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to a node.");

    /// <summary>A disabled component gets no updates and is not drawn, but its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (node != null)
                Refresh();
        }
    }

    /// <summary>Enabled, and on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; set; }
    internal override Node Host => Node;

    // Known once, so that drawing need not ask every component its kind each frame.
    internal bool AffectsTree { get; }
    internal bool IsGraphic { get; }

    /// <summary>Runs a routine up to its first wait. It ends when this component's node is deactivated or destroyed.</summary>
    public Routine Run(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (!Node.IsActiveInScene)
        {
            World.Write(LogLevel.Warning, $"{GetType().Name} cannot run a routine while {Node.Name} is inactive.");
            routine.Stop();
            return routine;
        }
        (routines ??= []).Add(routine);
        World.Routines.Begin(routine);
        return routine;
    }

    public void StopRoutines()
    {
        while (routines is { Count: > 0 })
            routines[^1].Stop();
    }

    /// <summary>Once, when the node first becomes active in a scene.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>After routines and tweens: for clips and particles.</summary>
    protected internal virtual void OnAnimate(float seconds) { }

    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>Each time a pool hands the node out, after it has become active.</summary>
    protected internal virtual void OnSpawn() { }

    /// <summary>Each time the node goes back to its pool, while it is still active.</summary>
    protected internal virtual void OnDespawn() { }

    protected internal virtual void OnScreenResized() { }

    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppQuit() { }

    internal void AttachTo(Node host) =>
        node = node == null ? host : throw new InvalidOperationException($"This {GetType().Name} is already on {node.Name}.");

    internal void Forget(Routine routine) => routines?.Remove(routine);

    /// <summary>Calls the hooks that a change of activity makes due. Any hook may change the activity again.</summary>
    internal void Refresh()
    {
        if (!IsCreated && IsAlive && Node.IsActiveInScene)
        {
            IsCreated = true;
            World.Components.Enlist(this);
            OnCreate();
        }
        if (!Node.IsActiveInScene)
            StopRoutines();
        SetRunning(IsAlive && enabled && Node.IsActiveInScene);
    }

    internal override void DestroyNow()
    {
        if (!IsAlive)
            return;
        SetRunning(false);
        if (IsCreated)
            OnDestroy();
        StopRoutines();
        KillTweens();
        IsAlive = false;
        Node.Remove(this);
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (!running)
        {
            OnDisable();
            return;
        }
        if (!IsStarted)
            World.Components.AwaitStart(this);
        OnEnable();
    }
}
