/*
 * Prepares a parsed board for play and supplies its random draws. InitForGamePlay expands the
 * weights into lists where an id stands as often as its weight, and Draw picks an index from such
 * a list, so it has to run before the drawing methods. FirstChipGeneration then settles each cell,
 * redrawing random ones that would match their neighbours. It works in file codes and ends in
 * colour ids, so a second run would shift the ids again and redraw id 0.
 */
namespace Tomble.Game;

public sealed partial class MapBoardData
{
    // Preset neighbours can rule out every colour, so the re-draws of a cell give up and accept a match.
    private const int MaxDraws = 1000;
    /// <summary>
    /// Counts draws whose only match is the square to the right and below; the 101st such draw is
    /// kept.
    /// </summary>
    private const int MaxDrawsForLastSquare = 100;
    private const int AddedColourWeight = 20;
    private const int AddedSpecialWeight = 30;

    /// <summary>Colour ids, each as often as its weight.</summary>
    public int[] dropRandomChipColor = [];
    /// <summary>
    /// Counts the colours with a positive weight when play is prepared; AddChipTypeInRandomList
    /// does not raise it.
    /// </summary>
    public int chipCount;

    /// <exception cref="LevelDataException">The level could not be read, or a weight is negative.</exception>
    public void InitForGamePlay()
    {
        var level = MapData.main;
        if (level.loadError != null)
            throw new LevelDataException(level.loadError);
        chipCount = GetChipCount();
        GenerateRandomList(out dropRandomChipColor, dropBlockProb);
        GenerateRandomList(out level.dropRandomBringDown, level.dropBringDownProb);
        listMovingSlot.ForEach(section => section.InitForGamePlay());
        listRotationSlot.ForEach(section => section.InitForGamePlay());
        // The merge copies chips as file codes, so it must come before FirstChipGeneration turns
        // those of the later boards into ids.
        if (level.target == GoalTarget.Digging)
            level.InitForDiggingMode();
    }

    public int GetChipCount() => dropBlockProb.Count(weight => weight > 0);

    /// <summary>
    /// Weights 2, 0, 1 give the list 0, 0, 2. Weights that are all zero give an empty list, which
    /// fails only when something is drawn from it.
    /// </summary>
    public void GenerateRandomList(out int[] randomList, int[] objProb)
    {
        if (objProb.Any(weight => weight < 0))
            throw new LevelDataException($"the weights {string.Join(", ", objProb)} hold a negative one");
        randomList = [.. objProb.SelectMany((weight, index) => Enumerable.Repeat(index, weight))];
    }

    /// <summary>Settles the opening pieces, and turns <see cref="chips"/> from file codes into colour ids.</summary>
    public void FirstChipGeneration()
    {
        // Three full passes: presets must all be in place before a random cell is compared with
        // them, and codes may shift to ids only when no comparison is left.
        ForEachPlace((x, y) => chips[x, y] = OpeningCode(x, y));
        ForEachPlace((x, y) =>
        {
            if (chips[x, y] == 0)
                NewRandomChipFirstGeneration(x, y, true);
        });
        ForEachPlace((x, y) =>
        {
            // Codes 1 to 6 become ids 0 to 5, while -1, 9 and 10 stay as they are.
            if (chips[x, y] is > 0 and not (9 or 10))
                chips[x, y]--;
        });
    }

    /// <summary>
    /// Without unmatching the first draw stands. Otherwise a colour is redrawn while it matches,
    /// and after MaxDraws the last one drawn stays.
    /// </summary>
    public void NewRandomChipFirstGeneration(int x, int y, bool unmatching)
    {
        int lastSquareDraws = 0;
        for (int draw = 0; draw < MaxDraws; draw++)
        {
            chips[x, y] = GetRandomChip() + 1;
            if (!unmatching)
                return;
            if (MakesLine(x, y) || MakesSquare(x, y, -1, 1) || MakesSquare(x, y, 1, 1) || MakesSquare(x, y, -1, -1))
                continue;
            if (!MakesSquare(x, y, 1, -1) || ++lastSquareDraws > MaxDrawsForLastSquare)
                return;
        }
    }

    public int GetRandomChip() => Draw(dropRandomChipColor, "colour");

