/*
 * Steps that a derived rainbow effect calls in order: StartSpinning, StartHumming, StopSpinning.
 * The hold on Busy.Drop lasts from the first to the last of them.
 */
namespace Tomble.Game;

/// <summary>A rainbow aimed at one colour. While it spins and hums, nothing on the board falls.</summary>
public abstract class RainbowMixEffect : BombMixEffect
{
    private Node? visual;
    private AudioSource? hum;
    private BoardHold? spinning;

    protected void StartSpinning()
    {
        Begin();
        visual = Visuals.Show(SpawnStringBlockType.RainbowBombUse, Node.Position);
        visual.Scale = baseScale;
        spinning = GameMain.main.Hold(Busy.Drop);
    }

    protected void StartHumming()
    {
        hum = SoundSFX.Play(SFXIndex.RainbowBombLoop, loop: true);
        SoundSFX.Play(SFXIndex.RainbowBombStart);
    }

    protected void StopSpinning()
    {
        SoundSFX.Play(SFXIndex.RainbowBombEnd);
        spinning!.Dispose();
        Pool.Despawn(visual!);
        Finish(ScoreType.Match3);
    }

    /// <summary>
    /// Also the way out for an effect that goes before StopSpinning. After a normal end it disposes
    /// the same hold again, so BoardHold has to bear that.
    /// </summary>
    protected override void OnDespawn()
    {
        base.OnDespawn();
        hum?.Stop();
        spinning?.Dispose();
        (hum, spinning) = (null, null);
    }
}
