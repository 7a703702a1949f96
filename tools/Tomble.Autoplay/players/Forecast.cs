/*
 * Works out which cells a move would hit or touch by reading the board as it stands, without
 * changing it. The constructor sorts the move into a combination, a roll or a set of matches, and
 * each path ends in Hit, which records the cell. Hit and Blast call each other, so a special piece
 * caught in one blast sets off its own. GreedyPlayer reads the results to rate the move.
 */
namespace Tomble.Autoplay;

/// <summary>What a player expects a move to hit, before anything falls. It is a guess for choosing, never a check.</summary>
internal sealed class Forecast
{
    private const int DoubleAreaReach = 2;

    private readonly PlayerMove move;
    private readonly List<Slot> cells = [.. BoardManager.main.Cells];

    public Forecast(PlayerMove move)
    {
        this.move = move;
        // Combinations are tested first, because they too can come without matches and would
        // otherwise be treated as rolls.
        if (move.Combines)
            Combine(move.From.GetChip()!, move.To!.GetChip()!, move.To);
        else if (move.Matches.Length == 0)
            Roll();
        foreach (var match in move.Matches)
            Match([.. match.Places().Select(place => BoardManager.main.GetSlot(place.X, place.Y)!)], match.color);
    }

    /// <summary>The cells hit, each with whether the hit brings jelly along.</summary>
    public Dictionary<Slot, bool> Hits { get; } = [];

    /// <summary>The cells beside a match, each with the match's colour.</summary>
    public Dictionary<Slot, int> Touches { get; } = [];

    /// <summary>A candy ends in a pocket.</summary>
    public bool Pockets { get; private set; }

    /// <summary>The piece that stands in a cell once the swap is made.</summary>
    public Chip? PieceIn(Slot cell) =>
        (move.Matches.Length == 0 ? cell : cell == move.From ? move.To! : cell == move.To ? move.From : cell).GetChip();

    /// <summary>
    /// Distances are absolute. A SimpleBomb covers a diamond of 13 cells: the centre, 4 at distance
    /// one and 8 at distance two. Other kinds reach nothing, so when caught in a blast they add no
    /// cells.
    /// </summary>
    private static bool InReach(ChipType bomb, int dx, int dy) => bomb switch
    {
        ChipType.HBomb => dy == 0,
        ChipType.VBomb => dx == 0,
        ChipType.SimpleBomb => dx + dy <= 2,
        _ => false,
    };

    private void Match(List<Slot> matched, int colour, bool paints = false)
    {
        // One jellied cell is enough for the whole match to spread jelly.
        paints |= matched.Exists(cell => cell.IsPaintedJelly);
        foreach (var cell in matched)
        {
            Hit(cell, paints);
            foreach (var side in cell.block == null ? Utils.straightSides : [])
            {
                if (BoardManager.main.GetNearSlot(cell.x, cell.y, side) is { } beside)
                    Touches[beside] = colour;
            }
        }
    }

    private void Hit(Slot cell, bool paints)
    {
        // TryAdd ends the chain: two bombs in reach of each other go off once each. The first hit
        // also fixes whether the cell is painted, and a blocked cell is recorded without setting
        // off its piece.
        if (cell.canBeCrush && Hits.TryAdd(cell, paints) && cell.block == null && PieceIn(cell) is { } piece
            && BoardQuery.IsSpecial(piece))
            Blast(cell, paints, (dx, dy) => InReach(piece.chipType, dx, dy));
    }

    private void Blast(Slot centre, bool paints, Func<int, int, bool> reaches)
    {
        foreach (var cell in cells.Where(cell => reaches(Math.Abs(cell.x - centre.x), Math.Abs(cell.y - centre.y))))
            Hit(cell, paints || centre.IsPaintedJelly);
    }

    private void Roll()
    {
        var cell = move.From;
        bool paints = false;
        // Jelly is picked up on the way: if only the third cell has it, the hits read false,
        // false, true, true. The walk stops before a pocket, which is not itself a hit, or at the
        // board's edge.
        for (; cell is { canBeCrush: true, block: not Pocket }; cell = BoardManager.main.GetNearSlot(cell.x, cell.y, move.Side))
            Hit(cell, paints |= cell.IsPaintedJelly);
        Pockets = cell?.block is Pocket;
    }

    private void Combine(Chip a, Chip b, Slot centre)
    {
        bool paints = centre.IsPaintedJelly || move.From.IsPaintedJelly;
        // Recording both swapped cells up front makes Hit refuse them later, so the two pieces do
        // not also go off separately.
        Hits[move.From] = Hits[centre] = paints;
        // Puts a rainbow first and a SimpleBomb last, so the cases below need only one order. A
        // SimpleBomb swapped with an HBomb becomes (HBomb, SimpleBomb) from either side.
        var (first, second) = a.chipType == ChipType.RainbowBomb || b.chipType == ChipType.SimpleBomb ? (a, b) : (b, a);
        if (a is CandyChip || b is CandyChip)
        {
            Roll();
            Blast(centre, paints, (dx, dy) => dx + dy <= 2);
        }
        else if (first.chipType == ChipType.RainbowBomb && second.id >= 0)
        {
            var targets = BoardQuery.CellsOfColour(second.id, _ => true);
            targets.ForEach(target => Blast(target, paints, (dx, dy) => InReach(second.chipType, dx, dy)));
            Match(targets, second.id, paints);
        }
        else
        {
            // Two SimpleBombs clear a 5 by 5 square, a line bomb with a SimpleBomb three rows or
            // columns, and two line bombs a cross.
            Blast(centre, paints, (first.chipType, second.chipType) switch
            {
                (ChipType.RainbowBomb, _) => (_, _) => true,
                (ChipType.SimpleBomb, _) => (dx, dy) => Math.Max(dx, dy) <= DoubleAreaReach,
                (ChipType.HBomb, ChipType.SimpleBomb) => (_, dy) => dy <= 1,
                (ChipType.VBomb, ChipType.SimpleBomb) => (dx, _) => dx <= 1,
                _ => (dx, dy) => dx == 0 || dy == 0,
            });
        }
    }
}
