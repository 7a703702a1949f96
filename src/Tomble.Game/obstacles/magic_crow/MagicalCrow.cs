namespace Tomble.Game;

/// <summary>A crow that eats a special piece beside it rather than move.</summary>
public sealed partial class MagicalCrow : Crow
{
    private const float AttackSeconds = 1.117f;
    private const float WindUpSeconds = 0.26f;
    private const float CastSeconds = 0.34f;
    private const float SpellSeconds = 0.667f;
    private const float BiteSeconds = 0.1f;
    private const float RecoverSeconds = 0.4f;

    private static readonly Breed Magical = new(
        CollectBlockType.MagicalCrow, SpawnStringGamePlayingType.MagicalCrowMove,
        SpawnStringGamePlayingType.MagicalCrowBeAttacked, SpawnStringGamePlayingType.MagicalCrowRemove,
        Size: 0.8f, TakeOffDelay: 0);

    protected override Breed Traits => Magical;

    public override void Initialize()
    {
        base.Initialize();
        aniType = AnimationController.IdleAnimationType.MagicalCrow;
    }

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty property)
    {
        if (type != AnimationController.IdleAnimationType.Crow)
            base.PlayIdleAnimation(type, property);
    }

    protected override IEnumerator RemoveCrow() => FlyOff();

    protected override IEnumerator DoMoveCrow()
    {
        if (TurnToNeighbour(IsPrey) is { } target)
        {
            yield return Attack(target);
            yield break;
        }

        // The other crows mark their pieces first.
        yield return null;
        yield return TradePlaces(chip => !chip.isLockOnCrowMove && chip.targetAttakMagicCrow == null);
    }

    /// <summary>Pieces that a goal still needs are spared: nothing would replace them, and the level could not be won.</summary>
    private static bool IsPrey(Chip chip) => chip.targetAttakMagicCrow == null && chip.chipType switch
    {
        ChipType.SimpleChip or ChipType.BringDown or ChipType.OreoCracker or ChipType.NumberChocolate => false,
        ChipType.ChamelonChip => !Game.IdNeedCollected((int)CollectBlockType.Chameleon),
        _ => true,
    };

    private IEnumerator Attack(Slot target)
    {
        Game.magicalCrowHitCount++;
        var prey = target.GetChip()!;
        prey.targetAttakMagicCrow = this;
        ObjHide.SetActive(false);
        Visuals.Show(SpawnStringGamePlayingType.MagicalCrowAttack, Node.Position, AttackSeconds).Scale = ObjHide.Scale;
        yield return Wait.Seconds(WindUpSeconds);
        SoundSFX.PlayCap(SFXIndex.CrowBoomBlock);
        yield return Wait.Seconds(CastSeconds);
        Visuals.Show(SpawnStringGamePlayingType.MagicalCrowAttackedBlock, target.Node.Position, SpellSeconds);
        yield return Wait.Seconds(BiteSeconds);

        // A common crow may have carried the prey off; it must not stay marked for good.
        prey.targetAttakMagicCrow = null;
        target.GetChip()?.HideChip(true);
        yield return Wait.Seconds(RecoverSeconds);
        ObjHide.SetActive(!destroying);
    }
}
