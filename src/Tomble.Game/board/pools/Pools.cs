namespace Tomble.Game;

/// <summary>The three pools of the level scene.</summary>
public static class Pools
{
    public const string BlocksName = "Blocks", GameEffectName = "GameEffect", GamePlayingName = "GamePlaying";

    /// <summary>Pieces, combinations and creation effects.</summary>
    public static Pool Blocks => Pool.Named(BlocksName);

    public static Pool GameEffect => Pool.Named(GameEffectName);

    /// <summary>Crows, finds, debris and section outlines.</summary>
    public static Pool GamePlaying => Pool.Named(GamePlayingName);

    public static void DespawnAll(this Pool pool) => Array.ForEach([.. pool.Lent], Pool.Despawn);
}
