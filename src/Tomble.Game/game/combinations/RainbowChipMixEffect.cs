/*
 * Gathers the cells of one colour, shuffles them and throws a spark at each in turn, with a
 * delayed crush timed to the spark's arrival. The wind-down of 1 s is shorter than the longest
 * flight of 1.3 s, so each spark keeps its own hold on the board.
 */
namespace Tomble.Game;

/// <summary>A rainbow with a plain piece, or a rainbow that was hit: throws a spark at every piece of one colour.</summary>
public sealed class RainbowChipMixEffect : RainbowMixEffect
{
    private const float ThrowInterval = 0.1f, WindDown = 1, FarthestThrow = 11;
    private const float ShortestFlight = 0.6f, LongestFlight = 1.3f, SmallestSpark = 0.6f, LargestSpark = 1.8f;

    public override void StartMixEffect()
    {
        // Without a parent slot there is no cell to serve as centre, so nothing starts.
        if (parentSlot != null)
            Run(MixEffect());
    }

    private IEnumerator MixEffect()
    {
        StartSpinning();
        yield return Wait.Seconds(ThrowInterval);
        // Specials of the colour are targets too. A targetId of -1 picks the commonest colour.
        var targets = BoardQuery.CellsOfColour(targetId, _ => true);
        GameMain.main.EventCounter();
        Utils.Shuffle(targets);
        StartHumming();
        foreach (var cell in targets)
        {
            // The cell may have been emptied since the list was made; it then gets no spark, but
            // the pause remains.
            if (cell.GetChip() is { } piece)
                ThrowSpark(cell, piece);
            yield return Wait.Seconds(ThrowInterval);
        }
        yield return Wait.Seconds(WindDown);
        StopSpinning();
    }

    private void ThrowSpark(Slot cell, Chip piece)
    {
        // Distance sets both flight time and peak size, capped at 11 cells. A target 3 across and
        // 4 up is 5 cells away: 5 / 11 is about 0.45, giving a flight of about 0.92 s and a peak
        // of about 1.15.
        float farness = Math.Min(new Vector2(sx - cell.x, sy - cell.y).Length() / FarthestThrow, 1);
        float time = float.Lerp(ShortestFlight, LongestFlight, farness);
        var spark = Visuals.Show(SpawnStringEffectType.RainbowThrow, Node.Position, time);
        SoundSFX.PlayCap(SFXIndex.RainbowBombThrowEffect);
        spark.MoveTo(piece.Node.Position, time).SetEase(Ease.InOutCubic);
        spark.Scale = baseScale;
        spark.ScaleTo(float.Lerp(SmallestSpark, LargestSpark, farness), time / 2).SetEase(Ease.InCubic);
        spark.ScaleTo(SmallestSpark, time / 2).SetDelay(time / 2);
        // The hit is aimed at the cell, so it strikes there even if the piece has changed during
        // the flight.
        Board.DelaySlotCrush(
            cell.x, cell.y, true, ScoreType.ChipCrushByItemBlock, true, 0, targetId, Side.Null, IsPaintedJelly, -1, time);
        SoundSFX.Play(SFXIndex.RainbowBombDamagedBlock, delay: time);

        // A far spark outlives the effect, and the turn must not end under it.
        Tween.After(GameMain.main, time, GameMain.main.Hold(Busy.Matching).Dispose);
    }
}
