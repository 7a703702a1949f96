using System.Runtime.InteropServices;

namespace Tomble.Engine;

/// <summary>
/// A named place in a tree that carries components. A new node is outside every scene, so a template can build and wire a
/// whole tree before any hook runs; it comes to life when it is given a parent that is in a scene.
/// </summary>
public sealed partial class Node(string name) : SceneObject
{
    private readonly List<Node> children = [];
    private bool isRoot;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>The children without an interface between, for the walks made every frame.</summary>
    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);

    /// <summary>This node's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>This node and all above it are switched on, and they are in a scene.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>The place among the parent's children; on a canvas, later children are in front.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    internal override Node Host => this;

    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, keeping its local values unless told otherwise.</summary>
    public Node SetParent(Node parent, bool keepWorldPlace = false)
    {
        if (!IsAlive || !parent.IsAlive || parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");
        var (position, rotation, scale) = keepWorldPlace ? (Position, Rotation, WorldScale) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Invalidate();
        if (keepWorldPlace)
            PlaceInWorld(position, rotation, scale);
        RefreshActivity();
        return this;
    }

    /// <summary>Puts the node at the top level of the loaded scene.</summary>
    public Node AddToScene() => SetParent(World.Scenes.Active, keepWorldPlace: Parent != null);

    /// <summary>Puts the node where scene changes do not reach it.</summary>
    public Node KeepAcrossScenes() =>
        IsWithin(World.Scenes.Persistent) ? this : SetParent(World.Scenes.Persistent, keepWorldPlace: Parent != null);

    /// <summary>Makes a new, empty last child.</summary>
    public Node Child(string childName) => new Node(childName).SetParent(this);

    /// <summary>The direct child with that name, active or not.</summary>
    public Node? FindChild(string childName) => children.Find(child => child.Name == childName);

    /// <summary>This node and everything under it, parents first.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Path;

    internal static Node NewRoot(string name, bool active = true) =>
        new(name) { isRoot = true, IsActive = active, IsActiveInScene = active };

    internal override void DestroyNow()
    {
        if (!IsAlive)
            return;
        if (!isRoot)
            Pool.ReclaimUnder(this);
        SetActive(false);
        Dismantle();
        Parent?.children.Remove(this);
    }

    private void Dismantle()
    {
        while (components.Length > 0)
            components[0].DestroyNow();
        foreach (var child in children.ToArray())
            child.Dismantle();
        KillTweens();
        IsAlive = false;
        Lease?.Pool.Forget(this);
    }

    private void RefreshActivity()
    {
        // Flags first, hooks second: a hook may already use any node of the tree that has just come to life.
        if (MarkActivity())
            CallActivityHooks();
    }

    private bool MarkActivity()
    {
        bool active = IsAlive && IsActive && (Parent?.IsActiveInScene ?? isRoot);
        if (active == IsActiveInScene)
            return false;
        IsActiveInScene = active;
        foreach (var child in children)
            child.MarkActivity();
        return true;
    }

    private void CallActivityHooks()
    {
        foreach (var component in components)
            component.Refresh();
        if (children.Count == 0)
            return;
        foreach (var child in children.ToArray())
            child.CallActivityHooks();
    }
}
