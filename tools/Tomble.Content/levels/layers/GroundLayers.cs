/*
 * Reads the optional grids for what lies beneath the pieces: rock candy, jelly, milk and the "s"
 * mark per cell, and figures that cover several cells. The board's cells must exist first, as
 * Layer checks each marked cell against them.
 */
namespace Tomble.Content;

/// <summary>What lies under the pieces: the "tiles:" and "figures:" grids.</summary>
internal static class GroundLayers
{
    public static void Read(SourceFile source, MapBoardData board)
    {
        foreach (var cell in source.Layer("tiles", board))
        {
            // "2j" gives "2", while "ms" gives an empty group, which int.Parse would reject and so
            // becomes 0.
            string rockCandy = cell.Match("([12]?)[jms]*", "1 or 2 for rock candy, then any of j, m, s")[0];
            board.rockCandyTile[cell.X, cell.Y] = rockCandy == "" ? 0 : int.Parse(rockCandy);
            board.jellyTile[cell.X, cell.Y] = cell.Text.Contains('j');
            board.milkTile[cell.X, cell.Y] = cell.Text.Contains('m');
            board.safeObsSlot[cell.X, cell.Y] = cell.Text.Contains('s');
        }

        // Equal texts form one figure, so two figures need different texts.
        foreach (var figure in source.Layer("figures", board).GroupBy(cell => cell.Text))
        {
            // Cells come top line first and left to right, so this is the left end of the top row.
            var corner = figure.First();
            int width = figure.Max(cell => cell.X) - corner.X + 1;
            int height = corner.Y - figure.Min(cell => cell.Y) + 1;
            board.SetRescueBear(corner.X, corner.Y, width, height);
            // Comparing in order with Rectangle catches gaps and stray cells alike.
            corner.Check(
                board.rescueGinerManSize[corner.X, corner.Y] != RescueGingerManSize.Null
                && figure.Select(cell => cell.Position).SequenceEqual(Places.Rectangle(corner.X, corner.Y, width, height)),
                "a figure is one full rectangle of 1x2, 2x4, 3x6 or 4x8 cells, upright or lying");
        }
    }
}
