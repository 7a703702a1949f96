namespace Tomble.Game;

/// <summary>An obstacle that stands on a cell.</summary>
public abstract class BlockInterface : AnimationObject
{
    public IBlockType blockType;

    /// <summary>It has been crushed and is on its way out.</summary>
    public bool destroying;

    public Slot slot { get; set; } = null!;

    /// <summary>The effect that shows when it breaks, and the name that it is pooled under.</summary>
    public (string Name, Func<Node> Build)? CrushPoolObjectTemplate { get; init; }

    public abstract bool EnableBoosterHammer { get; }
    public abstract bool EnableBoosterCandyCrane { get; }
    public abstract bool EnableBoosterCandyPack { get; }

    public abstract void Initialize();

    /// <param name="fromCrushId">The colour of the hit, or -1.</param>
    /// <param name="subId">The second colour of a combination, or -1.</param>
    public abstract void BlockCrush(int fromCrushId, int subId);

    public abstract bool CanBeCrushedByNearSlot();

    public void Crush()
    {
        destroying = true;
        if (slot != null)
            BoardManager.main.boardData.blocks[slot.x, slot.y] = IBlockType.None;
    }

    public Node? GetCrushPoolObject() => CrushPoolObjectTemplate is var (name, _) ? Pools.GamePlaying.Spawn(name) : null;

    public void DespawnCrushPoolObject(Node? effect, float seconds)
    {
        if (effect == null || CrushPoolObjectTemplate == null)
            return;
        if (seconds > 0)
            Pool.Despawn(effect, seconds);
        else
            Pool.Despawn(effect);
    }

    protected override void OnCreate()
    {
        if (CrushPoolObjectTemplate is var (name, build) && !Pools.GamePlaying.Holds(name))
            Pools.GamePlaying.Register(name, build);
    }

    protected override void OnDespawn()
    {
        destroying = false;
        Node.Find<Image>()?.Color = Color.White;
    }
}
