/*
 * Being hit spends the bomb and hands the clearing over to a RainbowChipMixEffect placed on its
 * cell.
 */
namespace Tomble.Game;

/// <summary>Hit, it clears the colour that hit it, or else the commonest one.</summary>
public sealed class RainbowBomb()
    : SpecialChip(AnimationController.IdleAnimationType.Rainbow, GameMain.BlockDropDelayTime, flourishTime: 0.7f)
{
    public override ChipType chipType => ChipType.RainbowBomb;

    protected override SpawnStringBlockType CreateEffect => SpawnStringBlockType.RainbowBombMake;

    protected override void Break(Slot cell, int fromCrushId, Side crushDir)
    {
        BombMixEffect.Spend(this);
        var effect = BombMixEffect.Place<RainbowChipMixEffect>(SpawnStringBlockType.RainbowChipMixEffect, cell);
        // Set before StartMixEffect, so that the effect already has the colour of the hit when it
        // starts.
        effect.targetId = fromCrushId;
        effect.StartMixEffect();
    }
}
