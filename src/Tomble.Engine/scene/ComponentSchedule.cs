/*
 * Walks lists of components by index, reading the count afresh, so a hook can append entries
 * mid-walk. Component.Refresh enlists a component once, at creation, and SetRunning queues it for
 * Start when it begins running unstarted. Dead entries leave the hook lists only in Sweep, since
 * removal during a walk would shift the indexes.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tomble.Engine;

/// <summary>Calls the per-frame hooks in order of creation, and only on the components that override them.</summary>
internal sealed class ComponentSchedule
{
    private static readonly ConcurrentDictionary<Type, (bool Update, bool Animate, bool Late)> Overrides = new();

    private readonly List<Component> starting = [], updating = [], animating = [], late = [];
    private readonly List<SceneObject> doomed = [];
    /// <summary>
    /// Set through Node.Remove, so that Sweep scans the lists only after a component was destroyed.
    /// </summary>
    private bool holdsDead;

    public void Enlist(Component component)
    {
        var hooks = Overrides.GetOrAdd(component.GetType(), static type => (
            Declares(type, nameof(Component.OnUpdate)),
            Declares(type, nameof(Component.OnAnimate)),
            Declares(type, nameof(Component.OnLateUpdate))));
        if (hooks.Update)
            updating.Add(component);
        if (hooks.Animate)
            animating.Add(component);
        if (hooks.Late)
            late.Add(component);
    }

    public void AwaitStart(Component component) => starting.Add(component);

    public void Doom(SceneObject target) => doomed.Add(target);

    public void NoteDestruction() => holdsDead = true;

    public void Start()
    {
        for (int i = 0; i < starting.Count; i++)
        {
            // A component switched off and on before its start is queued twice, and the second
            // entry fails here. One that is off now is dropped; SetRunning queues it again.
            if (starting[i] is not { IsRunning: true, IsStarted: false } component)
                continue;
            // Set before the hook, so that toggling Enabled inside OnStart does not queue it
            // again.
            component.IsStarted = true;
            component.OnStart();
        }
        starting.Clear();
    }

    public void Update()
    {
        for (int i = 0; i < updating.Count; i++)
        {
            if (updating[i] is { IsRunning: true, IsStarted: true } component)
                component.OnUpdate();
        }
    }

    public void Animate(float seconds)
    {
        for (int i = 0; i < animating.Count; i++)
        {
            // Unlike the other walks, this one does not wait for OnStart.
            if (animating[i] is { IsRunning: true } component)
                component.OnAnimate(seconds);
        }
    }

    public void LateUpdate()
    {
        for (int i = 0; i < late.Count; i++)
        {
            if (late[i] is { IsRunning: true, IsStarted: true } component)
                component.OnLateUpdate();
        }
    }

    /// <summary>Destroys what was marked in this frame, and whatever that marks in turn.</summary>
    public void Sweep()
    {
        // Dooming an object twice is harmless, as DestroyNow returns early once it is dead.
        for (int i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
        if (!holdsDead)
            return;
        holdsDead = false;
        updating.RemoveAll(IsDead);
        animating.RemoveAll(IsDead);
        late.RemoveAll(IsDead);
    }

    private static bool IsDead(Component component) => !component.IsAlive;

    /// <summary>
    /// Reflection yields the most derived override, so one inherited from an intermediate base
    /// class counts too.
    /// </summary>
    private static bool Declares(Type type, string hook) =>
        type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.Name == hook && method.IsVirtual && method.DeclaringType != typeof(Component));
}
