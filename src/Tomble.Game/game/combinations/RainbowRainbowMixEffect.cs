/*
 * Both entry points share one blast: BeginDisc takes the board hold, then GrowDisc hits the cells
 * in widening rings around sx, sy and calls back after each hit. StartMixEffect plays a build-up
 * first and its callback crushes SpriteDrink blocks. BoosterKingCandyEffect skips the build-up,
 * shakes the camera and makes CandyFactory blocks spew instead.
 */
namespace Tomble.Game;

/// <summary>Two rainbows, or the candy pack: hits the whole board in growing discs.</summary>
public sealed class RainbowRainbowMixEffect : BombMixEffect
{
    private const int LargestRadius = 17;
    private const float BuildUpVisualTime = 3.45f, BuildUp = 2.5f, BlastVisualTime = 1.9f, WindUp = 0.12f, RingTime = 0.1f;
    private const float ShakeTime = 1.3f, ShakeStrength = 20;

    private static readonly Vector2 BuildUpOffset = new(-1, 21);

    public override void StartMixEffect() => Run(MixEffect());

    /// <summary>The candy pack's blast, for the booster to run once it has bound the effect to a cell.</summary>
    public IEnumerator BoosterKingCandyEffect()
    {
        using var hold = BeginDisc();
        Camera.Main!.Node.Shake(ShakeTime, ShakeStrength);
        yield return GrowDisc(ProcessWorkingBlock);
    }

    private static void ProcessWorkingBlock(Slot targetSlot) =>
        (targetSlot.block as CandyFactory)?.SpewCandyByBooster(BoosterType.CandyPack);

    private IEnumerator MixEffect()
    {
        using var hold = BeginDisc();
        Visuals.Show(SpawnStringBlockType.RainbowRainbowMixMake, Node.Position + BuildUpOffset, BuildUpVisualTime).Scale =
            baseScale;
        SoundSFX.Play(SFXIndex.RainbowRainbowBombMix);
        yield return Wait.Seconds(BuildUp);
        Visuals.Show(SpawnStringEffectType.RainbowRainbowMixRemove, Node.Position, BlastVisualTime).Scale = baseScale;
        yield return GrowDisc(cell => (cell.block as SpriteDrink)?.CrushByForce());
    }

    /// <summary>Nothing falls until the disc has grown to its end.</summary>
    private BoardHold BeginDisc()
    {
        Begin();
        IsMatching = true;
        return GameMain.main.Hold(Busy.Drop);
    }

    private IEnumerator GrowDisc(Action<Slot> afterHit)
    {
        yield return Wait.Seconds(WindUp);
        // Holds the cells not yet reached. Rings are taken out of it, so overlapping discs hit a
        // cell once.
        var ahead = BoardManager.main.Cells.ToList();
        for (int radius = 1; radius <= LargestRadius; radius++)
        {
            // At radius 2, a cell 2, 0 away (4) is in, but one 2, 1 away (5) waits for radius 3.
            var ring = ahead.FindAll(cell => new Vector2(cell.x - sx, cell.y - sy).LengthSquared() <= radius * radius);
            ahead.RemoveAll(ring.Contains);
            foreach (var cell in ring)
            {
                Hit(cell.x, cell.y);
                afterHit(cell);
            }
            // A radius that finds no new cell costs no wait.
            if (ring.Count > 0)
                yield return Wait.Seconds(RingTime);
        }
        Remove();
    }
}
