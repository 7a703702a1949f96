namespace Tomble.Game;

/// <summary>The level scene's templates of what is built once and not pooled, by name.</summary>
public sealed class ContentAssistant(IEnumerable<(string Name, Func<Node> Build)> cItems) : Component
{
    private readonly Dictionary<string, Func<Node>> content = cItems.ToDictionary();

    public static ContentAssistant main => Live<ContentAssistant>.Instance;

    public IReadOnlyCollection<string> Names => content.Keys;

    /// <summary>A new copy, at the top level of the scene. The caller owns it.</summary>
    public Node GetItem(string key) =>
        (content.GetValueOrDefault(key) ?? throw new ArgumentException($"There is no template called {key}."))()
        .Named(key).SetParent(World.Scenes.Active);

    public Node GetItem(string key, Vector2 position) => GetItem(key).At(position);

    public Node GetItem(string key, Vector2 position, float rotation) => GetItem(key, position).Turned(rotation);

    public T? GetItem<T>(string key) where T : class => GetItem(key).Find<T>();

    public T? GetItem<T>(string key, Vector2 position) where T : class => GetItem(key, position).Find<T>();

    protected override void OnCreate() => Live<ContentAssistant>.Publish(this);
}
