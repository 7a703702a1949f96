namespace Tomble.Game;

/// <summary>A cell: its place, its links to its neighbours, and what it holds.</summary>
public sealed partial class Slot : Component
{
    private const int SideCount = (int)Side.BottomLeft + 1;

    /// <summary>By drop direction: upstream, downstream, left, right, downstream left and downstream right.</summary>
    private static readonly Side[][] DropSides =
    [
        [Side.Top, Side.Bottom, Side.Left, Side.Right, Side.BottomLeft, Side.BottomRight],
        [Side.Left, Side.Right, Side.Bottom, Side.Top, Side.BottomRight, Side.TopRight],
        [Side.Right, Side.Left, Side.Top, Side.Bottom, Side.TopLeft, Side.BottomLeft],
        [Side.Bottom, Side.Top, Side.Right, Side.Left, Side.TopRight, Side.TopLeft],
    ];

    public int x, y;

    /// <summary>Pieces may fall into and out of the cell.</summary>
    public bool gravity = true;
    public bool canBeCrush = true, canBeControl = true, IsControlLock;
    public bool generator, teleportTarget, bringDownEndSlot, isSafeObs, isRailRoad;
    public Slot? railNextSlot;
    public BlockInterface? block;

    /// <summary>By side; null where there is no cell or a wall cuts the link.</summary>
    public readonly Slot?[] nearSlot = new Slot?[SideCount];
    public readonly bool[] wallMask = new bool[SideCount], dropWallMask = new bool[SideCount];

    private bool initialized;
    private Tween? pause;

    public SlotForChip slotForChip { get; private set; } = null!;
    public SlotGravity slotGravity { get; private set; } = null!;
    public required Image SlotSpriteRenderer { get; init; }
    public DropDirection DropDir { get; set; }

    /// <summary>Pieces may not slide diagonally out of the cell.</summary>
    public bool DropLock { get; set; }

    public bool isPausingGravity { get; private set; }
    public bool isInfinityPauseGravity => isPausingGravity && pause == null;

    /// <summary>The unit vector towards where pieces come from.</summary>
    public Vector2 Upstream => new(Utils.SideOffsetX(GetSideSlotHead()), Utils.SideOffsetY(GetSideSlotHead()));

    /// <summary>A falling piece could come in now.</summary>
    public bool IsOpen => slotForChip.chip == null && gravity && !isPausingGravity;

    private static BoardManager Board => BoardManager.main;

    public Slot? this[Side side] => nearSlot[(int)side];

    public void Initialize()
    {
        if (initialized)
            return;
        initialized = true;
        LinkNeighbours();
        if (MapData.main.target is GoalTarget.Glimway or GoalTarget.CollectCracker)
            MilkLayer = AddHiddenLayer("MilkLayer");
        ResumeGravity();
    }

    /// <summary>Links all eight neighbours, whatever walls there were.</summary>
    public void LinkNeighbours()
    {
        foreach (var side in Utils.allSides)
            nearSlot[(int)side] = Board.GetNearSlot(x, y, side);
    }

    public Chip? GetChip() => slotForChip.chip;

    public BlockInterface? GetBlock() => block;

    public void SetChip(Chip? chip)
    {
        if (chip == null)
            (slotForChip.chip, Board.boardData.chips[x, y]) = (null, -1);
        else
            slotForChip.SetChip(chip);
    }

    public void SetBlock(BlockInterface? obstacle)
    {
        if (obstacle != null)
            Adopt(obstacle.Node);
        Board.boardData.blocks[x, y] = obstacle?.blockType ?? IBlockType.None;
        block = obstacle;
    }

    /// <summary>Hangs a node on the cell without moving it. It takes the board's scale, whatever that is just now.</summary>
    public void Adopt(Node node)
    {
        var position = node.Position;
        node.SetParent(Node).Position = position;
    }

    public void SetDropDirection(DropDirection direction) => DropDir = direction;

    public void SetDropLock(bool isLocked) => DropLock = isLocked;

    public Side GetSideSlotHead() => DropSide(0);

    public Slot? GetNearSlotDropUp() => this[DropSide(0)];

    public Slot? GetNearSlotDropDown() => this[DropSide(1)];

    public Slot? GetNearSlotDropLeft() => this[DropSide(2)];

    public Slot? GetNearSlotDropRight() => this[DropSide(3)];

    public Slot? GetNearSlotDropDownLeft() => this[DropSide(4)];

    public Slot? GetNearSlotDropDownRight() => this[DropSide(5)];

    /// <summary>The first straight neighbour whose pieces fall towards this cell.</summary>
    public Slot? GetNearSlotDropHead()
    {
        foreach (var side in Utils.straightSides)
        {
            if (FeederOn(side) is { } feeder)
                return feeder;
        }

        return null;
    }

    public Slot? FeederOn(Side side) => this[side] is { } near && near.GetSideSlotHead() == side ? near : null;

    public bool GetShadow() => slotGravity.shadow;

    /// <summary>Whether a piece is on its way down the chain of cells that feeds this one.</summary>
    public bool GetChipShadow()
    {
        var head = GetNearSlotDropHead();
        for (var cell = head; cell is { gravity: true, isPausingGravity: false };)
        {
            if (cell.GetChip() != null || (cell = cell.GetNearSlotDropHead()) == head)
                return true;
        }

        return false;
    }

    public void SetWall(Side side)
    {
        wallMask[(int)side] = true;
        this[side]?.nearSlot[(int)Utils.MirrorSide(side)] = null;
        nearSlot[(int)side] = null;
    }

    public void SetDropWall(Side side) => dropWallMask[(int)side] = true;

    public bool IsExistDropWall() => dropWallMask[(int)DropSide(1)];

    /// <summary>Keeps falling pieces out for some seconds or, given none, until <see cref="ResumeGravity"/>.</summary>
    public void PauseGravity(float seconds)
    {
        ResumeGravity();
        isPausingGravity = true;
        if (seconds > 0)
            pause = Tween.After(this, seconds, ResumeGravity);
    }

    public void ResumeGravity()
    {
        pause?.Kill();
        (pause, isPausingGravity) = (null, false);
    }

    public void SetSlotBackground(int index) => SlotSpriteRenderer.Color = Board.SpritesSlotBackground[index];

    public void SetRailImage(int index) => CellTemplates.ShowRail(SlotSpriteRenderer, index);

    public void SetPositionByGrid() => Node.LocalPosition = Board.GetSlotLocalPosition(x, y);

    public void MoveGrid() => y++;

    public void Dig()
    {
        MoveGrid();
        SetPositionByGrid();
    }

    protected override void OnCreate() => (slotForChip, slotGravity) = (Node.Get<SlotForChip>(), Node.Get<SlotGravity>());

    private Side DropSide(int index) => (uint)DropDir < DropSides.Length ? DropSides[(int)DropDir][index] : Side.Null;
}
