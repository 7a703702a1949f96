namespace Tomble.Game;

/// <summary>A candy that carries a special along and sets it off where its roll ends.</summary>
public abstract class SmallCandyAfterMixEffect(SpawnStringBlockType carried) : SmallCandyMixEffect
{
    /// <summary>Holds the board while the two pieces are seen to fuse, then rolls.</summary>
    protected IEnumerator Fuse(SpawnStringEffectType visual, float seconds, Side side)
    {
        Visuals.Show(visual, Node.Position, seconds);
        using (GameMain.main.Hold(Busy.Drop))
            yield return Wait.Seconds(seconds);
        Rolling(side);
    }

    protected override IEnumerator AfterEffect(Slot lastPositionSlot)
    {
        var special = GetAfterChipEffect(lastPositionSlot);
        bool isOver = false;
        special.CrushAction = () => (isOver, special.parentSlot) = (true, null);
        if (special is BombMixEffect effect)
            effect.StartMixEffect();
        else
            special.Run(special.DestroyChipFunction());
        while (!isOver)
            yield return null;
    }

    private Chip GetAfterChipEffect(Slot cell)
    {
        var special = Visuals.Show(carried, cell.Node.Position).Get<Chip>();
        (special.parentSlot, special.isCandyMix, special.id) = (cell.slotForChip, true, id);
        return special;
    }
}
