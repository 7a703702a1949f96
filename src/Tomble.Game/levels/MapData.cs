namespace Tomble.Game;

/// <summary>One level: what it asks of the player, and its boards.</summary>
public sealed partial class MapData
{
    public const int MaxWidth = 9;
    public const int MaxHeight = 9;
    public const int MaxBlockColor = 6;
    public const int MaxCollect = 4;
    public const int MaxDropList = 7;
    public const int MaxDropProbList = 27;
    public const int MaxKindOfBringDown = 3;
    public const int MaxBossThrowBlockCount = 6;

    private const int DefaultMoves = 30;

    /// <summary>The level number that the player sees.</summary>
    public int gid = 1;
    public GoalTarget target;
    public int moveCount, orgMoveCount;
    public readonly MapDataCollectBlock[] collectBlocks = new MapDataCollectBlock[MaxCollect];

    /// <summary>How many bring-down items may be on the board at once.</summary>
    public int keepShowBringDownObjectCount = 3;
    public int[] dropBringDownProb = [];
    public int[] dropRandomBringDown = [];

    public int reducingMoveCount;
    public readonly int[] bossThrowObsProbs = new int[MaxBossThrowBlockCount];
    public readonly IBlockType[] bossThrowObsLists =
    [
        IBlockType.ChocolateJail, IBlockType.Crunky_HP1, IBlockType.Crunky_HP2, IBlockType.Crunky_HP3,
        IBlockType.Crow, IBlockType.MagicalCrow,
    ];

    public readonly List<MapBoardData> listBoardData = [];
    public int currentBoardDataIndex;

    /// <summary>The record was made without a level table.</summary>
    public bool isNewLevel;

    /// <summary>
    /// Why the level's rows could not be read. Such a level refuses to be prepared for play; the rest of the game goes on.
    /// </summary>
    public string? loadError { get; private set; }

    public MapData() => Reset();

    /// <summary>The level of that number from the loaded tables. Past their end, the later levels come round again.</summary>
    public MapData(int newGid) : this()
    {
        if (LevelCount == 0)
        {
            isNewLevel = true;
            CurrentMapBoardData.isNewMap = true;
        }
        else if (FindRow(newGid) is { } row)
        {
            gid = newGid;
            loadError = TryRead(row, () =>
            {
                ReadLevelRow(row);
                ReadBoards(row.gid);
            });
        }
    }

    public int SubMapCount => listBoardData.Count;

    public MapBoardData CurrentMapBoardData
    {
        get
        {
            if (listBoardData.Count == 0)
                listBoardData.Add(new() { isNewMap = true });
            return listBoardData[currentBoardDataIndex < listBoardData.Count ? currentBoardDataIndex : 0];
        }
    }

    public void Reset()
    {
        moveCount = orgMoveCount = DefaultMoves;
        reducingMoveCount = 0;
        target = GoalTarget.Score;
        dropBringDownProb = [33, 33, 34];
        for (int i = 0; i < MaxCollect; i++)
            collectBlocks[i] = new();
        listBoardData.Clear();
        listBoardData.Add(new());
        currentBoardDataIndex = currentLineDataIndex = 0;
    }

    public int GetRescueGingerManCount() => Array.Find(collectBlocks, goal => goal.blockType == "RB")?.count ?? 0;

    /// <summary>Whether levels of this kind have items that enter at marked cells and must reach others.</summary>
    public static bool BringsItems(GoalTarget target) => target is GoalTarget.BringDown or GoalTarget.CollectCracker;

    private void ReadBoards(int level)
    {
        if (!dicArrayServerMapData.TryGetValue(level, out var rows))
            throw new LevelDataException("the board table has no row for it");
        listBoardData.Clear();
        listBoardData.AddRange(rows.OfType<PacketGameMapData>().Select(row => new MapBoardData(row)));
    }

    private static string? TryRead(PacketGameLevelData row, Action read)
    {
        try
        {
            read();
            return null;
        }
        catch (LevelDataException error)
        {
            return $"level {row.gid}: {error.Message}";
        }
    }
}
