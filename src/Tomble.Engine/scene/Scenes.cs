namespace Tomble.Engine;

/// <summary>The loaded scene, the nodes that outlive it, and the scenes that can be loaded by name.</summary>
public sealed class Scenes
{
    private readonly Dictionary<string, Action<Node>> builders = [];
    private readonly World world;
    private SceneLoad? loading;

    internal Scenes(World world)
    {
        this.world = world;
        Persistent = Node.NewRoot("Persistent");
        Active = Node.NewRoot("");
    }

    /// <summary>Raised between the end of one scene and the building of the next.</summary>
    public event Action? Unloaded;

    /// <summary>The root of the loaded scene; it carries the scene's name.</summary>
    public Node Active { get; private set; }

    public Node Persistent { get; }

    public void Register(string name, Action<Node> build) => builders[name] = build;

    /// <summary>Replaces the scene at once. The new one is built whole before any of its creation hooks run.</summary>
    public void Load(string name)
    {
        var build = builders.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene called {name}.");
        Active.DestroyNow();
        Unloaded?.Invoke();
        Active = Node.NewRoot(name, active: false);
        build(Active);
        Active.SetActive(true);
    }

    /// <summary>Replaces the scene at the end of this frame; the load is done once the new scene's pictures are ready.</summary>
    public SceneLoad LoadAsync(string name) => loading = new SceneLoad(name);

    /// <summary>The first such component on an active node.</summary>
    public T? Find<T>() where T : class => Persistent.FindInChildren<T>() ?? Active.FindInChildren<T>();

    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Persistent.AllInChildren<T>(includeInactive), .. Active.AllInChildren<T>(includeInactive)];

    internal void EndFrame()
    {
        if (loading is not { } load)
            return;
        if (!load.IsBuilt)
        {
            load.IsBuilt = true;
            Load(load.Name);
        }
        else if (!world.Display.IsPreparing)
        {
            load.IsDone = true;
            loading = null;
        }
    }

    internal void DestroyAll()
    {
        Active.DestroyNow();
        Persistent.DestroyNow();
    }
}
