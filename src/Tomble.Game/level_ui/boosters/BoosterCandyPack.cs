/*
 * Times the candy pack's strike with fixed waits, from the drop through the shake and the fuse to
 * the blast, which BlastFrom places in the target cell and waits for.
 */
namespace Tomble.Game;

/// <summary>Drops a pack on a cell, from which the double rainbow's blast spreads over the board.</summary>
public sealed class BoosterCandyPack() : AimedBooster(BoosterType.CandyPack, SFXIndex.GameItemButtonClickCandyBomb)
{
    private const float DropHeight = 107, DropTime = 0.16f, ShakeTime = 0.3f, ShakeStrength = 3;
    private const float FuseTime = 2.14f, LingerTime = 1;

    protected override IEnumerator Strike(Slot target)
    {
        var pack = ShowEffect("boosters/Eff_item_candypack_bomb", target.Node.Position + new Vector2(0, DropHeight));
        SetHighlight(false);
        SoundSFX.Play(SFXIndex.GameItemUseCandyBomb);
        yield return Wait.Seconds(DropTime);
        Camera.Main!.Node.Shake(ShakeTime, ShakeStrength);
        // The blast starts 0.16 + 2.14 = 2.3 seconds after the pack appears. Nothing here asks the
        // effect whether it has finished, so its length and these times must agree.
        yield return Wait.Seconds(FuseTime);
        yield return BlastFrom(target, SpawnBlast, blast => blast.BoosterKingCandyEffect());
        pack.Destroy(LingerTime);
    }

    private static RainbowRainbowMixEffect SpawnBlast() =>
        SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.RainbowRainbowMixEffect).Get<RainbowRainbowMixEffect>();
}
