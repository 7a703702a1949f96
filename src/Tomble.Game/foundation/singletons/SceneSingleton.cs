namespace Tomble.Game;

/// <summary>A component singleton that can be asked whether it exists without being brought into being.</summary>
public abstract class SceneSingleton<T> : ComponentSingleton<T> where T : SceneSingleton<T>
{
    public static bool IsInstanceExisting => Live<T>.OrNull != null;
    public static bool IsInstanceDestroyed => World.Current.Find<T>() is { IsAlive: false };
}
