/*
 * Cuts a level's text into keyed entries and hands them out as tokens, cells and grids that know
 * their line for error messages. The constructor does the cutting; readers then ask through Find,
 * Require, Grid or Layer, all of which end in All, where the key is noted as asked for.
 * RejectUnread compares those notes with the entries, so it belongs after the last reader. All
 * grids share one size, fixed by the first one read.
 */
namespace Tomble.Content;

/// <summary>A level source cut into entries: "key: value" lines, and "key:" lines with a grid below them.</summary>
internal sealed class SourceFile
{
    /// <summary>
    /// A grid's head has an empty Value text and its lines in Rows.
    /// </summary>
    private sealed record Entry(string Key, Token Value, List<Token> Rows);

    private readonly List<Entry> entries = [];
    private readonly HashSet<string> askedFor = [];
    private readonly string file;
    private readonly bool fullGrids;
    private (int Width, int Height)? gridSize;

    public SourceFile(string text, string file, bool fullGrids)
    {
        this.file = file;
        this.fullGrids = fullGrids;
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            // Trimming also removes the carriage return that splitting at line feeds leaves
            // behind.
            var line = new Token(lines[i].Split("//")[0].Replace('\t', ' ').Trim(), file, i + 1, "line");
            // Splits at the first colon, so "drop A: * @" has the key "drop A". Any line with a
            // colon starts an entry, so a grid row cannot hold one.
            if (line.Text.Split(':', 2, StringSplitOptions.TrimEntries) is [var key, var value])
                entries.Add(new(key, line with { Text = value, Place = key }, []));
            else if (line.Text.Length > 0)
            {
                // The pattern also fails when there is no entry yet, which keeps the index below
                // valid.
                line.Check(entries is [.., { Value.Text: "" }], "expected \"key: value\", or a grid's name above this line");
                entries[^1].Rows.Add(line);
            }
        }
    }

    /// <summary>The values of a key that may be repeated.</summary>
    public IEnumerable<Token> All(string key)
    {
        // Runs at the call, even if the result is never enumerated or the key is absent.
        askedFor.Add(key);
        return entries.Where(entry => entry.Key == key).Select(entry => entry.Value);
    }

    /// <summary>
    /// Null when the key is absent; a repeated key is blamed on its second line.
    /// </summary>
    public Token? Find(string key)
    {
        All(key).ElementAtOrDefault(1)?.Check(false, "it is given twice");
        return All(key).FirstOrDefault();
    }

    public Token Require(string key) => Find(key) ?? throw new LevelSourceException(file, 1, $"this level needs \"{key}:\"");

    /// <summary>Every cell of a grid, top line first; none when the grid is absent. The first grid read sets the size.</summary>
    public List<Cell> Grid(string key)
    {
        if (Find(key) is not { } head)
            return [];
        var rows = entries.First(entry => entry.Key == key).Rows;
        head.Check(rows.Count > 0, "expected a grid on the lines below");
        // Without fullGrids, the first grid's line count and the words of its first line set the
        // size, capped at the maximum, so a larger grid fails the checks below.
        var (width, height) = gridSize ??= fullGrids
            ? (MapData.MaxWidth, MapData.MaxHeight)
            : (Math.Min(rows[0].Words().Length, MapData.MaxWidth), Math.Min(rows.Count, MapData.MaxHeight));
        if (rows.Count != height)
            throw new LevelSourceException(file, head.Line, $"{key} has {rows.Count} lines, not {height}");

        List<Cell> cells = [];
        foreach (var (index, row) in rows.Index())
        {
            var words = row.Words();
            row.Check(words.Length == width, $"this line of {key} has {words.Length} cells, not {width}");
            // With 9 lines, the first gets y 8 and the last y 0. GroundLayers relies on this order
            // of top line first, left to right.
            cells.AddRange(words.Select((word, x) => new Cell(word.Text, file, row.Line, key, x, height - 1 - index)));
        }
        return cells;
    }

    /// <summary>The cells of an optional grid that say something. Each must be a cell of the board.</summary>
    public List<Cell> Layer(string key, MapBoardData board)
    {
        // Both "." and "-" mean nothing to say here, so a layer may repeat the board's gaps. The
        // board's slots must already be set.
        var marked = Grid(key).FindAll(cell => cell.Text is not ("." or "-"));
        marked.ForEach(cell => cell.Check(board.GetSlot(cell.X, cell.Y), "the board has no cell here"));
        return marked;
    }

    /// <summary>
    /// Reports the first entry, in file order, whose key was not asked for, such as a misspelt one.
    /// </summary>
    public void RejectUnread()
    {
        if (entries.Find(entry => !askedFor.Contains(entry.Key)) is { } unread)
            throw new LevelSourceException(
                file, unread.Value.Line, $"\"{unread.Key}:\" is unknown, or has no use in this level");
    }
}
