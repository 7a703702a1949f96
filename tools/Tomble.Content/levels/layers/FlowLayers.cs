/*
 * Sets the direction in which each place's pieces fall, and the locks, walls and tunnels that
 * change their way. Read first gives the whole grid one direction, then applies the single turns,
 * then the walls, and then makes sure no fall runs in a circle. Downstream gives other code, such
 * as SourceLayer, the next place of a fall, so it is meaningful once Read has run.
 */
namespace Tomble.Content;

/// <summary>What steers falling pieces: the "falls:", "walls:" and "tunnels:" grids.</summary>
internal static class FlowLayers
{
    /// <summary>
    /// Built from the enum's names in lower case, so renaming a member changes the word that
    /// "fall:" accepts.
    /// </summary>
    private static readonly Dictionary<string, DropDirection> Directions =
        Enum.GetValues<DropDirection>().ToDictionary(direction => direction.ToString().ToLowerInvariant());

    // By the two sides that stay open.
    private static readonly Dictionary<string, int> Tunnels =
        new() { ["lr"] = 1, ["tb"] = 2, ["bl"] = 3, ["br"] = 4, ["tr"] = 5, ["tl"] = 6 };

    public static void Read(SourceFile source, MapBoardData board)
    {
        var usual = source.Find("fall")?.OneOf(Directions) ?? DropDirection.Down;
        foreach (var (x, y) in Places.All)
            board.dropDirection[x, y] = usual;
        var turns = source.Layer("falls", board);
        foreach (var cell in turns)
        {
            // A bare "!" leaves the arrow group empty, the pattern fails and the usual direction
            // stays; "<!" sets both the direction and the lock.
            if (cell.Match("([v<>^]?)!?", "one of v < > ^, or ! for no sliding, or both")[0] is [var arrow])
                board.dropDirection[cell.X, cell.Y] = Places.Direction(arrow);
            board.dropLock[cell.X, cell.Y] = cell.Text.EndsWith('!');
        }

        // A horizontal wall is stored at the lower of its two cells and a vertical one at the
        // left: "_" at 3,5 sets wallsH[3,4] and "|" there sets wallsV[3,5].
        foreach (var cell in source.Layer("walls", board))
        {
            cell.Match(@"_|\||_\|", "_ for a wall below, | for one on the right, or _| for both");
            if (cell.Text.Contains('_'))
            {
                cell.Check(board.GetSlot(cell.X, cell.Y - 1), "a wall stands between two cells, and there is none below");
                board.wallsH[cell.X, cell.Y - 1] = true;
            }
            if (cell.Text.Contains('|'))
            {
                cell.Check(board.GetSlot(cell.X + 1, cell.Y), "a wall stands between two cells, and there is none on the right");
                board.wallsV[cell.X, cell.Y] = true;
            }
        }
        // Waits for the walls, since a wall can break a circle. Checking the marked cells is
        // enough, because a circle needs at least one cell that leaves the usual direction.
        turns.ForEach(cell => CheckFallEnds(cell, board));

        foreach (var cell in source.Layer("tunnels", board))
            board.tunnel[cell.X, cell.Y] = cell.OneOf(Tunnels);
    }

    /// <summary>Where a piece falls to from this cell, whether or not there is a cell.</summary>
    public static BoardPosition Downstream(this MapBoardData board, BoardPosition place) =>
        place.Step(board.dropDirection[place.x, place.y]);

    /// <summary>
    /// Follows the fall until it meets a missing cell or a wall. With "&gt;" at 2,4 and "&lt;" at
    /// 3,4 the walk returns to 2,4 and fails; a "|" at 2,4 ends it at once.
    /// </summary>
    private static void CheckFallEnds(Cell cell, MapBoardData board)
    {
        HashSet<BoardPosition> passed = [];
        for (var place = cell.Position; board.Has(place) && !IsWalledOff(place); place = board.Downstream(place))
            cell.Check(passed.Add(place), "pieces would fall in a circle from here");

        // The smaller x and y of the two cells give the index under which Read stored the wall
        // between them.
        bool IsWalledOff(BoardPosition from) =>
            board.Downstream(from) is var to && board.Has(to)
            && (to.x == from.x ? board.wallsH : board.wallsV)[Math.Min(from.x, to.x), Math.Min(from.y, to.y)];
    }
}
