/*
 * Reads the level header lines that point at cells, and stores what they say in the board. Each
 * line is matched against a pattern whose groups become an array of numbers, then checked against
 * the grid or the board's cells, then stored. The checks ask which cells the board has, so the
 * layers that create cells must be read first.
 */
namespace Tomble.Content;

/// <summary>The header lines that name places: sections, the milk road's gates and the tutorial's swap.</summary>
internal static class Fixtures
{
    /// <summary>
    /// Gives two groups, one for each coordinate, and admits only 0 to 8.
    /// </summary>
    private const string Place = "([0-8]),([0-8])";
    private const string To = @"\s*->\s*";

    public static void Read(SourceFile source, MapBoardData board)
    {
        foreach (var line in source.All("moving"))
        {
            // For 3x2 0,8 -> 3,8 the numbers are 3, 2, 0, 8, 3, 8: the size comes first here, but
            // last in the stored slot.
            int[] n = Numbers(
                line, $@"([1-9])x([1-9])\s+{Place}{To}{Place}", "a size and two top-left cells, as in 3x2 0,8 -> 3,8");
            var start = Places.Rectangle(n[2], n[3], n[0], n[1]).ToList();
            var target = Places.Rectangle(n[4], n[5], n[0], n[1]).ToList();
            line.Check(start.Concat(target).All(Places.IsInside), "the section leaves the grid");
            // Cells that the section itself covers at the start are left out, so a target may
            // overlap its own start.
            line.Check(!target.Except(start).Any(board.Has), "the section would land on other cells");
            board.listMovingSlot.Add(new(n[2], n[3], n[4], n[5], n[0], n[1]));
        }

        foreach (var line in source.All("rotating"))
        {
            // The \1 repeats the first number, so 3x4 does not match. The sense is not captured,
            // since every group must parse as a number; it is read from the text below.
            int[] n = Numbers(
                line, $@"([2-9])x\1\s+{Place}\s+(?:anti)?clockwise",
                    "a square, its top-left cell and a sense, as in 3x3 3,5 clockwise");
            int size = n[0];
            line.Check(Places.Rectangle(n[1], n[2], size, size).All(Places.IsInside), "the section leaves the grid");
            // Turns the top-left cell into the centre, with y falling towards the bottom: 3x3 at
            // 3,5 gives 4,4. An even size has no middle cell, so 4x4 at 3,5 gives 5,4, right of
            // and above the true centre.
            board.AddRotationSlot(size % 2 == 0, n[1] + size / 2, n[2] - (size - 1) / 2, size, !line.Text.Contains("anti"));
        }

        if (source.Find("gate") is { } gate)
        {
            int[] n = Numbers(gate, Place, "the cell where the milk enters, as in 4,8");
            gate.Check(board.GetSlot(n[0], n[1]), "the board has no cell there");
            (board.gateEnterX, board.gateEnterY) = (n[0], n[1]);
        }

        if (source.Find("tutorial") is { } swap)
        {
            int[] n = Numbers(swap, $"{Place}{To}{Place}", "two cells, as in 4,5 -> 4,4");
            swap.Check(board.GetSlot(n[0], n[1]) && board.GetSlot(n[2], n[3]), "the board has no cell there");
            // The distances along both axes must add up to 1: 4,5 -> 4,4 gives 0 + 1, while a
            // diagonal gives 2 and a repeated cell 0.
            swap.Check(Math.Abs(n[0] - n[2]) + Math.Abs(n[1] - n[3]) == 1, "the two cells must be neighbours");
            (board.tutorial1X, board.tutorial1Y, board.tutorial2X, board.tutorial2Y) = (n[0], n[1], n[2], n[3]);
        }
    }

    private static int[] Numbers(Token line, string pattern, string expected) =>
        Array.ConvertAll(line.Match(pattern, expected), int.Parse);
}
