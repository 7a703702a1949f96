namespace Tomble.Engine;

public sealed partial class Node
{
    // Replaced rather than changed, so that hooks may add and remove components while the array is walked.
    private Component[] components = [];

    public ReadOnlySpan<Component> Components => components;

    /// <summary>Whether a component here changes how the tree under it is drawn: rare, and asked for every node each frame.</summary>
    internal bool AffectsTree { get; private set; }

    /// <summary>Whether a graphic sits here: most nodes only hold others, and drawing need not read their components.</summary>
    internal bool HasGraphic { get; private set; }

    /// <summary>Set on the nodes that a pool made.</summary>
    internal PoolLease? Lease { get; set; }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On a node that is active in a scene, its creation hook runs at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components = [.. components, component];
        AffectsTree |= component.AffectsTree;
        HasGraphic |= component.IsGraphic;
        component.Refresh();
        return component;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first such component on this node or under it.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Find<T>();
        for (int i = 0; found == null && i < children.Count; i++)
        {
            if (includeInactive || children[i].IsActive)
                found = children[i].FindInChildren<T>(includeInactive);
        }
        return found;
    }

    /// <summary>Every such component on this node and under it, parents first.</summary>
    public List<T> AllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    internal void Remove(Component component)
    {
        components = Array.FindAll(components, other => other != component);
        AffectsTree = Array.Exists(components, other => other.AffectsTree);
        HasGraphic = Array.Exists(components, other => other.IsGraphic);
        World.Components.NoteDestruction();
    }

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.IsActive)
                child.Collect(found, includeInactive);
        }
    }
}
