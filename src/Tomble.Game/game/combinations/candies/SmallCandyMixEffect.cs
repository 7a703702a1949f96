namespace Tomble.Game;

/// <summary>One candy, rolling until the board ends, a pocket takes it, or it meets a second candy.</summary>
public class SmallCandyMixEffect : RollingCandyEffect
{
    private const float slotDropLockTime = 0.2f, CollisionShakeTime = 0.2f, CollisionShakeStrength = 3;

    /// <summary>Starts the roll of a candy that was swapped with a special.</summary>
    public virtual void CreateMix(Side side) => Rolling(side);

    public void Rolling(Side sideDirection) => Run(Roll(sideDirection));

    protected virtual void AfterRollingObjectCreate()
    {
    }

    /// <summary>What happens in the cell where the roll ended.</summary>
    protected virtual IEnumerator AfterEffect(Slot lastPositionSlot)
    {
        yield break;
    }

    private IEnumerator Roll(Side side)
    {
        Begin();
        subId = -1;
        var cell = Centre;
        ParentRemove();
        RollOver(cell, side, hits: cell.block == null);
        ShowRollingCandy(SpawnStringBlockType.SmallCandyRolling, side);
        AfterRollingObjectCreate();
        SoundSFX.Play(SFXIndex.CandyBombStart);
        rollingSound = SoundSFX.PlayCap(SFXIndex.CandyBombRollingLoop);
        using var rolling = GameMain.main.Hold(Busy.Rolling);

        Slot? collision = null;
        while (side != Side.Null && Board.GetNearSlot(cell.x, cell.y, side) is { canBeCrush: true } next)
        {
            if (next.block == null && next.GetChip() is CandyChip other)
            {
                other.CrushCandyChip();
                Camera.Main!.Node.Shake(CollisionShakeTime, CollisionShakeStrength);
                collision = next;
                yield return null;
                break;
            }
            if (next.block is Pocket pocket)
            {
                pocket.GoalIn(side);
                break;
            }
            yield return RollTo(next.x, next.y);
            cell = next;
            IsPaintedJelly |= cell.IsPaintedJelly;
            RollOver(cell, side, hits: true);
        }

        rolling.Dispose();
        GameMain.main.EventCounter();
        if (collision == null)
            SoundSFX.Play(SFXIndex.CandyBombRemove);
        else
            SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.LargeCandyMixEffect).Get<LargeCandyMixEffect>()
                .Rolling(side, cell, collision);
        RemoveEffect(SpawnStringEffectType.CandyCrush);
        yield return AfterEffect(cell);
        EndRolling();
    }

    private void RollOver(Slot cell, Side side, bool hits)
    {
        if (hits)
            Hit(cell.x, cell.y);

        // Rolling upstream, it would be hit by the very pieces that it frees.
        if (side == cell.GetSideSlotHead())
            Trample(cell);
        else
            cell.PauseGravity(slotDropLockTime);
    }
}
