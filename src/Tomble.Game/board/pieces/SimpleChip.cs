/*
 * Adds to a piece the chameleon variant, the bonus moves and the way a plain piece vanishes.
 * SetPowerupChameleon turns a spawned piece into a chameleon, DoDynamic then starts its colour
 * change, and OnDespawn undoes the variant so that the pooled piece comes back plain. The change
 * doesn't recolour this piece but asks the board for a chameleon of another colour at its cell.
 */
namespace Tomble.Game;

/// <summary>The plain coloured piece, which may also be a chameleon or carry extra moves.</summary>
public sealed class SimpleChip : Chip
{
    private const int ExtraMoves = 5;
    private const float CrushEffectTime = 1, chameleonChangeDelay = 1, ChameleonSwitchTime = 0.6f;
    private static readonly Vector2 ChameleonEffectOffset = new(0, -22);

    private Node? ObjChameleonIdle;

    public override ChipType chipType => ChipType.SimpleChip;
    public SimpleChipSubType subType { get; private set; }
    /// <summary>
    /// Fixed when the piece is built, so unlike the subtype it survives the pool.
    /// </summary>
    public bool increaseMoveCount { get; init; }

    public void SetPowerupChameleon()
    {
        (subType, aniType) = (SimpleChipSubType.Chameleon, AnimationController.IdleAnimationType.Chameleon);
        ObjChameleonIdle = Visuals.ShowOn(SpawnStringEffectType.ChameleonChipIdle, Node);
        Utils.EnableAllSpriteRenderer(ObjChameleonIdle);
    }

    /// <summary>A chameleon changes its colour.</summary>
    public void DoDynamic()
    {
        if (subType == SimpleChipSubType.Chameleon)
            Run(ChangeColour());
    }

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty property) =>
        ObjChameleonIdle?.FindInChildren<Effect>()?.Play();

    public override void CommonCrush(bool enableCollect)
    {
        base.CommonCrush(enableCollect);
        if (enableCollect && subType == SimpleChipSubType.Chameleon)
            Game.DecreaseCollect(CollectBlockType.Chameleon, true);
    }

    public override IEnumerator DestroyChipFunction()
    {
        BeginVanishing();
        if (increaseMoveCount)
            Game.IncreaseMoveCount(ExtraMoves);
        // The id is added to the red effect, so the effects must be in the order of the colour
        // ids; id 2 takes the second after red.
        if (!isCollected)
            Visuals.Show(SpawnStringEffectType.SimpleChipCrushRed + id, Node.Position, CrushEffectTime);
        yield return Wait.Seconds(GameMain.BlockDropDelayTime);
        ReturnToPool();
    }

    protected override void OnDespawn()
    {
        base.OnDespawn();
        (subType, aniType, ObjChameleonIdle) = (SimpleChipSubType.None, AnimationController.IdleAnimationType.None, null);
    }

    private IEnumerator ChangeColour()
    {
        Game.chameleonColorChanged++;
        Visuals.Show(SpawnStringEffectType.ChameleonChipAction, Node.Position + ChameleonEffectOffset, chameleonChangeDelay);
        SoundSFX.PlayCap(SFXIndex.ChameleonChangeColor);
        yield return Wait.Seconds(ChameleonSwitchTime);
        var board = BoardManager.main;
        // Looked up after the wait, since the piece may have been crushed or have changed cell in
        // those 0.6 seconds.
        if (!destroying && parentSlot?.slot is { } cell)
            board.AddPowerup(cell.x, cell.y, Powerup.Chameleon, board.boardData.GetRandomChipExceptOneColor(id));
    }
}
