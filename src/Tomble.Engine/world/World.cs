using System.Collections.Concurrent;

namespace Tomble.Engine;

/// <summary>
/// Everything that changes during one run of a game. A restart is a new world; each thread has its own current one.
/// </summary>
public sealed partial class World : IDisposable
{
    private static readonly ConcurrentDictionary<Type, int> SlotNumbers = new();

    [ThreadStatic]
    private static World? current;

    private object?[] slots = new object?[64];

    public World(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        current = this;
        (Clock, Files, Content, Display) = (options.Clock, options.Files, options.Content, options.Display);
        ScreenSize = options.ScreenSize;
        RulesRandom = new Rng(options.Seed);
        LooksRandom = new Rng(~options.Seed);
        Scenes = new Scenes(this);
        Stage = new Stage(this);
        Input = new InputQueue(this);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running on this thread.");

    public event Action<LogLevel, string>? Logged;

    public TimeProvider Clock { get; }
    public IFileStore Files { get; }
    public ContentFolder Content { get; }
    public IDisplay Display { get; }
    public Scenes Scenes { get; }
    public Stage Stage { get; }
    public InputQueue Input { get; }

    internal Rng RulesRandom { get; }
    internal Rng LooksRandom { get; }

    public void MakeCurrent() => current = this;

    /// <summary>This world's one <typeparamref name="T"/>, made on first use: the home of what would be static state.</summary>
    public T Get<T>() where T : class, new() => Find<T>() ?? Provide(new T());

    /// <summary>A service that the host has provided.</summary>
    public T Service<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} has been provided.");

    public T? Find<T>() where T : class => Slot<T>.Number < slots.Length ? (T?)slots[Slot<T>.Number] : null;

    public T Provide<T>(T instance) where T : class
    {
        if (Slot<T>.Number >= slots.Length)
            Array.Resize(ref slots, Slot<T>.Number * 2);
        slots[Slot<T>.Number] = instance;
        if (instance is IFrameSystem system)
            systems.Add(system);
        return instance;
    }

    /// <summary>
    /// Drops the world without telling anyone, as a killed process would. <see cref="Quit"/> is the orderly way.
    /// </summary>
    public void Dispose()
    {
        if (current == this)
            current = null;
    }

    internal void Write(LogLevel level, string message) => Logged?.Invoke(level, message);

    private static int NextSlot(Type type)
    {
        lock (SlotNumbers)
            return SlotNumbers.GetOrAdd(type, SlotNumbers.Count);
    }

    private static class Slot<T>
    {
        public static readonly int Number = NextSlot(typeof(T));
    }
}
