/*
 * Fills the board from its main grid: which cells exist, then a piece, yarn or obstacle for each.
 * SourceFile.Layer tests its cells against the slots set here, so this has to run before the other
 * layers. Rules that span several cells, for yarn and for numbered blocks, are checked after the
 * whole grid is read.
 */
namespace Tomble.Content;

/// <summary>The "board:" grid: which cells exist, and the piece, obstacle or yarn in each.</summary>
internal static class ContentsLayer
{
    public static void Read(SourceFile source, MapBoardData board)
    {
        source.Require("board");
        // Drops any earlier shape, so "-" cells and places beyond a smaller grid do not exist.
        Array.Clear(board.slots);
        var cells = source.Grid("board").FindAll(cell => cell.Text != "-");
        foreach (var cell in cells)
            ReadCell(cell, board);
        foreach (var cell in cells.Where(cell => board.yarn[cell.X, cell.Y]))
            CheckYarn(cell, board);

        // Numbers must run from 1 without a gap, though one may repeat: 1, 1, 2 passes, while 1, 3
        // fails at the first cell with 3.
        var chocolates = cells.Where(cell => board.inOrder[cell.X, cell.Y] > 0).ToLookup(cell => board.inOrder[cell.X, cell.Y]);
        foreach (var number in chocolates)
            number.First()
                .Check(number.Key == 1 || chocolates.Contains(number.Key - 1), "the number before this one is missing");
    }

    private static void ReadCell(Cell cell, MapBoardData board)
    {
        var (x, y) = cell.Position;
        board.slots[x, y] = true;
        bool jailed = cell.Text[0] == '#';
        // A lone "#" stands for a jailed "." and "#*" for a jailed "*". Obstacles below get the
        // whole text, with its "#".
        string inside = cell.Text == "#" ? "." : cell.Text[(jailed ? 1 : 0)..];
        if (Pieces.Parse(inside) is var (kind, colour))
        {
            board.SetChip(x, y, kind, colour);
            if (jailed)
                board.SetBlock(x, y, IBlockType.ChocolateJail);
        }
        else if (cell.Text is "Y" or "Y1" or "Y2" or "Y3")
        {
            board.yarn[x, y] = true;
            board.clothButton[x, y] = cell.Text == "Y" ? 0 : cell.Text[1] - '0';
        }
        else if (!Obstacles.Read(cell.Text, board, x, y))
        {
            throw cell.Error("this is neither a piece nor an obstacle");
        }
    }

    /// <summary>
    /// A button needs another button along unbroken yarn in one direction; plain yarn needs one on
    /// two opposite sides. In "Y1 Y Y1" all three pass, while "Y1 Y" fails.
    /// </summary>
    private static void CheckYarn(Cell cell, MapBoardData board)
    {
        bool tied = board.clothButton[cell.X, cell.Y] > 0
            ? Enum.GetValues<DropDirection>().Any(ReachesButton)
            : (ReachesButton(DropDirection.Left) && ReachesButton(DropDirection.Right))
                || (ReachesButton(DropDirection.Up) && ReachesButton(DropDirection.Down));
        cell.Check(tied, "yarn runs in a straight line between two buttons");

        // The ray starts at the neighbour, so a button does not find itself, and it stops at the
        // first cell without yarn.
        bool ReachesButton(DropDirection direction) =>
            cell.Position.Ray(direction).TakeWhile(p => board.yarn[p.x, p.y]).Any(p => board.clothButton[p.x, p.y] > 0);
    }
}
