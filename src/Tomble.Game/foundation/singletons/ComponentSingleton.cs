namespace Tomble.Game
{
    /// <summary>A component of which each run has one. The first outlives scene changes; later ones remove themselves.</summary>
    public abstract class ComponentSingleton<T> : Component where T : ComponentSingleton<T>
    {
        public static T Instance => Live<T>.OrNull ?? FindOrCreate();

        /// <summary>False for a second instance, which is about to be destroyed.</summary>
        protected bool IsTheInstance => Live<T>.OrNull == this;

        protected override void OnCreate()
        {
            if (Live<T>.OrNull == null)
            {
                Live<T>.Publish((T)this);
                Node.KeepAcrossScenes();
            }
            else if (!IsTheInstance)
            {
                Node.Destroy();
            }
        }

        private static T FindOrCreate()
        {
            if (World.Current.Scenes.Find<T>() is not { } found)
                return new Node(typeof(T).Name).KeepAcrossScenes().Add(Activator.CreateInstance<T>());
            Live<T>.Publish(found);
            return found;
        }
    }
}

namespace Tomble.Game.Popup
{
    /// <summary>The popups' name for a singleton that tells whether it exists.</summary>
    public abstract class ComponentSingleton<T> : SceneSingleton<T> where T : ComponentSingleton<T>;
}
