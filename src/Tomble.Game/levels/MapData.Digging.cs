/*
 * Joins the boards after the first into one long grid per property and tells which of its lines a
 * scroll step brings in. InitForDiggingMode fixes the size from the direction and the board count,
 * then fills every grid through Merge. Merge and TransformXYConsiderCurrentLineDataIndex must
 * agree on the direction: the second board lies at the end that is read first. The direction must
 * therefore be set before the merge and stay the same afterwards.
 */
namespace Tomble.Game;

// A digging level scrolls in the boards after its first, one line at a time, from one merged grid.
public sealed partial class MapData
{
    /// <summary>The shown lines move 1 up, 2 down, 3 right or 4 left.</summary>
    public int diggingScrollDirection = 1;

    /// <summary>How many merged lines have been brought in.</summary>
    public int currentLineDataIndex;
    /// <summary>
    /// Both the size that Merge allocates and the base from which directions 1 and 3 count back.
    /// </summary>
    public int widthDig, heightDig;

    /// <summary>
    /// This and the grids below are zero by zero until InitForDiggingMode fills them, and are
    /// indexed [x, y] like a board.
    /// </summary>
    public IBlockType[,] blocksDig = { };

    /// <summary>File codes: -1 no piece, 0 random, 1 to 6 a colour.</summary>
    public int[,] chipsDig = { };
    public int[,] tunnelDig = { };
    public DropDirection[,] dropDirectionDig = { };
    public bool[,] dropLockDig = { };
    public int[,] rockCandyTileDig = { };
    public Powerup[,] powerUpsDig = { };
    public int[,] param1Dig = { }, param2Dig = { };

    public void SetWidthDigAndHeightDig()
    {
        // Three boards leave two to scroll in, so direction 1 gives 9 by 18. A single board gives
        // a length of 0, and the Max keeps an empty list from making it negative.
        int following = Math.Max(0, SubMapCount - 1);
        (widthDig, heightDig) = diggingScrollDirection switch
        {
            1 or 2 => (MaxWidth, MaxHeight * following),
            3 or 4 => (MaxWidth * following, MaxHeight),
            _ => (widthDig, heightDig),
        };
    }

    public void InitForDiggingMode()
    {
        // Merge allocates by this size, so it comes first.
        SetWidthDigAndHeightDig();
        // No slots grid is merged, so a hole has to travel as a block of its own.
        blocksDig = Merge((board, x, y) => board.slots[x, y] ? board.blocks[x, y] : IBlockType.DiggingBlank);
        chipsDig = Merge((board, x, y) => board.chips[x, y]);
        tunnelDig = Merge((board, x, y) => board.tunnel[x, y]);
        dropDirectionDig = Merge((board, x, y) => board.dropDirection[x, y]);
        dropLockDig = Merge((board, x, y) => board.dropLock[x, y]);
        rockCandyTileDig = Merge((board, x, y) => board.rockCandyTile[x, y]);
        powerUpsDig = Merge((board, x, y) => board.powerUps[x, y]);
        param1Dig = Merge((board, x, y) => board.param1[x, y]);
        param2Dig = Merge((board, x, y) => board.param2[x, y]);
    }

    /// <summary>Whether the cell lies on the line where new lines enter.</summary>
    public bool DigCheckLastLine(int x, int y) => diggingScrollDirection switch
    {
        1 => y == 0,
        2 => y == MaxHeight - 1,
        3 => x == 0,
        4 => x == MaxWidth - 1,
        _ => false,
    };

    /// <summary>
    /// The step that a shown piece takes per scrolled line; y grows upwards, so up is +1.
    /// </summary>
    public (int dx, int dy) GetDiggingDirectionXYDelta() => diggingScrollDirection switch
    {
        1 => (0, 1),
        2 => (0, -1),
        3 => (1, 0),
        4 => (-1, 0),
        _ => (0, 0),
    };

    /// <summary>The merged place that the cell's column or row brings in next.</summary>
    public (int x, int y) TransformXYConsiderCurrentLineDataIndex(int x, int y) => diggingScrollDirection switch
    {
        1 => (x, heightDig - currentLineDataIndex),
        2 => (x, currentLineDataIndex - 1),
        3 => (widthDig - currentLineDataIndex, y),
        4 => (currentLineDataIndex - 1, y),
        _ => (x, y),
    };

    /// <summary>
    /// Copies cell by cell, so later changes to a board do not reach the merged grid.
    /// </summary>
    private T[,] Merge<T>(Func<MapBoardData, int, int, T> valueAt)
    {
        var merged = new T[widthDig, heightDig];
        for (int k = 1; k < SubMapCount; k++)
        {
            // With three boards and direction 1, the second board starts at y = 9 and the third at
            // y = 0. Line index 1 then reads row 18 - 1 = 17, the top of the second board, and
            // index 10 reads row 8, the top of the third. An unknown direction throws only if
            // there is a board to merge.
            var (left, bottom) = diggingScrollDirection switch
            {
                1 => (0, MaxHeight * (SubMapCount - 1 - k)),
                2 => (0, MaxHeight * (k - 1)),
                3 => (MaxWidth * (SubMapCount - 1 - k), 0),
                4 => (MaxWidth * (k - 1), 0),
                _ => throw new LevelDataException($"the digging direction {diggingScrollDirection} is not from 1 to 4"),
            };
            for (int x = 0; x < MaxWidth; x++)
            {
                for (int y = 0; y < MaxHeight; y++)
                    merged[left + x, bottom + y] = valueAt(listBoardData[k], x, y);
            }
        }
        return merged;
    }
}
