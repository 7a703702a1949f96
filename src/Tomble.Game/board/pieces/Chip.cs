namespace Tomble.Game;

/// <summary>A piece: something pooled that sits in a cell and can fall, be swapped and be crushed.</summary>
public abstract partial class Chip : AnimationObject
{
    public static readonly Vector2 baseScale = new(1.1f), dropScale = new(1.05f, 1.2f);

    /// <summary>The tints of a teleport's bolt, by colour id.</summary>
    public static readonly Color[] colors =
    [
        new(0.75f, 0.3f, 0.3f), new(0.3f, 0.75f, 0.3f), new(0.3f, 0.5f, 0.75f),
        new(0.75f, 0.75f, 0.3f), new(0.75f, 0.3f, 0.75f), new(0.75f, 0.6f, 0.3f),
    ];

    private static readonly int[] Potentials = [1, 7, 12, 5];

    /// <summary>The colour, from 0 to 5; negative for none.</summary>
    public int id = -1;
    public SlotForChip? parentSlot;

    /// <summary>It may fall and match.</summary>
    public bool canMove = true;
    public bool destroying, isCandyMix, isCombineBomb, isLockOnCrowMove;
    public MagicalCrow? targetAttakMagicCrow;

    /// <summary>The stamp of the last swap that moved it. A new special takes the place of the latest.</summary>
    public int movementID;
    public SwapDiagonalType swapDirection;
    public float collectDelayTime;

    /// <summary>Runs when the piece goes back to its pool.</summary>
    public Action? CrushAction;

    private bool isMatching;
    private float mutekiDurationTime, mutekiSetTime;

    public virtual ChipType chipType => ChipType.None;
    public virtual bool destroyable => true;

    /// <summary>Its row of the potential table, which ranks matches and hints.</summary>
    public int powerId { get; init; }

    /// <summary>Invulnerable.</summary>
    public bool isMuteki { get; private set; }

    /// <summary>It is being crushed, and counts as busy meanwhile.</summary>
    public bool IsMatching
    {
        get => isMatching;
        set
        {
            if (value == isMatching)
                return;
            isMatching = value;
            if (value)
                Game.Ledger.Raise(Busy.Matching);
            else
                Game.Ledger.Lower(Busy.Matching);
        }
    }

    protected GameMain Game { get; private set; } = null!;

    public static int GetPotential(int i) => (uint)i < Potentials.Length ? Potentials[i] : 0;

    public int GetPotential() => GetPotential(powerId);

    /// <summary>Shields the piece from hits for that long, or until the board rests.</summary>
    public void SetMutekiTime(float sec) => (mutekiDurationTime, mutekiSetTime, isMuteki) = (0, sec, true);

    public bool IsMatchable()
    {
        if (id < 0 || destroying || isCombineBomb || !canMove)
            return false;
        if (Game.gravity == 0)
            return true;
        if (move || velocity != 0 || parentSlot == null || !IsAtCell)
            return false;

        // A piece that is about to drop in next door might make the match a better one.
        foreach (var side in Utils.straightSides)
        {
            if (parentSlot[side] is { gravity: true } near && near.GetChip() == null && !near.GetShadow())
                return false;
        }

        return true;
    }

    public void Swap(Side side)
    {
        if (parentSlot?[side] is { } neighbour)
            AnimationAssistant.main.SwapTwoItem(this, neighbour.GetChip(), side);
    }

    public void ParentRemove()
    {
        parentSlot?.chip = null;
        parentSlot = null;
    }

    protected override void OnCreate() => (Game, aniController) = (GameMain.main, Node.Find<Animator>());

    protected override void OnSpawn()
    {
        (CrushAction, targetAttakMagicCrow, parentSlot) = (null, null, null);
        (movementID, collectDelayTime) = (0, 0);
        destroying = isMatching = isMuteki = isCollected = isCandyMix = isCombineBomb = isLockOnCrowMove = false;
        isPlayingClickAnimation = false;
        canMove = true;
        Node.Scale = Vector2.One;
        Utils.EnableAllSpriteRenderer(Node);
        ResetFall();
    }

    protected override void OnDespawn()
    {
        CrushAction?.Invoke();
        StopBounceEffect();
        if (isMatching)
            IsMatching = false;
        StopMoving();
    }

    protected override void OnUpdate()
    {
        RunDrop();
        if (entrance != null)
            CropAtEntrance();
        if (!isMuteki)
            return;
        isMuteki = mutekiDurationTime < mutekiSetTime && !Game.CanIMatch();
        mutekiDurationTime += Time.Delta;
    }
}
