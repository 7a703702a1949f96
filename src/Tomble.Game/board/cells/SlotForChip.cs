/*
 * Ties a piece to its cell and keeps the board's number grid in step with it. SetChip moves a
 * piece in from its former cell, and emptying a cell goes through Slot.SetChip. MatchAnaliz counts
 * equal pieces outwards from this cell in four directions and builds a Solution if a row or column
 * is long enough.
 */
namespace Tomble.Game;

/// <summary>Holds a cell's piece, and finds the match that runs through it.</summary>
public sealed class SlotForChip : Component
{
    public Chip? chip;
    private BoardManager board = null!;

    public Slot slot { get; private set; } = null!;

    public Slot? this[Side side] => slot[side];

    public Chip? GetChip() => chip;

    /// <summary>Takes a piece from wherever it was. It does not move: its own fall brings it here.</summary>
    public void SetChip(Chip? piece)
    {
        // Null is ignored here; Slot.SetChip clears the cell and writes -1 to the grid.
        if (piece == null)
            return;
        chip?.parentSlot = null;
        // The old cell must be emptied before parentSlot changes, or this cell would be cleared
        // and the old one would keep its reference.
        piece.parentSlot?.slot.SetChip(null);
        (chip, piece.parentSlot) = (piece, this);
        slot.Adopt(piece.Node);
        // Bring-down items are stored by type, others by their colour id.
        board.boardData.chips[slot.x, slot.y] = piece.chipType == ChipType.BringDown ? (int)ChipType.BringDown : piece.id;
    }

    /// <param name="cpuAI">Also counts what lies under the matched pieces.</param>
    public GameMain.Solution? MatchAnaliz(bool cpuAI)
    {
        if (chip is not { isMuteki: false } own || !own.IsMatchable())
            return null;
        int rowPotential = 0, columnPotential = 0;
        int posH = RunLength(1, 0, ref rowPotential), negH = RunLength(-1, 0, ref rowPotential);
        int posV = RunLength(0, 1, ref columnPotential), negV = RunLength(0, -1, ref columnPotential);
        int hor = posH + negH, ver = posV + negV;
        // The own piece is not in the runs, so 2 others make a line of three. With 2 on the left
        // and 1 above, only the row counts and count is 3.
        bool h = hor > 1, v = ver > 1;
        if (!h && !v)
            return null;

        var match = new GameMain.Solution
        {
            x = slot.x,
            y = slot.y,
            color = own.id,
            h = h,
            v = v,
            posH = posH,
            negH = negH,
            posV = posV,
            negV = negV,
            count = 1 + (h ? hor : 0) + (v ? ver : 0),
            potential = own.GetPotential() + (h ? rowPotential : 0) + (v ? columnPotential : 0),
            itemBlock33Count = h && v ? 1 : 0,
            itemBlock41Count = (hor == 3 ? 1 : 0) + (ver == 3 ? 1 : 0),
            itemBlock51Count = (hor > 3 ? 1 : 0) + (ver > 3 ? 1 : 0),
        };
        if (cpuAI)
            CountGround(match);
        return match;
    }

    protected override void OnCreate() => (slot, board) = (Node.Get<Slot>(), BoardManager.main);

    /// <summary>
    /// Counts equal pieces up to the first gap, other colour or cell that cannot be crushed. It
    /// goes by coordinates, not links, so walls do not end a run.
    /// </summary>
    private int RunLength(int dx, int dy, ref int potential)
    {
        for (int step = 1; ; step++)
        {
            var cell = board.GetSlot(slot.x + step * dx, slot.y + step * dy);
            if (cell?.slotForChip.chip is not { } piece || piece.id != chip!.id || !cell.canBeCrush || !piece.IsMatchable())
                return step - 1;
            potential += piece.GetPotential();
        }
    }

    /// <summary>
    /// A ginger man is counted only where no rock candy covers the place.
    /// </summary>
    private void CountGround(GameMain.Solution match)
    {
        foreach (var (x, y) in match.Places())
        {
            if (board.GetSlot(x, y)!.IsExistRockCandy())
            {
                match.aiBackStoneCount++;
                continue;
            }

            match.aiBackStoneNullCount++;
            if (board.boardData.rescueGinerManSize[x, y] != RescueGingerManSize.Null)
                match.aiBackStoneIncludeRescueGingerManCount++;
        }
    }
}
