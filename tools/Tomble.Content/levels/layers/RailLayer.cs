/*
 * Links rail cells into closed runs and picks each cell's picture. Read parses the whole grid
 * first, because Follow looks both ahead and behind, then stores for each cell where it leads and
 * sets the picture of the cell it leads to. The tiles must already be on the board, since a rail
 * may not share a cell with rock candy or jelly.
 */
namespace Tomble.Content;

/// <summary>The "rails:" grid: each cell's arrow, and the portals that join cells which are not neighbours.</summary>
internal static class RailLayer
{
    private const string Expected = "an arrow, as in >, with a portal letter after it (>A) or before it (A>, or Av> to turn)";

    // Rail pictures 1 to 12, by the way a piece travels as it enters and as it leaves.
    private static readonly string[] Pictures = [">>", "<<", "vv", "^^", "^>", ">v", "v<", "<^", "<v", "v>", ">^", "^<"];

    /// <summary>
    /// Absent parts are empty strings. "Av&gt;B" is entered through portal A travelling down, and
    /// left to the right through portal B; "A&gt;" has neither ArrowIn nor PortalOut.
    /// </summary>
    private sealed record Track(Cell Cell, string PortalIn, string ArrowIn, char Arrow, string PortalOut);

    public static void Read(SourceFile source, MapBoardData board)
    {
        var tracks = source.Layer("rails", board).Select(Parse).ToDictionary(track => track.Cell.Position);
        Dictionary<BoardPosition, char> arrivals = [];
        foreach (var track in tracks.Values)
        {
            var cell = track.Cell;
            var (next, arrival) = Follow(track, tracks);
            var to = next.Cell;
            cell.Check(board.rockCandyTile[cell.X, cell.Y] == 0 && !board.jellyTile[cell.X, cell.Y], "a rail holds no tile");
            // Every cell leads to one rail cell and no two to the same, so each is entered exactly
            // once and the rails form rings.
            cell.Check(arrivals.TryAdd(to.Position, arrival), $"another rail cell also leads to {to.X},{to.Y}");
            board.SetRailNextPosition(cell.X, cell.Y, to.X, to.Y);
            // The picture belongs to the next cell, as it needs the way in and the way out.
            // Arriving ">" at a "v" cell gives ">v", picture 6; "><" is not listed and gives 0.
            board.railImage[to.X, to.Y] = Array.IndexOf(Pictures, $"{arrival}{next.Arrow}") + 1;
            to.Check(board.railImage[to.X, to.Y] > 0, "a rail cannot turn back on itself");
        }
    }

    private static Track Parse(Cell cell)
    {
        string[] parts = cell.Match("(?:([A-Z])([v<>^])?)?([v<>^])([A-Z])?", Expected);
        return new(cell, parts[0], parts[1], parts[2][0], parts[3]);
    }

    /// <summary>
    /// Finds the next cell and the way a piece travels as it arrives: first by portal, then by the
    /// neighbour the arrow points at, then by wrapping round a straight belt.
    /// </summary>
    private static (Track Next, char Arrival) Follow(Track track, Dictionary<BoardPosition, Track> tracks)
    {
        if (track.PortalOut != "")
        {
            var landings = tracks.Values.Where(other => other.PortalIn == track.PortalOut).ToList();
            track.Cell.Check(landings.Count == 1, $"exactly one rail cell must begin with {track.PortalOut}");
            // Without an arrow of its own for the entrance, the landing cell counts as straight.
            return (landings[0], landings[0].ArrowIn is [var arrow] ? arrow : landings[0].Arrow);
        }

        var direction = Places.Direction(track.Arrow);
        if (tracks.TryGetValue(track.Cell.Position.Step(direction), out var neighbour))
        {
            track.Cell.Check(neighbour.PortalIn == "", "the next cell is entered through a portal");
            return (neighbour, track.Arrow);
        }

        // A straight belt that just ends comes back in at its own beginning.
        var first = track;
        // Walks back against the arrow while the arrows agree: with ">" at x 2, 3 and 4 and no
        // rail at 5, the cell at 4 leads to 2.
        while (tracks.TryGetValue(first.Cell.Position.Step(direction, -1), out var before) && before.Arrow == track.Arrow)
            first = before;
        // A single cell cannot wrap onto itself, and a beginning with a portal letter is entered
        // through that portal.
        track.Cell.Check(first != track && first.PortalIn == "", "the rail ends here: close the ring or add a portal");
        return (first, track.Arrow);
    }
}
