/*
 * Breaking it puts the piece back in its pool and places a rolling effect on the given cell, which
 * sets off at right angles to the hit.
 */
namespace Tomble.Game;

/// <summary>A candy that rolls away when it is dragged or hit.</summary>
public sealed class CandyChip()
    : SpecialChip(AnimationController.IdleAnimationType.SmallCandy, GameMain.BlockDropDelayTime, flourishTime: 0.58f)
{
    public override ChipType chipType => ChipType.CandyChip;

    protected override SpawnStringBlockType CreateEffect => SpawnStringBlockType.SmallCandyMake;

    public void CrushCandyChip() => ReturnToPool();

    protected override void Break(Slot cell, int fromCrushId, Side crushDir)
    {
        CrushCandyChip();
        // For Top or Bottom the choice is Right or Left; without a straight direction, all of
        // straightSides are open.
        Side[] across = crushDir switch
        {
            Side.Top or Side.Bottom => [Side.Right, Side.Left],
            Side.Right or Side.Left => [Side.Top, Side.Bottom],
            _ => Utils.straightSides,
        };
        BombMixEffect.Place<SmallCandyMixEffect>(SpawnStringBlockType.SmallCandyMixEffect, cell).Rolling(Rng.Rules.Pick(across));
    }
}
