namespace Tomble.Game;

/// <summary>
/// A combination at work. It stands in its cell as a piece does and keeps the board busy until its blast is over, but
/// it is no piece: the blasts that take in its cell pass it by.
/// </summary>
public abstract partial class BombMixEffect : Chip
{
    /// <summary>The colour that it aims at, or -1.</summary>
    public int targetId = -1;

    /// <summary>The partner's colour, handed on to the obstacles that it hits.</summary>
    public int subId = -1;

    private Slot? lockGravitySlot, lockGravitySlotFrom;

    /// <summary>The cell that the blast spreads from.</summary>
    protected Slot Centre { get; private set; } = null!;

    protected int sx => Centre.x;

    protected int sy => Centre.y;

    /// <summary>A blast that starts on jelly paints what it hits.</summary>
    protected bool IsPaintedJelly { get; set; }

    protected static BoardManager Board => BoardManager.main;

    public virtual void StartMixEffect()
    {
    }

    protected override void OnSpawn()
    {
        base.OnSpawn();
        id = targetId = subId = -1;
        lockGravitySlot = lockGravitySlotFrom = null;

        // It has a colour for its hits' sake only: it must neither fall nor be matched.
        canMove = false;
    }

    /// <summary>Takes note of the effect's cell and counts a board event.</summary>
    protected void Begin(Slot? cell = null)
    {
        Centre = cell ?? parentSlot!.slot;
        Node.Position = Centre.Node.Position;
        IsPaintedJelly = Centre.IsPaintedJelly;
        GameMain.main.EventCounter();
    }

    protected void Hit(int x, int y, Side side = Side.Null, ScoreType score = ScoreType.ChipCrushByItemBlock) =>
        Board.SlotCrush(x, y, false, score, true, 0, id, side, IsPaintedJelly, subId);

    /// <summary>Returns whether the place lies on the board.</summary>
    protected bool HitIfOnBoard(int x, int y, Side side)
    {
        bool isOnBoard = x >= 0 && x < Board.boardData.width && y >= 0 && y < Board.boardData.height;
        if (isOnBoard)
            Hit(x, y, side);
        return isOnBoard;
    }

    /// <summary>Hits what lies under the effect itself, and removes it.</summary>
    protected void Finish(ScoreType score)
    {
        Board.SlotCrush(sx, sy, false, score, false, 0, -1, Side.Null, false, -1);
        Remove();
    }

    protected void Remove()
    {
        ReleaseCells();

        // What a candy carries only borrows a cell, whose piece is another.
        if (isCandyMix)
            parentSlot = null;
        ParentRemove();
        Pool.Despawn(Node);
    }

    /// <summary>Lets pieces fall into the two cells of the swap again.</summary>
    protected void ReleaseCells()
    {
        lockGravitySlot?.ResumeGravity();
        lockGravitySlotFrom?.ResumeGravity();
        lockGravitySlot = lockGravitySlotFrom = null;
    }
}
