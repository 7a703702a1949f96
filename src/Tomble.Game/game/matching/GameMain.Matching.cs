/*
 * Finds the matches on the board and carries them out. FindingSolutionsRoutine scans the grid each
 * frame while play or bonus time runs and gives the match with the highest potential to
 * MatchSolution. That method collects the cells anew, crushes them and, if MatchReward offers a
 * special, builds it in one of them. Matches passed over are not stored; a later scan finds them
 * again if they still exist. IncCombo counts each step and spaces its sound through nextComboStep.
 */
namespace Tomble.Game;

public sealed partial class GameMain
{
    private const float CollectInterval = 0.15f;

    /// <summary>Combo steps closer than this would sound as one cluster; the later ones wait, so that they arpeggiate.</summary>
    public const float ComboStepSpacing = 0.09f;

    /// <summary>A step that would have to wait longer is left out, or the ladder would lag behind the board.</summary>
    private const float ComboStepLongestWait = 3 * ComboStepSpacing;

    /// <summary>Goal flights leave a row from left to right and a column from top to bottom.</summary>
    private static readonly Comparison<Slot> chipCollectDelayTimeSortingComparison = (a, b) => (a.x - a.y).CompareTo(b.x - b.y);

    private readonly List<Solution> solutions = [];
    /// <summary>
    /// The earliest moment, on the clock of Time.Elapsed, at which another combo sound may start.
    /// </summary>
    private float nextComboStep;

    /// <summary>Carries out the best match on the board, one a frame.</summary>
    public IEnumerator FindingSolutionsRoutine()
    {
        while (true)
        {
            if ((isPlaying || isBonusTime) && BoardManager.main.slotGroup != null)
            {
                Solution? best = null;
                foreach (var solution in FindSolutions())
                {
                    // The comparison is strict, so among equals the first one found stays: the
                    // lowest x, then the lowest y.
                    if (best == null || solution.potential > best.potential)
                        best = solution;
                }
                if (best != null)
                    MatchSolution(best);
            }
            yield return null;
        }
    }

    /// <summary>Every match, as seen from each of its cells. The next call reuses the list.</summary>
    public List<Solution> FindSolutions()
    {
        solutions.Clear();
        var board = BoardManager.main;
        for (int x = 0; x < MapData.MaxWidth; x++)
        {
            for (int y = 0; y < MapData.MaxHeight; y++)
            {
                if (board.GetSlot(x, y)?.slotForChip.MatchAnaliz(false) is { } solution)
                    solutions.Add(solution);
            }
        }
        return solutions;
    }

