/*
 * Decides which cells generate pieces, with what, and where carried items enter and leave. Read
 * places generators by rule, lets the marks of "sources:" change single cells, and then fills in
 * entrances and exits that were not marked. It depends on the board's cells and fall directions
 * being set, because chains are found through Downstream.
 */
namespace Tomble.Content;

/// <summary>Where pieces and items enter and leave: the "sources:" grid, with its "drop" and "mix" lines.</summary>
internal static class SourceLayer
{
    /// <summary>
    /// For a column falling down with cells at y 0 to 3 and 5 to 8, "chains" picks 3 and 8, "edge"
    /// only 8, and "marked" none.
    /// </summary>
    private static readonly Dictionary<string, Func<MapBoardData, BoardPosition, bool>> Placements = new()
    {
        ["chains"] = HeadsChain,
        ["edge"] = (board, place) => HeadsChain(board, place) && !Upstream(board, place).Any(board.Has),
        ["marked"] = (_, _) => false,
    };

    public static void Read(SourceFile source, MapBoardData board, GoalTarget kind)
    {
        var placement = source.Find("generators")?.OneOf(Placements) ?? HeadsChain;
        var cells = Places.All.Where(board.Has).ToList();
        // Without a "generators:" line the rule is that of "chains".
        cells.FindAll(place => placement(board, place)).ForEach(board.AddGeneratorDropList);

        var marks = source.Layer("sources", board);
        marks.ForEach(cell => ReadMark(cell, source, board, kind));
        if (!MapData.BringsItems(kind))
            return;

        // A single i turns off the default entrances for the whole board, and a single e the
        // default exits, independently of each other.
        bool entriesMarked = marks.Exists(cell => cell.Text.Contains('i'));
        bool exitsMarked = marks.Exists(cell => cell.Text.Contains('e'));
        if (kind == GoalTarget.CollectCracker)
            source.Require("sources").Check(exitsMarked, "mark with e the cells where cookies are collected");
        foreach (var place in cells)
        {
            // By default items enter at every generator and leave wherever the next place down the
            // fall is not a cell. The |= keeps what the marks set.
            board.bringDownGenerator[place.x, place.y] |= !entriesMarked && IsGenerator(board, place);
            board.bringDownGoal[place.x, place.y] |= !exitsMarked && !board.Has(board.Downstream(place));
        }
    }

    /// <summary>
    /// A letter is looked up as a "drop" line first and as a "mix" line after that. An empty first
    /// part, as in "i", leaves the cell's generator as it was.
    /// </summary>
    private static void ReadMark(Cell cell, SourceFile source, MapBoardData board, GoalTarget kind)
    {
        string[] parts = cell.Match("([+xA-Z]?)(i?)(e?)", "+, x or the letter of a drop or mix line, then i or e");
        if (parts[0] == "+")
            board.AddGeneratorDropList(cell.Position);
        else if (parts[0] == "x")
            board.RemoveGeneratorDropList(cell.Position);
        else if (parts[0] != "" && source.Find($"drop {parts[0]}") is { } list)
            ReadDropList(list, cell.Position, board);
        else if (parts[0] != "")
            ReadMix(source.Find($"mix {parts[0]}")
                ?? throw cell.Error("no drop or mix line has this letter"), cell.Position, board);

        board.bringDownGenerator[cell.X, cell.Y] = parts[1] != "";
        board.bringDownGoal[cell.X, cell.Y] = parts[2] != "";
        cell.Check(parts[1] + parts[2] == "" || MapData.BringsItems(kind), "i and e need an items or cookies goal");
        // Comes after the generator change above, so "+i" is accepted on a cell that the placement
        // rule skipped.
        cell.Check(parts[1] == "" || IsGenerator(board, cell.Position), "items enter at a generator: write +i");
    }

    private static void ReadDropList(Token line, BoardPosition place, MapBoardData board)
    {
        var pieces = line.Words();
        line.Check(pieces.Length <= MapData.MaxDropList, $"a list has at most {MapData.MaxDropList} pieces");
        board.AddGeneratorDropList(place);
        // Numbered before the "0" codes are dropped, so random pieces keep their turn: ". * ."
        // sets index 1 alone.
        foreach (var (index, code) in pieces.Select(Pieces.Code).Index().Where(entry => entry.Item != "0"))
            board.SetGeneratorDropBlock(place, index, code);
    }

    /// <summary>
    /// Takes away the drop list that the placement rule may have given this cell, so the mix
    /// replaces it.
    /// </summary>
    private static void ReadMix(Token line, BoardPosition place, MapBoardData board)
    {
        board.RemoveGeneratorDropList(place);
        board.AddGeneratorSpecialDropList(place);
        foreach (var choice in line.Split(','))
        {
            if (choice.Words() is not [var piece, var weight])
                throw choice.Error("expected a piece and its weight");
            string code = Pieces.Code(piece);
            // A negative index means that a mix has no place for this piece, so it is checked
            // before use.
            int index = MapBoardData.GetGeneratorSpecialBlockIndex(code);
            piece.Check(index >= 0, "a mix holds coloured pieces and bombs, *, @ and ~");
            board.SetGeneratorSpecialDropBlock(place, index, code, weight.Number(1, Colours.MaxWeight));
        }
    }

    private static bool IsGenerator(MapBoardData board, BoardPosition place) =>
        board.dicGeneratorDropBlock.ContainsKey(place) || board.dicGeneratorSpecialDropBlock.ContainsKey(place);

    /// <summary>
    /// True when no existing neighbour falls into this place, so a cell below a gap also heads a
    /// chain.
    /// </summary>
    private static bool HeadsChain(MapBoardData board, BoardPosition place) =>
        !Enum.GetValues<DropDirection>().Select(side => place.Step(side))
            .Any(near => board.Has(near) && board.Downstream(near) == place);

    /// <summary>
    /// Steps back against this place's own direction, whatever the cells there do, and may run past
    /// the grid, so callers filter with Has.
    /// </summary>
    private static IEnumerable<BoardPosition> Upstream(MapBoardData board, BoardPosition place) =>
        Enumerable.Range(1, MapData.MaxWidth).Select(count => place.Step(board.dropDirection[place.x, place.y], -count));
}
