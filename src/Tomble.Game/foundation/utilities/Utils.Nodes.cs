namespace Tomble.Game;

public static partial class Utils
{
    /// <summary>Shows every picture of the node and of all under it, inactive ones too.</summary>
    public static void EnableAllSpriteRenderer(Node? obj) => SwitchImages(obj, on: true);

    /// <summary>Hides every picture of the node and of the active ones under it.</summary>
    public static void DisableAllSpriteRenderer(Node? obj) => SwitchImages(obj, on: false);

    public static void SetLayers(Node obj, string layer)
    {
        obj.Layer = layer;
        foreach (var child in obj.Children.Where(child => child.IsActive))
            SetLayers(child, layer);
    }

    public static void PlayChildrenParticleSystem(Node obj) => obj.AllInChildren<Emitter>().ForEach(emitter => emitter.Play());

    public static void RestartChildrenParticleSystem(Node obj)
    {
        foreach (var emitter in obj.AllInChildren<Emitter>())
        {
            emitter.Stop(clear: true);
            emitter.Play();
        }
    }

    /// <summary>Whether more than one element of the interface lies under the point.</summary>
    public static bool IsUGUIHit(Vector2 screenPosition)
    {
        var scenes = World.Current.Scenes;
        return scenes.Active.AllInChildren<Graphic>().Concat(scenes.Persistent.AllInChildren<Graphic>()).Count(graphic =>
            graphic is { TakesPointer: true, IsRunning: true }
            && graphic.Node.FindInParents<Canvas>() != null
            && graphic.Covers(screenPosition)) > 1;
    }

    /// <summary>Does nothing: a desktop cannot vibrate.</summary>
    public static void StartVibrate()
    {
    }

    private static void SwitchImages(Node? obj, bool on)
    {
        if (obj is not { IsAlive: true })
            return;
        foreach (var image in obj.AllInChildren<Image>(includeInactive: on))
            image.Enabled = on;
    }
}
