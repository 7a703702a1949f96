namespace Tomble.Game;

/// <summary>The area bomb: hits a diamond of thirteen cells at once.</summary>
public sealed class SimpleBomb() : Bomb(AnimationController.IdleAnimationType.SimpleBomb, holdTime: 0, flourishTime: 0.5f)
{
    private const float EffectTime = 1;

    private static readonly (int X, int Y)[][] Arms =
    [
        [(0, 0)], [(1, 0), (2, 0)], [(-1, 0), (-2, 0)], [(0, 1), (0, 2)], [(0, -1), (0, -2)],
        [(1, 1)], [(1, -1)], [(-1, 1)], [(-1, -1)],
    ];

    public override ChipType chipType => ChipType.SimpleBomb;

    protected override SpawnStringBlockType CreateEffect => SpawnStringBlockType.BombMakeRed + id;

    /// <summary>The way a blast travels to a cell at that offset; on a diagonal, either of the two.</summary>
    public static Side FindRollingDirection(int dx, int dy)
    {
        var horizontal = dx > 0 ? Side.Right : dx < 0 ? Side.Left : Side.Null;
        var vertical = dy > 0 ? Side.Top : dy < 0 ? Side.Bottom : Side.Null;
        bool isVertical = Math.Abs(dx) == Math.Abs(dy) ? Rng.Rules.Range(0, 2) == 1 : Math.Abs(dx) < Math.Abs(dy);
        return isVertical ? vertical : horizontal;
    }

    public override IEnumerator DestroyChipFunction()
    {
        canMove = false;
        IsMatching = true;
        var centre = parentSlot!.slot;
        bool isPaintJellyRoot = centre.IsPaintedJelly;

        // Carried by a candy, it only borrows a cell, whose piece is another.
        if (isCandyMix)
            parentSlot = null;
        ParentRemove();
        yield return null;

        SoundSFX.PlayCap(SFXIndex.SimpleBombRemove);
        if (id != -1)
            Visuals.Show(SpawnStringEffectType.BombCrushRed + id, Node.Position, EffectTime);
        if (id != -1 && isCandyMix)
            Visuals.Show(SpawnStringEffectType.SmallCandyBombMixRemoveRed + id, Node.Position, EffectTime);
        ReturnToPool();
        GlobalEventObserver.InvokeTriggerSpecialBombEvent(chipType);
        foreach (var arm in Arms)
        {
            bool isPaintJelly = isPaintJellyRoot;
            foreach (var (dx, dy) in arm)
                Hit(centre.x + dx, centre.y + dy, FindRollingDirection(dx, dy), ref isPaintJelly);
        }

        HitGround(centre, ScoreType.CrushItem5x1);
    }
}
