/*
 * After a short wind-up, two routines run outwards from the centre, one along the row and one
 * along the column. The effect stays until both have left the board, and Finish then hits the
 * centre.
 */
namespace Tomble.Game;

/// <summary>Two line bombs: clears the row and the column.</summary>
public sealed class HVBombMixEffect : BombMixEffect
{
    private const float VisualTime = 1.5f, WindUp = 0.15f, StepTime = 0.04f, WindDown = 0.12f;

    public override void StartMixEffect() => Run(MixEffect());

    private IEnumerator MixEffect()
    {
        Begin();
        IsMatching = true;
        var visual = isCandyMix ? SpawnStringEffectType.SmallCandyHVMixRemoveRed + id : SpawnStringEffectType.HVBombMixCrush;
        if (id != -1)
            Visuals.Show(visual, Node.Position, VisualTime);
        SoundSFX.Play(SFXIndex.HVBombMix);
        Centre.PauseGravity(0);
        if (!isCandyMix)
            ParentRemove();
        yield return Wait.Seconds(WindUp);

        Routine row = Run(RemoveHLine()), column = Run(RemoveVLine());
        while (row.IsRunning || column.IsRunning)
            yield return null;
        yield return Wait.Seconds(WindDown);
        Centre.ResumeGravity();
        Finish(ScoreType.MixItem4x1to4x1);
    }

    private IEnumerator RemoveHLine()
    {
        // The single | makes both arms hit at each step, where || would skip the right one. The
        // loop ends when both are off the board: from x = 2 on a board 9 wide, the left arm hits 2
        // cells, the right 6, and step 7 ends it.
        for (int i = 1; HitIfOnBoard(sx - i, sy, Side.Left) | HitIfOnBoard(sx + i, sy, Side.Right); i++)
            yield return Wait.Seconds(StepTime);
    }

    private IEnumerator RemoveVLine()
    {
        for (int i = 1; HitIfOnBoard(sx, sy + i, Side.Top) | HitIfOnBoard(sx, sy - i, Side.Bottom); i++)
            yield return Wait.Seconds(StepTime);
    }
}
