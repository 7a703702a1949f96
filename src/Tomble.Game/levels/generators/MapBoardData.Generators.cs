/*
 * Keeps what the board's generators drop, in two tables keyed by cell: ordered lists of piece
 * codes, and weighted choices among blockListNames. The cells of a level declare the generators
 * first; ReadDrops then fills those and passes over text for any other cell. The setters, by
 * contrast, create a missing generator before they write to it. The Json methods turn the tables
 * and colour weights back into comma-separated text.
 */
using static Tomble.Game.TableText;

namespace Tomble.Game;

public sealed partial class MapBoardData
{
    /// <summary>The pieces that a special generator can make.</summary>
    public static readonly string[] blockListNames =
    [
        "N1", "N2", "N3", "N4", "N5", "N6",
        "N1H", "N2H", "N3H", "N4H", "N5H", "N6H",
        "N1V", "N2V", "N3V", "N4V", "N5V", "N6V",
        "N1B", "N2B", "N3B", "N4B", "N5B", "N6B",
        "N0W", "N0L", "N0R",
    ];

    public readonly Dictionary<BoardPosition, MapDataGeneratorDrop> dicGeneratorDropBlock = [];
    public readonly Dictionary<BoardPosition, MapDataGeneratorSpecialDrop> dicGeneratorSpecialDropBlock = [];

    /// <summary>The weight of each colour id.</summary>
    public readonly int[] dropBlockProb = [25, 25, 25, 25, 0, 0];

    /// <summary>
    /// The index is also the entry's place in a special generator's dropBlocks, so the order of the
    /// names matters; an unknown name gives -1.
    /// </summary>
    public static int GetGeneratorSpecialBlockIndex(string strBlockName) => Array.IndexOf(blockListNames, strBlockName);

    /// <summary>
    /// A generator already at the cell keeps its contents, which lets the setters call this each
    /// time.
    /// </summary>
    public void AddGeneratorDropList(BoardPosition pos) => dicGeneratorDropBlock.TryAdd(pos, new(pos.x, pos.y));

    public void AddGeneratorSpecialDropList(BoardPosition pos) => dicGeneratorSpecialDropBlock.TryAdd(pos, new(pos.x, pos.y));

    public void RemoveGeneratorDropList(BoardPosition pos) => dicGeneratorDropBlock.Remove(pos);

    public void RemoveGeneratorSpecialDropList(BoardPosition pos) => dicGeneratorSpecialDropBlock.Remove(pos);

    public void SetGeneratorDropBlock(BoardPosition pos, int index, string blockName)
    {
        AddGeneratorDropList(pos);
        dicGeneratorDropBlock[pos].dropBlocks[index].SetCode(blockName);
    }

    /// <summary>
    /// The weight is replaced, not added to, so a piece named twice keeps the last one.
    /// </summary>
    public void SetGeneratorSpecialDropBlock(BoardPosition pos, int index, string blockName, int prob)
    {
        AddGeneratorSpecialDropList(pos);
        var entry = dicGeneratorSpecialDropBlock[pos].dropBlocks[index];
        entry.SetCode(blockName);
        entry.prob = prob;
    }

    /// <summary>
    /// Lists that are random throughout are left out, whereas the special tables below are all
    /// written.
    /// </summary>
    public string GetGeneratorDropJsonFormat() =>
        string.Join(
            ',', dicGeneratorDropBlock.Values.Where(list => !list.IsAllRandomValue()).Select(list => list.GetJsonFormat()));

    public string GetGeneratorSpecialDropJsonFormat() =>
        string.Join(',', dicGeneratorSpecialDropBlock.Values.Select(table => table.GetJsonFormat()));

    public string GetDropBlockProbJsonFormat() => string.Join(',', dropBlockProb);

    /// <summary>
    /// Colours past the end of a short text keep their default: "30,30" gives 30, 30, 25, 25, 0, 0.
    /// </summary>
    private void ReadColourWeights(string text)
    {
        string[] weights = Split(text, ',', 1, MapData.MaxBlockColor);
        for (int i = 0; i < weights.Length; i++)
            dropBlockProb[i] = Lenient(weights[i]);
    }

    private void ReadDrops(string text)
    {
        foreach (string item in text.Split(','))
        {
            // The cell prefix alone takes three characters, so anything this short names no piece;
            // an empty text ends here too.
            if (item.Length <= 3)
                continue;
            if (item.Begins("GS|"))
                ReadSpecialTable(item);
            else
                ReadDropList(item);
        }
    }

    // 48=N1:0:N3H
    private void ReadDropList(string item)
    {
        var position = new BoardPosition(Digit(item, 0), Digit(item, 1));
        // The setter would create the generator, so this check is what keeps the text from adding
        // one.
        if (!dicGeneratorDropBlock.ContainsKey(position))
            return;
        string[] codes = Split(item, ':', 1, MapData.MaxDropList);
        // The first part still carries the cell: "48=N1" has to become "N1".
        codes[0] = After(codes[0], 3);
        for (int i = 0; i < codes.Length; i++)
        {
            // A "0" leaves its entry untouched but still uses up an index, so 48=N1:0:N3H sets
            // entries 0 and 2 of the generator at (4, 8).
            if (codes[i] != "0")
                SetGeneratorDropBlock(position, i, codes[i]);
        }
    }

    // GS|28=N2-50:N0W-10
    private void ReadSpecialTable(string item)
    {
        // The cell's digits follow the three characters of "GS|".
        var position = new BoardPosition(Digit(item, 3), Digit(item, 4));
        if (!dicGeneratorSpecialDropBlock.ContainsKey(position))
            return;
        string[] entries = item.Split(':');
        entries[0] = After(entries[0], 6);
        // N2-50:N0W-10 gives entry 1 the weight 50 and entry 24 the weight 10; the others stay as
        // they were.
        foreach (string entry in entries)
        {
            string[] parts = Split(entry, '-', 2);
            int index = GetGeneratorSpecialBlockIndex(parts[0]);
            // An unknown piece fails the level, as -1 cannot index the entries, while an
            // undeclared cell is merely skipped.
            if (index < 0)
                throw new LevelDataException(
                    $"the special generator at ({position.x}, {position.y}) cannot make \"{parts[0]}\"");
            SetGeneratorSpecialDropBlock(position, index, parts[0], Lenient(parts[1]));
        }
    }
}
