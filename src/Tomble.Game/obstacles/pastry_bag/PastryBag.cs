/*
 * Runs the pastry bag's turns, its daze when hit and its end by the hammer. ShotChocolate is the
 * bag's step at the end of a turn: it skips, rests, or runs DoShotChocolate, which picks a piece
 * and jails it. Stun and CrushByMagicHammer can arrive during a shot, so both look at the stored
 * routine before they change the bag's pose.
 */
namespace Tomble.Game;

/// <summary>Every few turns, squirts a chocolate jail onto a plain piece.</summary>
public sealed partial class PastryBag : Spawner
{
    /// <summary>
    /// Added to the node in Initialize and taken off the body by ObstacleTemplates.Bag, so the
    /// picture stays on its cell while the node, from which the drop is thrown, sits higher and to
    /// the side.
    /// </summary>
    public static readonly Vector2 PosOffset = new(1.7f, 10);
    public static readonly Vector2 JailEffectOffset = new(0, -34);
    private const float StunStartSeconds = 0.583f;
    private const float StunEndSeconds = 0.15f;
    private const float DamageSeconds = 0.833f;
    private const float SqueezeSoundDelay = 0.416f;
    private const float SqueezeSeconds = 0.567f;
    private const float RelaxSeconds = 1.08f;
    private const float SplashDelay = 0.02f;
    private const float JailSoundDelay = 0.333f;
    private const float JailSeconds = 1.083f;

    /// <summary>
    /// Turns rested since the last shot. Turns skipped by a stun do not count.
    /// </summary>
    private int currentTurnCount;
    private Routine? shotCoroutine;

    /// <summary>The turns it rests between shots.</summary>
    public int makeTurnCount { get; set; } = 1;

    /// <summary>Kept from the level; a shot always makes one jail.</summary>
    public int makeChocolateCount { get; set; } = 1;

    /// <summary>Hit since its last turn, so that it skips the next.</summary>
    public bool isStunned { get; private set; }

    private bool IsShooting => shotCoroutine is { IsRunning: true };

    public override void Initialize()
    {
        base.Initialize();
        Node.LocalPosition += PosOffset;
        aniType = AnimationController.IdleAnimationType.PastryBag;
    }

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty property) =>
        TriggerIdle();

    /// <summary>The bag's part in the end of a turn.</summary>
    public IEnumerator ShotChocolate()
    {
        // A stunned bag only loses the flag here and goes on looking dazed. The wake-up plays on
        // its next turn, unless it is hit again before then.
        if (isCrushed || isStunned)
        {
            isStunned = false;
            yield break;
        }

        if (LooksStunned)
            yield return EndStun(SpawnStringEffectType.PastryBagStunEnd, StunEndSeconds);
        // Compared before it is raised: with makeTurnCount 2, the counts 0 and 1 rest and the
        // count 2 shoots.
        if (currentTurnCount++ < makeTurnCount)
            yield break;
        // Reset even if the shot then finds no piece to jail, so the bag rests its full count
        // again.
        currentTurnCount = 0;
        yield return shotCoroutine = Run(DoShotChocolate());
    }

    protected override void Stun()
    {
        isStunned = true;
        // A hit during a shot sets only the flag, so the squeeze keeps its pose, and a bag already
        // dazed does not start its daze again.
        if (!IsShooting && !LooksStunned)
            ShowStun(StunnedByCrush());
    }

    protected override IEnumerator CrushByMagicHammer()
    {
        // A running shot is finished first; otherwise its later poses would overwrite the damage
        // poses, and its jail would be left half made.
        if (IsShooting)
            yield return shotCoroutine;
        if (LooksStunned)
            yield return EndStun(SpawnStringEffectType.PastryBagStunEnd, StunEndSeconds);
        Pose(SpawnStringEffectType.PastryBagDamaged);
        yield return Wait.Seconds(DamageSeconds);
        Pose(SpawnStringEffectType.PastryBagCrushed);
    }

    /// <summary>
    /// Accepts only a plain chip that is not being destroyed, in a cell with no block, rail,
    /// generator or tunnel.
    /// </summary>
    private static bool CanBeJailed(Slot cell) =>
        cell is { block: null, isRailRoad: false, generator: false }
        && cell.GetChip() is { chipType: ChipType.SimpleChip, destroying: false }
        && Board.boardData.tunnel[cell.x, cell.y] == 0;

    private static IEnumerator ThrowChocolateDrop(Vector2 from, Vector2 targetPos) =>
        Lob.Fly(SpawnStringEffect.GetSpawnEffectObject(SpawnStringEffectType.ThrowingChocolateDrop), from, targetPos);

    private IEnumerator StunnedByCrush()
    {
        Pose(SpawnStringEffectType.PastryBagStunStart);
        SoundSFX.PlayCap(SFXIndex.PastryBagStun);
        yield return Wait.Seconds(StunStartSeconds);
        Pose(SpawnStringEffectType.PastryBagStunLoop);
    }

    private IEnumerator DoShotChocolate()
    {
        var targets = Board.Cells.Where(CanBeJailed).ToList();
        if (targets.Count == 0)
            yield break;
        Utils.Shuffle(targets);
        var target = targets[0];

        // The jail stands from the first frame, unseen, so that no other bag picks the same piece.
        var jail = Board.PlaceBlock<ChocolateJail>("ChocolateJail", "ChocolateJail_", target);
        jail.Initialize();
        jail.Body.SetActive(false);

        // Taken only once a target is found, and released when the routine ends, so the board is
        // held until the jail is shown.
        using var hold = Game.HoldBoard();
        Pose(SpawnStringEffectType.PastryBagAction);
        SoundSFX.PlayCapDelay(this, SqueezeSoundDelay, SFXIndex.PastryBagAction);
        yield return Wait.Seconds(SqueezeSeconds);
        // The drop flies alongside the bag's own timing; nothing here waits for it to land.
        Run(ThrowChocolateDrop(Node.Position, target.Node.Position));
        yield return Wait.Seconds(RelaxSeconds);
        Pose(null);
        yield return Wait.Seconds(SplashDelay);
        Visuals.Show(SpawnStringEffectType.ChocolateJailMake, target.Node.Position + JailEffectOffset, JailSeconds);
        SoundSFX.PlayCapDelay(this, JailSoundDelay, SFXIndex.PastryBagChocolateJailCreate);
        yield return Wait.Seconds(JailSeconds);
        // The jail can be hit while still unseen. BlockCrush then sets destroying, and showing the
        // body would bring back a jail that is already breaking.
        jail.Body.SetActive(!jail.destroying);
        SlotGravity.Reshading();
    }
}
