namespace Tomble.Game;

/// <summary>A candy with a line bomb: clears the row and the column where it stops.</summary>
public sealed class SmallCandyHVBombMixEffect() : SmallCandyAfterMixEffect(SpawnStringBlockType.CandyAfterMixEffectHVBomb)
{
    private const float FuseTime = 0.5f;

    public override void CreateMix(Side side) => Run(Fuse(SpawnStringEffectType.SmallCandyHVMixMakeRed + id, FuseTime, side));

    protected override void AfterRollingObjectCreate() =>
        Visuals.ShowOn(SpawnStringEffectType.SmallCandyHVMixLineRed + id, objRollingCandy);
}
