/*
 * Clears a line from the bomb's cell outwards: after a wind-up, skipped without a colour, it gives
 * up its cell, hits one cell on each side every 0.04 seconds, and the centre last. Each arm has
 * its own jelly flag, which starts from the centre's and stays set once Hit has set it.
 */
namespace Tomble.Game;

/// <summary>Sweeps its row or column, one cell on each side at a time, first towards <paramref name="leading"/>.</summary>
public abstract class LineBomb(Side leading, SpawnStringEffectType redCrushEffect)
    : Bomb(AnimationController.IdleAnimationType.ColorHVBomb, GameMain.BlockDropDelayTime, flourishTime: 0.45f)
{
    private const float EffectTime = 1.2f, WindUp = 0.2f, StepTime = 0.04f;

    public override IEnumerator DestroyChipFunction()
    {
        BeginVanishing();
        // Kept, because ParentRemove clears parentSlot before the sweep needs it.
        var centre = parentSlot!.slot;
        bool paintsAhead = centre.IsPaintedJelly, paintsBehind = paintsAhead;
        SoundSFX.PlayCap(SFXIndex.HVBombRemoveRand1of2);
        if (id != -1)
        {
            Visuals.Show(redCrushEffect + id, Node.Position, EffectTime);
            yield return Wait.Seconds(WindUp);
        }

        ParentRemove();
        GlobalEventObserver.InvokeTriggerSpecialBombEvent(chipType);
        int dx = Utils.SideOffsetX(leading), dy = Utils.SideOffsetY(leading);
        var data = BoardManager.main.boardData;
        // In a row of 9, i runs to 8, which reaches the far end even from an edge cell.
        for (int i = 1; i < (dx != 0 ? data.width : data.height); i++)
        {
            Hit(centre.x + i * dx, centre.y + i * dy, leading, ref paintsAhead);
            Hit(centre.x - i * dx, centre.y - i * dy, Utils.MirrorSide(leading), ref paintsBehind);
            yield return Wait.Seconds(StepTime);
        }

        HitGround(centre, ScoreType.CrushItem4x1);
        ReturnToPool();
    }
}
