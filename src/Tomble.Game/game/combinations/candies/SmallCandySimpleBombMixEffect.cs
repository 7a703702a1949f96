namespace Tomble.Game;

/// <summary>A candy with an area bomb, which goes off where it stops.</summary>
public sealed class SmallCandySimpleBombMixEffect() : SmallCandyAfterMixEffect(SpawnStringBlockType.CandyAfterMixEffectBomb)
{
    private const float FuseTime = 1;

    public override void CreateMix(Side side) => Run(Fuse(SpawnStringEffectType.SmallCandyBombMixMakeRed + id, FuseTime, side));

    protected override void AfterRollingObjectCreate() =>
        Visuals.ShowOn(SpawnStringEffectType.SmallCandyBombMixLineRed + id, objRollingCandy);
}
