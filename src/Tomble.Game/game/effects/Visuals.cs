namespace Tomble.Game;

/// <summary>Shows a pooled visual at a place, for good or for some seconds.</summary>
public static class Visuals
{
    public static Node Show(SpawnStringEffectType kind, Vector2 position, float? seconds = null) =>
        Place(SpawnStringEffect.GetSpawnEffectObject(kind), position, seconds);

    public static Node Show(SpawnStringBlockType kind, Vector2 position, float? seconds = null) =>
        Place(SpawnStringBlock.GetSpawnBlockObject(kind), position, seconds);

    public static Node Show(SpawnStringGamePlayingType kind, Vector2 position, float? seconds = null) =>
        Place(SpawnStringGamePlaying.GetSpawnObject(kind), position, seconds);

    /// <summary>Hangs the visual on a node, which takes it along.</summary>
    public static Node ShowOn(SpawnStringEffectType kind, Node parent, float? seconds = null) =>
        Place(SpawnStringEffect.GetSpawnEffectObject(kind).SetParent(parent), parent.Position, seconds);

    private static Node Place(Node visual, Vector2 position, float? seconds)
    {
        visual.Position = position;
        if (seconds is { } delay)
            Pool.Despawn(visual, delay);
        return visual;
    }
}
