/*
 * Holds a board's data against a few rules and throws at the first that fails. CreateBoard runs it
 * after the old board is gone and before the first new cell is made.
 */
namespace Tomble.Game;

/// <summary>Refuses a board that would break or hang in play, before anything of it is built.</summary>
internal static class BoardCheck
{
    /// <exception cref="LevelDataException">Says what is wrong, and where.</exception>
    public static void Run(MapBoardData board)
    {
        Require(board.dropRandomChipColor.Length > 0, "no colour has a weight");
        var level = MapData.main;
        Require(level.target != GoalTarget.BringDown || level.dropRandomBringDown.Length > 0, "no kind of item has a weight");
        for (int x = 0; x < board.width; x++)
        {
            for (int y = 0; y < board.height; y++)
            {
                if (board.slots[x, y])
                    Require(!board.rail[x, y] || RailCloses(board, new(x, y)), $"the rail at {x},{y} does not close");
                else
                    Require(!board.wallsH[x, y] && !board.wallsV[x, y], $"the wall at {x},{y} has no cell");
            }
        }
    }

    /// <summary>
    /// Follows the rail until it comes back to the start. The step limit is needed because a rail
    /// such as A, B, C, B, C circles without meeting A again; a true loop has no more steps than
    /// the grid has places.
    /// </summary>
    private static bool RailCloses(MapBoardData board, BoardPosition start)
    {
        var place = start;
        for (int step = 0; step < board.slots.Length; step++)
        {
            if (!board.dicRailNextPosition.TryGetValue(place, out place) || !board.GetSlot(place.x, place.y))
                return false;
            if (place == start)
                return true;
        }

        return false;
    }

    private static void Require(bool holds, string problem)
    {
        if (!holds)
            throw new LevelDataException(problem);
    }
}
