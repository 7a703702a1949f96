namespace Tomble.Game;

/// <summary>A line bomb with an area bomb: sweeps three lines outwards, first towards <paramref name="leading"/>.</summary>
public abstract class WideLineMixEffect(Side leading, SpawnStringEffectType visual) : BombMixEffect
{
    private const float VisualTime = 1.6f, WindUp = 0.3f, StepTime = 0.05f;

    public override void StartMixEffect() => Run(MixEffect());

    private IEnumerator MixEffect()
    {
        Begin();
        IsMatching = true;
        if (id != -1)
            Visuals.Show(visual, Node.Position, VisualTime);
        SoundSFX.Play(SFXIndex.HVBombSimpleBombMix);
        yield return Wait.Seconds(WindUp);

        int dx = Utils.SideOffsetX(leading), dy = Utils.SideOffsetY(leading);
        for (int i = 0; i < (dx != 0 ? Board.boardData.width : Board.boardData.height); i++)
        {
            for (int line = -1; line <= 1; line++)
            {
                int x = sx + line * Math.Abs(dy), y = sy + line * Math.Abs(dx);
                if (i > 0 || line != 0)
                    HitIfOnBoard(x + i * dx, y + i * dy, leading);
                if (i > 0)
                    HitIfOnBoard(x - i * dx, y - i * dy, Utils.MirrorSide(leading));
            }
            yield return Wait.Seconds(StepTime);
        }
        Finish(ScoreType.MixItem4x1to3x3);
    }
}

/// <summary>A row bomb with an area bomb: three rows.</summary>
public sealed class SimpleHBombMixEffect() : WideLineMixEffect(Side.Left, SpawnStringEffectType.HBombBombMixCrush);

/// <summary>A column bomb with an area bomb: three columns.</summary>
public sealed class SimpleVBombMixEffect() : WideLineMixEffect(Side.Top, SpawnStringEffectType.VBombBombMixCrush);
