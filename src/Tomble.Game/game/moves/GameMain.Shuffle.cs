namespace Tomble.Game;

public sealed partial class GameMain
{
    private const int ShufflePasses = 1001;
    private const float ShuffleDelay = 0.2f, ReshuffleLegTime = 1 / 3f, BoosterGatherTime = 1, BoosterSpreadTime = 0.5f;

    private bool MayShuffle => isPlaying && !isGameResult && CanIShuffle();

    /// <summary>Reorders a board that has no move, or any board when forced.</summary>
    public IEnumerator Shuffle(bool f)
    {
        if (MayShuffle)
            yield return Wait.Seconds(ShuffleDelay);
        if (!MayShuffle)
        {
            // The board was never looked at, so the check is still owed.
            shuffleOrder = Math.Min(shuffleOrder, eventCount - 1);
            yield break;
        }
        if ((!f && FindMoves().Count > 0) || IsCanMixMoves())
            yield break;

        using var hold = Hold(Busy.Play);
        yield return ShowTextEffect(SpawnStringEffectType.TextEffectShuffle);
        var middle = BoardManager.main.slotGroup!.Position;
        yield return MovePlainPieces(ReshuffleLegTime, (start, _, t) => Vector2.Lerp(start, middle, t));
        if (!Reorder())
            yield break;
        yield return MovePlainPieces(ReshuffleLegTime, Vector2.Lerp);
    }

    public IEnumerator ShuffleBooster()
    {
        if (!MayShuffle)
            yield break;
        yield return Wait.Seconds(ShuffleDelay);
        if (!MayShuffle)
            yield break;

        using var hold = Hold(Busy.Play);
        if (!Reorder())
            yield break;
        yield return null;
        var middle = BoardManager.main.slotGroup!.Position;
        yield return MovePlainPieces(BoosterGatherTime, (start, _, t) => Swirl(start, middle, t));
        yield return MovePlainPieces(BoosterSpreadTime, Vector2.Lerp);
        hold.Dispose();
        bestMove = null;
    }

    /// <summary>Half a turn around a point just beside the middle of the way.</summary>
    private static Vector2 Swirl(Vector2 from, Vector2 to, float t)
    {
        var centre = (from + to) / 2 + new Vector2(from.Y >= to.Y ? -1 : 1, 0);
        Vector2 start = from - centre, end = to - centre;
        float turn = float.Ieee754Remainder(end.Angle() - start.Angle(), 360);
        return centre + start.Normalized().Rotated(turn * t) * float.Lerp(start.Length(), end.Length(), t);
    }

    private static List<Slot> CellsToShuffle() =>
    [
        .. BoardManager.main.Cells
            .Where(cell => cell.block == null && cell.GetChip() is { } piece && BoardQuery.IsPlain(piece)),
    ];

    /// <param name="seconds">Unscaled.</param>
    /// <param name="place">Where a piece stands, given where it started, where its cell is and the progress.</param>
    private static IEnumerator MovePlainPieces(float seconds, Func<Vector2, Vector2, float, Vector2> place)
    {
        var flights = CellsToShuffle()
            .ConvertAll(cell => (cell.GetChip()!.Node, Start: cell.GetChip()!.Node.Position, Home: cell.Node.Position));
        for (float t = 0; t < 1;)
        {
            t = Math.Min(1, t + Time.UnscaledDelta / seconds);
            foreach (var (node, start, home) in flights)
                node.Position = place(start, home, t);
            yield return null;
        }
    }

    /// <summary>Exchanges plain pieces until there is a move and no match. When that never happens, the level is lost.</summary>
    private bool Reorder()
    {
        var cells = CellsToShuffle();
        for (int pass = 0; pass < ShufflePasses; pass++)
        {
            EventCounter();
            for (int j = 0; j < cells.Count; j++)
                AnimationAssistant.main.SwapTwoItemNow(cells[j].GetChip(), cells[Rng.Rules.Range(0, j - 1)].GetChip());
            if (FindSolutions().Count == 0 && FindMoves().Count > 0)
                return true;
        }
        ResultGameLose(GameFailResultReason.ShuffleLimit);
        return false;
    }
}
