using System.Text.RegularExpressions;

namespace Tomble.Autoplay;

public sealed partial class GameDriver
{
    /// <summary>
    /// A board on which nothing happens by chance: it has no generators, and a strip at the top always offers a move, so
    /// that it is never reshuffled. The rows lie at the bottom left; four empty cells make a place for <see cref="Match"/>.
    /// </summary>
    /// <param name="rows">From the top down.</param>
    /// <param name="more">Header lines and other grids.</param>
    public static string Stage(string[] rows, string more = "")
    {
        string[] grid = ["p p b p", .. Enumerable.Repeat("-", MapData.MaxHeight - 1 - rows.Length), .. rows];
        return Padded($"generators: marked\n{more}\nboard:\n  {string.Join("\n  ", grid)}\n");
    }

    /// <summary>Fills every grid of a level source up to full size, above and to the right.</summary>
    public static string Padded(string source) => GridLines().Replace(source, grid =>
    {
        string[] rows = grid.Value.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return string.Concat(
            from row in Enumerable.Repeat("", MapData.MaxHeight - rows.Length).Concat(rows)
            let cells = row.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            select $"  {string.Join(' ', cells.Concat(Enumerable.Repeat("-", MapData.MaxWidth - cells.Length)))}\n");
    });

    public static BlockInterface? BlockAt(int x, int y) => BoardManager.main.GetBlock(x, y);

    public static int Left(CollectBlockType goal) => GameMain.main.countOfEachTargetCount[(int)goal];

    /// <summary>Lays out a match in columns 1 to 3 and swipes it from column 0. A blast sweeps the row.</summary>
    public void BeginMatch(int y = 0, int colour = 0, bool blast = false)
    {
        var board = BoardManager.main;
        for (int x = 0; x < 4; x++)
        {
            PieceAt(x, y)?.HideChip(false);
            board.GetNewSimpleChip(x, y, board.GetSlotPosition(x, y), x == 1 ? (colour + 1) % MapData.MaxBlockColor : colour);
        }

        if (blast)
            board.AddPowerup(2, y, Powerup.ColorHBomb, colour);
        Wait(1);
        Swipe(0, y, Side.Right);
    }

    /// <summary>A whole turn with <see cref="BeginMatch"/>, until obstacles have gone and goals are counted.</summary>
    public void Match(int y = 0, int colour = 0, bool blast = false)
    {
        const float aftermath = 3;
        BeginMatch(y, colour, blast);
        WaitForRest();
        Wait(aftermath);
    }

    [GeneratedRegex(@"(^ .*\n?)+", RegexOptions.Multiline)]
    private static partial Regex GridLines();
}