    public void MatchSolution(Solution solution)
    {
        EventCounter();
        var board = BoardManager.main;
        if (board.GetSlot(solution.x, solution.y) is not { canBeCrush: true } origin || origin.GetChip() is not { } first
            || !first.IsMatchable())
            return;

        // Kept in a variable because the crushing below may take the piece away.
        int colour = first.id;
        var cells = MatchedCells(solution, origin, colour);
        var special = MatchReward.For(solution);
        // The piece with the highest movement ID decides. Swapped pieces share an ID, and on a tie
        // MaxBy keeps the first cell in the order of MatchedCells, so this has to come before the
        // sort.
        var specialCell = cells.MaxBy(cell => cell.GetChip()!.movementID)!;
        // One painted cell is enough for the whole match to paint. It is read before the first
        // crush, so every Hit gets the same answer.
        bool paints = MapData.main.target == GoalTarget.Jelly && cells.Exists(cell => cell.IsPaintedJelly);
        cells.Sort(chipCollectDelayTimeSortingComparison);
        // Has to run before the first Hit, because it expects a piece in every cell.
        StaggerFlights(cells, colour, special == null ? null : specialCell);

        if (special == null)
        {
            cells.ForEach(cell => Hit(cell, ScoreType.None, crushPiece: true));
            IncCombo();
            return;
        }

        IncCombo();
        // This one hit carries the score for the whole match, with the others as extra cells: a
        // count of 4 passes 3. The other cells are hit with ScoreType.None.
        Hit(specialCell, special.Score, crushPiece: true, solution.count - 1);
        // A piece that is still there after the hit has to leave the cell before the special is
        // made in it.
        if (specialCell.GetChip() is { } replaced)
        {
            replaced.HideChip(true);
            replaced.ParentRemove();
        }
        special.Make(board, specialCell, colour);
        DecreaseCollectMakeSpecialBlock(special.Goal, specialCell.Node.Position, special == MatchReward.Rainbow ? 0 : colour);
        // Taken out so that the loop below does not hit the new special.
        cells.Remove(specialCell);
        SoundSFX.PlayCap(SFXIndex.Fusion);

        foreach (var cell in cells)
        {
            if (cell.GetChip() is not { } piece)
                continue;
            bool gathers = BoardQuery.IsPlain(piece);
            // A plain piece is not crushed by its hit; it is drawn to the special's cell instead,
            // unless Hit returns true.
            if (!Hit(cell, ScoreType.None, crushPiece: !gathers) && gathers)
                piece.CombineBomb(specialCell.x, specialCell.y);
        }

        bool Hit(Slot cell, ScoreType score, bool crushPiece, int extraCells = 0) =>
            board.SlotCrush(cell.x, cell.y, true, score, crushPiece, extraCells, colour, Side.Null, paints, -1);
    }

    public void IncCombo()
    {
        // Uses the count before it is raised: 0 plays Combo_1, and high counts stay at Combo_10.
        PlayComboStep(SFXIndex.Combo_1 + Math.Min(ComboCount, SFXIndex.Combo_10 - SFXIndex.Combo_1));
        ComboCount++;
        RaiseComboChanged();
    }

    private void PlayComboStep(SFXIndex step)
    {
        // Of steps that come at the same moment the first sounds at once, the second after 0.09
        // seconds and the third after 0.18. A step that is left out does not push nextComboStep
        // further back.
        float wait = Math.Max(0, nextComboStep - Time.Elapsed);
        if (wait > ComboStepLongestWait)
            return;
        nextComboStep = Time.Elapsed + wait + ComboStepSpacing;
        if (wait == 0)
            SoundSFX.PlayCap(step);
        else
            SoundSFX.PlayCapDelay(this, wait, step);
    }

    /// <summary>The arms, right, left, up and down, and then the origin: the order that settles where a special lands.</summary>
    private static List<Slot> MatchedCells(Solution solution, Slot origin, int colour)
    {
        List<Slot> cells = [];
        if (solution.h)
            AddArms(Side.Right, Side.Left);
        if (solution.v)
            AddArms(Side.Top, Side.Bottom);
        // Comes last, so that an arm's cell wins over the origin when their movement IDs are
        // equal.
        cells.Add(origin);
        return cells;

        void AddArms(params ReadOnlySpan<Side> sides)
        {
            foreach (var side in sides)
            {
                var cell = BoardManager.main.GetNearSlot(origin.x, origin.y, side);
                // Walks the board itself instead of trusting the solution's counts, and stops at
                // the first cell that cannot be crushed or holds no matchable piece of the colour.
                while (cell is { canBeCrush: true } && cell.GetChip() is { } piece && piece.id == colour && piece.IsMatchable())
                {
                    cells.Add(cell);
                    cell = BoardManager.main.GetNearSlot(cell.x, cell.y, side);
                }
            }
        }
    }

    private void StaggerFlights(List<Slot> cells, int colour, Slot? specialCell)
    {
        if (!IdNeedCollected(colour))
            return;
        // The third cell in order waits 2 * 0.15 = 0.3 seconds; the special's cell waits
        // combineBombDuration on top of its own share.
        for (int i = 0; i < cells.Count; i++)
            cells[i].GetChip()!.collectDelayTime =
                i * CollectInterval + (cells[i] == specialCell ? Chip.combineBombDuration : 0);
    }
}