    /// <summary>Another colour than the given one, or that colour when the board has no other.</summary>
    public int GetRandomChipExceptOneColor(int exceptColorId)
    {
        // The loop below would never end if the list held only the excluded colour. An empty list
        // also returns here instead of throwing.
        if (dropRandomChipColor.Length == 1 || !dropRandomChipColor.AsSpan().ContainsAnyExcept(exceptColorId))
            return exceptColorId;
        int colour;
        // Redrawing keeps the other colours in proportion to their weights.
        do
            colour = GetRandomChip();
        while (colour == exceptColorId);
        return colour;
    }

    public int GetRandomBringDown() => Draw(MapData.main.dropRandomBringDown, "kind of bring-down item");

    /// <summary>Adds a colour to the refill, so that the cascades of the bonus phase die down.</summary>
    public void AddChipTypeInRandomList()
    {
        // With weights 25, 25, 25, 25, 0, 0 the unused ids are 4 and 5. One of them gets 20
        // entries beside the 100, a sixth of the refill.
        int[] unused = [.. Enumerable.Range(0, MapData.MaxBlockColor).Except(dropRandomChipColor)];
        if (unused.Length > 0)
            dropRandomChipColor = [.. dropRandomChipColor, .. Enumerable.Repeat(Draw(unused, "colour"), AddedColourWeight)];

        var generators = dicGeneratorSpecialDropBlock.Values;
        var made =
            generators.SelectMany(table => table.dropBlocks).Where(entry => entry.prob > 0).Select(entry => entry.chipColor);
        // Colours count from 1 here, unlike the ids above. One that any special generator already
        // makes with a positive weight is ruled out for all of them.
        int[] notMade = [.. Enumerable.Range(1, MapData.MaxBlockColor).Except(made)];
        if (generators.Count == 0 || notMade.Length == 0)
            return;
        int colour = Draw(notMade, "colour");
        foreach (var generator in generators)
        {
            generator.totalProb += AddedSpecialWeight;
            // Index colour - 1 is the plain piece in blockListNames, so colour 5 replaces the
            // entry of N5 at index 4.
            generator.dropBlocks[colour - 1] = new(ChipType.SimpleChip, colour, AddedSpecialWeight);
        }
    }

    /// <summary>
    /// Outside the merged grid the answer is 0, the same code as a random piece.
    /// </summary>
    public int GetChipDig(int digGridX, int digGridY)
    {
        var level = MapData.main;
        bool inside = digGridX >= 0 && digGridX < level.widthDig && digGridY >= 0 && digGridY < level.heightDig;
        return inside ? level.chipsDig[digGridX, digGridY] : 0;
    }

    private int OpeningCode(int x, int y)
    {
        var block = blocks[x, y];
        if (!slots[x, y])
            return -1;
        if (MapData.IsBlockTypeIncludingChip(block))
            return Math.Max(0, chips[x, y]);
        // Only a chocolate numbered 1 opens with a piece. Its colour is the distance from
        // NumberChocolate, and a distance of 0 is drawn at random.
        if (MapData.IsNumberChocolate(block) && inOrder[x, y] == 1)
            return block - IBlockType.NumberChocolate;
        return block == IBlockType.None ? chips[x, y] : -1;
    }

    private bool MakesLine(int x, int y) => RunLength(x, y, 0, 1) >= 3 || RunLength(x, y, 1, 0) >= 3;

    /// <summary>
    /// Counts the cell itself and equal neighbours both ways. GetChip gives 0 off the board and a
    /// drawn code is at least 1, so the run stops at the edge.
    /// </summary>
    private int RunLength(int x, int y, int dx, int dy)
    {
        int length = 1;
        for (int i = 1; GetChip(x + i * dx, y + i * dy) == chips[x, y]; i++)
            length++;
        for (int i = 1; GetChip(x - i * dx, y - i * dy) == chips[x, y]; i++)
            length++;
        return length;
    }

    /// <summary>
    /// The signs of dx and dy pick one of the four 2 by 2 squares that contain the cell.
    /// </summary>
    private bool MakesSquare(int x, int y, int dx, int dy) =>
        GetChip(x + dx, y) == chips[x, y] && GetChip(x, y + dy) == chips[x, y] && GetChip(x + dx, y + dy) == chips[x, y];

    private void ForEachPlace(Action<int, int> visit)
    {
        for (int x = 0; x < width; x++)
        {
            for (int y = 0; y < height; y++)
                visit(x, y);
        }
    }

    private static int Draw(int[] list, string what) =>
        list.Length > 0 ? list[Rng.Rules.Range(0, list.Length)] : throw new LevelDataException($"no {what} has a weight");
}
