namespace Tomble.Engine;

/// <summary>Lends out nodes by name and takes them back for reuse. Resting nodes are its inactive children.</summary>
public sealed class Pool(string name) : Component
{
    private readonly Dictionary<string, (Func<Node> Template, Stack<Node> Resting)> kinds = [];
    private readonly HashSet<Node> lent = [];

    public string Name { get; } = name;
    public IReadOnlyCollection<string> Kinds => kinds.Keys;
    public IReadOnlyCollection<Node> Lent => lent;

    public static Pool Named(string name) =>
        World.Current.Get<Registry>().Pools.GetValueOrDefault(name)
        ?? throw new ArgumentException($"There is no pool called {name}.");

    public static bool IsSpawned(Node node) => node.Lease is { } lease && lease.Pool.lent.Contains(node);

    /// <summary>Gives a node back, and with it the pooled nodes under it. Nothing happens when it is already back.</summary>
    public static void Despawn(Node node)
    {
        var lease = node.Lease ?? throw new InvalidOperationException($"{node.Path} does not come from a pool.");
        if (!lease.Pool.lent.Remove(node))
            return;
        ReclaimUnder(node);
        Walk(node, spawning: false);
        node.SetActive(false);
        node.SetParent(lease.Pool.Node);
        lease.Resting.Push(node);
    }

    /// <summary>Gives a node back after a delay, unless it has gone back before that.</summary>
    public static void Despawn(Node node, float delay)
    {
        // Aimed at the lease, which the game never sees, so only the return to the pool can cancel it.
        if (IsSpawned(node))
            Tween.After(node.Lease!, delay, () => Despawn(node));
    }

    public void Register(string kind, Func<Node> template) => kinds.Add(kind, (template, new Stack<Node>()));

    public bool Holds(string kind) => kinds.ContainsKey(kind);

    /// <summary>Hands out a node, with the scale, rotation, layers and order that its template gave it.</summary>
    public Node Spawn(string kind, Vector2 position = default, Node? parent = null)
    {
        if (!kinds.TryGetValue(kind, out var entry))
            throw new ArgumentException($"The pool {Name} holds nothing called {kind}.");
        Node? node;
        while (entry.Resting.TryPop(out node) && !node.IsAlive)
        {
        }
        if (node == null)
        {
            node = entry.Template().Named(kind).Hidden();
            node.Lease = node.Add(new PoolLease(this, entry.Resting, node));
        }

        node.SetParent(parent ?? Node);
        node.Lease!.Restore();
        node.Position = position;
        lent.Add(node);
        node.SetActive(true);
        Walk(node, spawning: true);
        return node;
    }

    protected internal override void OnCreate() => World.Get<Registry>().Pools[Name] = this;

    protected internal override void OnDestroy() => World.Get<Registry>().Pools.Remove(Name);

    /// <summary>Takes back the pooled nodes under one that is about to leave, so that none is lost with it.</summary>
    internal static void ReclaimUnder(Node node)
    {
        for (int i = node.Children.Count - 1; i >= 0; i = Math.Min(i, node.Children.Count) - 1)
        {
            var child = node.Children[i];
            if (IsSpawned(child) && !child.Lease!.Pool.Node.IsWithin(node))
                Despawn(child);
            else if (child.Find<Pool>() == null)
                ReclaimUnder(child);
        }
    }

    internal void Forget(Node node) => lent.Remove(node);

    private static void Walk(Node node, bool spawning)
    {
        foreach (var component in node.Components)
        {
            if (component.IsCreated && spawning)
                component.OnSpawn();
            else if (component.IsCreated)
                component.OnDespawn();
            if (!spawning)
                component.KillTweens();
        }
        if (!spawning)
            node.KillTweens();
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Lease == null)
                Walk(node.Children[i], spawning);
        }
    }

    private sealed class Registry
    {
        public Dictionary<string, Pool> Pools { get; } = [];
    }
}
