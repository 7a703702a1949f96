/*
 * Works in two passes: the first converts the plain pieces of the target colour one by one, the
 * second sets off those cells together with the matching bombs that were already there. The board
 * can change between the two, so the second pass looks at each cell afresh.
 */
namespace Tomble.Game;

/// <summary>A rainbow with a bomb: turns the plain pieces of the bomb's colour into such bombs, and sets them all off.</summary>
public sealed class RainbowBombMixEffect(Powerup targetBomb) : RainbowMixEffect
{
    private const float Interval = 0.1f, PauseBeforeFiring = 0.3f;

    private bool MakesLineBombs => targetBomb is Powerup.ColorHBomb or Powerup.ColorVBomb;

    public override void StartMixEffect() => Run(MixEffect());

    private IEnumerator MixEffect()
    {
        StartSpinning();
        IsMatching = true;
        StartHumming();
        var toConvert = BoardQuery.CellsOfColour(targetId, BoardQuery.IsPlain);
        Utils.Shuffle(toConvert);
        // Collected before the conversions, so it holds only the bombs already standing, of any
        // colour; each converted cell is then added once.
        var toFire = BoardQuery.CellsWith(IsOfTargetKind);
        foreach (var cell in toConvert)
        {
            // For a line bomb the direction is drawn anew for each piece, whichever way the
            // swapped bomb pointed.
            BoardQuery.Convert(
                cell, !MakesLineBombs ? targetBomb : Rng.Rules.Range(0, 2) == 0 ? Powerup.ColorHBomb : Powerup.ColorVBomb);
            toFire.Add(cell);
            yield return Wait.Seconds(Interval);
        }
        yield return Wait.Seconds(PauseBeforeFiring);

        GameMain.main.EventCounter();
        foreach (var cell in toFire)
        {
            // A bomb that an earlier blast has taken costs neither score nor pause.
            if (cell.GetChip() is not { destroying: false } bomb)
                continue;
            // DestroyChip is called directly here, not through SlotCrush, so the jelly, the hit on
            // the block and the score are each handled in this loop.
            if (IsPaintedJelly)
                cell.PaintJelly(true);
            cell.block?.BlockCrush(-1, -1);

            // It scores as it would had another blast reached it first.
            Board.SetScore(cell.x, cell.y, ScoreType.ChipCrushByItemBlock, bomb.id, 0);
            bomb.DestroyChip(-1, Side.Null, false);
            yield return Wait.Seconds(Interval);
        }
        yield return Wait.Seconds(Interval);
        StopSpinning();
    }

    private bool IsOfTargetKind(Chip piece) => piece.chipType switch
    {
        ChipType.HBomb or ChipType.VBomb => MakesLineBombs,
        ChipType.SimpleBomb => targetBomb == Powerup.SimpleBomb,
        ChipType.CandyChip => targetBomb == Powerup.CandyChip,
        _ => false,
    };
}
