/*
 * StartMixEffect runs one coroutine that shows the blast, waits, hits the 25 places around sx, sy
 * without a pause between them, then waits again before Finish.
 */
namespace Tomble.Game;

/// <summary>Two area bombs: hits the five by five square around the cell at once.</summary>
public sealed class SimpleSimpleMixEffect : BombMixEffect
{
    private const int Reach = 2;
    private const float VisualTime = 2, WindUp = 0.5f, WindDown = 1;

    public override void StartMixEffect() => Run(MixEffect());

    private IEnumerator MixEffect()
    {
        Begin();
        IsMatching = true;
        Visuals.Show(SpawnStringEffectType.BombBombMixCrush, Node.Position, VisualTime);
        yield return Wait.Seconds(WindUp);

        SoundSFX.Play(SFXIndex.SimpleSimpleBombMix);
        // Near an edge some places lie outside, hence HitIfOnBoard. The offset also gives
        // FindRollingDirection its way out from the centre.
        for (int dy = -Reach; dy <= Reach; dy++)
        {
            for (int dx = -Reach; dx <= Reach; dx++)
                HitIfOnBoard(sx + dx, sy + dy, SimpleBomb.FindRollingDirection(dx, dy));
        }
        yield return Wait.Seconds(WindDown);
        Finish(ScoreType.MixItem3x3to3x3);
    }
}
