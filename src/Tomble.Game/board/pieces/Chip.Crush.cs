namespace Tomble.Game;

public abstract partial class Chip
{
    /// <summary>How long a piece takes to slide into a special that is being made.</summary>
    public const float combineBombDuration = 0.2f;

    /// <summary>How much of that slide is seen.</summary>
    private const float CombineBombDuration = 0.175f;

    /// <summary>It has been sent to a goal, and that flight stands in for its crush effect.</summary>
    protected bool isCollected { get; private set; }

    /// <summary>Crushes the piece, unless an obstacle on its cell takes the hit.</summary>
    /// <param name="fromCrushId">The colour of what hit it, or -1.</param>
    /// <param name="crushDir">The way that the hit travels.</param>
    /// <param name="ignoreBlockCrush">Passes through the obstacle.</param>
    public void DestroyChip(int fromCrushId, Side crushDir, bool ignoreBlockCrush = false)
    {
        if (!destroyable || destroying || parentSlot?.slot is not { } cell)
            return;
        StopBounceEffect();
        if (!ignoreBlockCrush && cell.block is { destroying: false } cover)
            cover.BlockCrush(fromCrushId, -1);
        else
            Break(cell, fromCrushId, crushDir);
    }

    /// <summary>Crushes the piece in the next frame, whatever the delay.</summary>
    public void DestroyChip(float delayTime, bool showScoreEffect) => this.ExecuteNextFrame(() =>
    {
        if (showScoreEffect && parentSlot?.slot is { } cell)
            BoardManager.main.SetScore(cell.x, cell.y, ScoreType.ChipCrushByItemBlock, id, 0);
        DestroyChip(-1, Side.Null);
    });

    /// <summary>What this kind of piece does once it is crushed.</summary>
    public virtual IEnumerator DestroyChipFunction()
    {
        yield break;
    }

    /// <summary>Counts the piece towards the goal of its colour.</summary>
    public virtual void CommonCrush(bool enableCollect)
    {
        if (!enableCollect || !Game.IdNeedCollected(id))
            return;
        Game.DecreaseCollectCandy(Node.Position, id, collectDelayTime);
        isCollected = true;
    }

    /// <summary>Takes the piece off the board without setting it off.</summary>
    public void HideChip(bool enableCollect)
    {
        if (destroying)
            return;
        destroying = true;
        CommonCrush(enableCollect);
        ReturnToPool();
    }

    /// <summary>Slides into the cell where a special is being made, and vanishes.</summary>
    public void CombineBomb(int toX, int toY)
    {
        isCombineBomb = true;
        Node.MoveTo(BoardManager.main.GetSlotPosition(toX, toY), combineBombDuration);
        ParentRemove();
        this.ExecuteAfterSeconds(CombineBombDuration, () => HideChip(true));
    }

    public void ReturnToPool()
    {
        ParentRemove();
        Pool.Despawn(Node);
    }

    /// <summary>The hit has got through.</summary>
    protected virtual void Break(Slot cell, int fromCrushId, Side crushDir)
    {
        destroying = true;
        CommonCrush(true);
        swapDirection = SwapDiagonalType.None;
        Run(DestroyChipFunction());
        SoundSFX.PlayCap(SFXIndex.BlockRemove);
    }

    /// <summary>Stops the piece and hides it, and keeps the board busy until it is back in the pool.</summary>
    protected void BeginVanishing()
    {
        canMove = false;
        IsMatching = true;
        Utils.DisableAllSpriteRenderer(Node);
    }
}
