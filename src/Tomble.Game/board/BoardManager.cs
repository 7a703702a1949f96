namespace Tomble.Game;

/// <summary>The board of the level scene: it keeps the cells by place, and answers where things are.</summary>
public sealed partial class BoardManager : Component
{
    /// <summary>From one cell's middle to the next.</summary>
    public const float slotoffset = 68;
    public const float MOVING_SLOT_TIME = 1;
    public const int width = MapData.MaxWidth, height = MapData.MaxHeight;
    private const float PulseScale = 1.2f, PulseTime = 0.24f, PulseHold = 0.5f;

    // How far past the outer cells a blast still shows: over the frame, and no further.
    private const float BlastFrameMargin = 26;

    public static readonly string[] chipTypes = ["Red", "Orange", "Yellow", "Green", "Blue", "Purple"];
    public static readonly string[] chipTypesSimple = ["R", "O", "Y", "G", "B", "P"];

    /// <summary>The cells by y + 9x.</summary>
    public readonly Dictionary<int, Slot?> slots = [];

    public readonly List<CandyFactory> listCandyFactory = [];
    public readonly List<Crow> listCrowBlock = [];
    public readonly List<PastryBag> listPastryBag = [];
    public readonly List<GreenSlimeParent> listSlime = [];
    public readonly List<MilkCarton> listMilkCarton = [];
    public readonly List<NumberChocolateBlock> listNumberChocolate = [];
    public readonly List<Wall> listWall = [];
    private Node? blastWindow;
    public readonly List<Slot> listRailStartSlot = [];
    public int remainRescueFriendInBoard;

    public static BoardManager main => Live<BoardManager>.Instance;

    public MapBoardData boardData { get; private set; } = new();

    /// <summary>The parent of all cells; null while there is no board.</summary>
    public Node? slotGroup { get; private set; }

    public int CurrentMapIndex { get; private set; }
    public required Color[] SpritesSlotBackground { get; init; }

    // Copies of the record's tables, since sections carry generators about.
    public Dictionary<BoardPosition, MapDataGeneratorDrop> dicGeneratorDrop { get; private set; } = [];
    public Dictionary<BoardPosition, MapDataGeneratorSpecialDrop> dicGeneratorSpecialDrop { get; private set; } = [];
    public bool[,] bringDownGenerator { get; private set; } = { };

    public Slot? GetSlot(int x, int y) => boardData.GetSlot(x, y) && slots.TryGetValue(Key(x, y), out var cell) ? cell : null;

    public Slot? GetNearSlot(int x, int y, Side side) => GetSlot(x + Utils.SideOffsetX(side), y + Utils.SideOffsetY(side));

    public BlockInterface? GetBlock(int x, int y) => GetSlot(x, y)?.block;

    public Slot? GetSlotFromSlotPosition(int x, int y) => Cells.FirstOrDefault(cell => cell.x == x && cell.y == y);

    public Vector2 GetSlotLocalPosition(int x, int y) =>
        new Vector2(x - (boardData.width - 1) / 2f, y - (boardData.height - 1) / 2f) * slotoffset;

    /// <summary>Where a place is in the world, with the board at its full size.</summary>
    public Vector2 GetSlotPosition(int x, int y) => (slotGroup?.Position ?? Vector2.Zero) + GetSlotLocalPosition(x, y);

    /// <summary>A rectangle over the whole grid, and a margin round it, that moves with the cells.</summary>
    public Node GridWindow(string name, float margin = 0) =>
        slotGroup!.Child(name).Sized(width * slotoffset + 2 * margin, height * slotoffset + 2 * margin)
            .At((GetSlotLocalPosition(0, 0) + GetSlotLocalPosition(width - 1, height - 1)) / 2);

    /// <summary>What a blast is cut to: the grid and its frame. Null while there is no board.</summary>
    public Node? BlastWindow => slotGroup == null ? null
        : blastWindow is { IsAlive: true } window && window.Parent == slotGroup ? window
        : blastWindow = GridWindow("BlastWindow", BlastFrameMargin);

    /// <summary>True for a place inside the grid, despite the name.</summary>
    public bool IsInvalidCoordi(int x, int y) => x >= 0 && x < boardData.width && y >= 0 && y < boardData.height;

    /// <summary>Links the cells anew after some have moved.</summary>
    public void RefreshNearSlots()
    {
        foreach (var cell in Cells)
            cell.LinkNeighbours();
        foreach (var cell in Cells.Where(cell => cell.block is DigBlank))
            Array.ForEach(Utils.straightSides, cell.SetWall);
        RefreshTunnelWall();
        RefreshWall();
        SlotGravity.Reshading();
    }

    public void RefreshWall()
    {
        listWall.RemoveAll(wall => !wall.IsAlive);
        listWall.ForEach(wall => wall.Initialize());
    }

    /// <summary>Files a cell under another place and slides it there. Call <see cref="RefreshNearSlots"/> next.</summary>
    /// <returns>The seconds that the slide takes; <paramref name="movingTime"/> is for one cell's distance.</returns>
    public float MoveSlot(int fromX, int fromY, int targetX, int targetY, float movingTime, Ease ease)
    {
        if (GetSlot(fromX, fromY) is not { } cell)
            return movingTime;
        slots[Key(fromX, fromY)] = null;
        slots[Key(targetX, targetY)] = cell;
        Carry(boardData.slots);
        Carry(boardData.chips);
        Carry(boardData.blocks);
        Carry(boardData.tunnel);
        boardData.safeObsSlot[targetX, targetY] = boardData.safeObsSlot[fromX, fromY];
        (cell.x, cell.y) = (targetX, targetY);

        var place = GetSlotLocalPosition(targetX, targetY);
        float seconds = movingTime * MathF.Cbrt(Vector2.Distance(cell.Node.LocalPosition, place) / slotoffset);
        cell.Node.KillTweens();
        cell.Node.MoveLocalTo(place, seconds).SetEase(ease);
        return seconds;

        void Carry<T>(T[,] grid) where T : struct => (grid[fromX, fromY], grid[targetX, targetY]) = (default, grid[fromX, fromY]);
    }

    public static IEnumerator TweenScaleSlot(Node section, Ease ease)
    {
        yield return section.ScaleTo(PulseScale, PulseTime).SetEase(ease);
        yield return Wait.Seconds(PulseHold);
        yield return section.ScaleTo(1, PulseTime).SetEase(ease);
    }

    protected override void OnCreate() => Live<BoardManager>.Publish(this);

    private static int Key(int x, int y) => y + x * height;
}
