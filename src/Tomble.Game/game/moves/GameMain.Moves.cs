namespace Tomble.Game;

public sealed partial class GameMain
{
    /// <summary>Every swap that would match or combine: the horizontal pairs first, each kind column by column.</summary>
    public List<Move> FindMoves(bool cpuAI = false)
    {
        List<Move> moves = [];
        foreach (var (from, to) in SwappablePairs())
        {
            var move = new Move(from.x, from.y, to.x, to.y);
            if (Combines(from, to) || (from.GetChip()!.id != to.GetChip()!.id && TrySwap(move, from, to, cpuAI)))
                moves.Add(move);
        }
        return moves;
    }

    /// <summary>Whether two specials stand side by side, or a candy could be rolled.</summary>
    public bool IsCanMixMoves() => SwappablePairs().Any(pair => Combines(pair.From, pair.To)) || LooseCandies().Any();

    /// <summary>A swap that only the match detector sees; a second call undoes it.</summary>
    public void AnalizSwap(Move move)
    {
        var board = BoardManager.main;
        if (board.GetSlot(move.fromX, move.fromY)?.slotForChip is not { chip: { } a } from
            || board.GetSlot(move.toX, move.toY)?.slotForChip is not { chip: { } b } to)
            return;
        (from.chip, to.chip) = (b, a);
        (a.parentSlot, b.parentSlot) = (to, from);
    }

    /// <summary>The cells of the candies that the player can set rolling.</summary>
    public static IEnumerable<Slot> LooseCandies() =>
        BoardManager.main.Cells.Where(cell => IsSwappable(cell) && cell.GetChip() is CandyChip);

    private static bool IsSwappable(Slot cell) =>
        cell is { block: null, canBeControl: true, IsControlLock: false }
        && cell.GetChip() != null
        && BoardManager.main.boardData.tunnel[cell.x, cell.y] == 0;

    private static bool Combines(Slot from, Slot to) =>
        BombMixEffect.ContainsPair(from.GetChip()!.chipType, to.GetChip()!.chipType);

    private static IEnumerable<(Slot From, Slot To)> SwappablePairs() =>
        from side in (Side[])[Side.Right, Side.Top]
        where BoardManager.main.Node.IsActiveInScene
        from cell in BoardManager.main.Cells
        where IsSwappable(cell) && cell[side] is { } neighbour && IsSwappable(neighbour)
        select (cell, cell[side]!);

    private bool TrySwap(Move move, Slot from, Slot to, bool cpuAI)
    {
        AnalizSwap(move);
        Solution? first = from.slotForChip.MatchAnaliz(cpuAI), second = to.slotForChip.MatchAnaliz(cpuAI);
        AnalizSwap(move);
        move.solution = first == null || second?.potential > first.potential ? second : first;
        move.potencial = (first?.potential ?? 0) + (second?.potential ?? 0);
        return move.solution != null;
    }

    /// <summary>A swap of a cell with its right or upper neighbour.</summary>
    public sealed record Move(int fromX, int fromY, int toX, int toY)
    {
        /// <summary>The potentials of the matches that it makes, added up.</summary>
        public int potencial { get; set; }

        /// <summary>The best of those matches; null when two specials combine.</summary>
        public Solution? solution { get; set; }
    }
}
