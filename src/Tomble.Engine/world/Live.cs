namespace Tomble.Engine;

/// <summary>The published instance of a component in the current world: what stands behind a static accessor.</summary>
public static class Live<T> where T : Component
{
    /// <summary>The instance, or null before it is published and after it is destroyed.</summary>
    public static T? OrNull => World.Current.Find<T>() is { IsAlive: true } instance ? instance : null;

    public static T Instance => OrNull ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in this scene.");

    public static void Publish(T instance) => World.Current.Provide(instance);
}
