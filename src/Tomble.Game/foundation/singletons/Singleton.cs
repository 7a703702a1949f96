namespace Tomble.Game
{
    /// <summary>A plain object of which each run has one, made on first use.</summary>
    public abstract class Singleton<T> where T : class, new()
    {
        public static T Instance => World.Current.Get<T>();
    }
}

namespace Tomble.Game.Decor
{
    /// <summary>The home scene's name for <see cref="Game.Singleton{T}"/>.</summary>
    public abstract class Singleton<T> : Game.Singleton<T> where T : class, new();
}
