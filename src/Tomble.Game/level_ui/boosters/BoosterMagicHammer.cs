/*
 * Swings a hammer over the target cell, crushes what is there through SlotCrush, and then tells
 * the obstacles that react to the hammer in their own way.
 */
namespace Tomble.Game;

/// <summary>Smashes one cell: its piece, or one layer of its obstacle.</summary>
public sealed class BoosterMagicHammer() : AimedBooster(BoosterType.Hammer, SFXIndex.GameItemButtonClickHammer)
{
    private const float SwingTime = 0.5f, LingerTime = 0.8f;

    /// <summary>Pastry bags and slime ignore ordinary hits meanwhile, and wait to be told of the hammer.</summary>
    public static bool isMagicHammerUsing => Live<BoosterMagicHammer>.OrNull is { IsInUse: true };

    /// <summary>
    /// Makes the booster reachable for the static isMagicHammerUsing, which reads false while none
    /// is published.
    /// </summary>
    protected override void OnCreate() => Live<BoosterMagicHammer>.Publish(this);

    protected override bool Affects(BlockInterface block) => block.EnableBoosterHammer;

    /// <summary>
    /// Wider than the base rule, which accepts SimpleChip alone.
    /// </summary>
    protected override bool Affects(Chip piece) => piece.chipType is not (ChipType.BringDown or ChipType.CandyChip);

    protected override IEnumerator Strike(Slot target)
    {
        var hammer = ShowEffect("boosters/Eff_item_hammer", target.Node.Position);
        yield return Wait.Seconds(SwingTime);
        BoardManager.main.SlotCrush(
            target.x, target.y, false, ScoreType.ChipCrushByItemBlock, true, 0, -1, Side.Null, false, -1);
        SoundSFX.Play(SFXIndex.GameItemUseHammer);
        // Runs while IsInUse is still true, and reads the cell after the crush: if its obstacle is
        // gone or of another kind, the casts give null and nothing happens.
        ProcessWorkingBlock(target);
        SetHighlight(false);
        hammer.Destroy(LingerTime);
    }

    private static void ProcessWorkingBlock(Slot target)
    {
        (target.block as CandyFactory)?.SpewCandyByBooster(BoosterType.Hammer);
        (target.block as PastryBag)?.CrushByBooster(BoosterType.Hammer);
        (target.block as GreenSlimeParent)?.CrushByBooster(BoosterType.Hammer);
    }
}
