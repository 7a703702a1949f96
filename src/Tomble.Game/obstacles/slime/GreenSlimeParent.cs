/*
 * Spreads slime from a parent over nearby pieces, and plays its stun and knock-out. DoBreeding
 * collects candidates through FindAvailableSlot, picks one at random, lets FlowInto show the flow
 * and then places a GreenSlimeChild there. A stun or a popped child clears CanBreeding, which the
 * next DoBreeding sets again instead of spreading. The search is recursive and fills two lists
 * kept on the object, so they are cleared before each search.
 */
namespace Tomble.Game;

/// <summary>At every turn's end, spreads over one more piece beside itself or beside the slime that touches it.</summary>
public sealed partial class GreenSlimeParent : Spawner
{
    public const string IdleAnimationName = "Obstacle_Slime_body_idle";
    private const float StunStartSeconds = 0.167f;
    private const float StunEndSeconds = 0.333f;
    private const float DeathSeconds = 0.417f;
    private const float BreedSeconds = 1.217f;
    private const float SwellSeconds = 0.5f;
    private const float FlowSoundDelay = 0.3f;
    private const float FlowSeconds = 0.667f;
    private const float SettleSeconds = 0.833f;

    private readonly List<Slot> availableSlot = [];
    private readonly List<Slot> searchedSlot = [];

    /// <summary>False after a stun or the loss of a child: the next breeding is skipped.</summary>
    public bool CanBreeding { get; set; } = true;

    public List<GreenSlimeChild> listSimeChild { get; } = [];

    public IEnumerator DoBreeding()
    {
        if (isCrushed || !CanBreeding)
        {
            // One skip settles the debt, however many children were popped. The stunned look stays
            // through it: after a hit, the first call only resets this flag, and the second wakes
            // the slime and spreads.
            CanBreeding = true;
            yield break;
        }

        // Held from before the waking, since the turn does not wait for this and the player could swap meanwhile.
        using var hold = Game.HoldBoard();
        if (LooksStunned)
            yield return EndStun(SpawnStringEffectType.GreenSlimeParentStunEnd, StunEndSeconds);

        availableSlot.Clear();
        searchedSlot.Clear();
        FindAvailableSlot(slot);
        // Taking the first after a shuffle keeps the weights: with A listed twice and B once, A is
        // chosen two times in three.
        Utils.Shuffle(availableSlot);
        if (availableSlot is [var target, ..])
        {
            // Not waited for: the flow begins 0.5 s into a swell of 1.217 s.
            React(ShowParentBreedingEffect());
            yield return Wait.Seconds(SwellSeconds);
            SoundSFX.PlayCapDelay(this, FlowSoundDelay, SFXIndex.GreenSlimeMake);
            yield return FlowInto(target);
            // Checked again because the piece may have gone or been covered during the waits; then
            // no child is made.
            if (target.block == null && target.GetChip() is { destroying: false })
            {
                var child = Board.PlaceBlock<GreenSlimeChild>("Obstacle_Slime_idle", "GreenSlimeChild_", target);
                child.Initialize(this);
                listSimeChild.Add(child);
            }
        }

        SlotGravity.Reshading();
    }

    protected override void Stun()
    {
        // A hit on a slime that still looks stunned does not cost it another turn.
        if (LooksStunned)
            return;
        CanBreeding = false;
        ShowStun(StunnedByCrush());
    }

    /// <summary>
    /// Wakes a stunned slime first, then leaves it in the knocked-out pose.
    /// </summary>
    protected override IEnumerator CrushByMagicHammer()
    {
        if (LooksStunned)
            yield return EndStun(SpawnStringEffectType.GreenSlimeParentStunEnd, StunEndSeconds);
        SoundSFX.PlayCap(SFXIndex.GreenSlimeParentHit);
        Pose(SpawnStringEffectType.GreenSlimeParentDeathStart);
        yield return Wait.Seconds(DeathSeconds);
        Pose(SpawnStringEffectType.GreenSlimeParentDeathLoop);
    }

    private static IEnumerator FlowInto(Slot target)
    {
        // A way is the direction of the flow, so the slime is sought on the opposite side of the
        // target: for Top, in the cell below.
        var ways = Enumerable.Range(0, Utils.straightSides.Length).Where(way => SlimeBehind(way) != null).ToList();
        if (ways.Count == 0)
            yield break;

        // The flow effects are listed in the order of the straight sides.
        int chosen = Rng.Looks.Pick(ways);
        var source = SlimeBehind(chosen)!;
        var child = source as GreenSlimeChild;
        // Only a child is hidden and stretched; a parent is already showing its swell.
        child?.Body.SetActive(false);
        if (child != null)
            Visuals.Show(SpawnStringEffectType.GreenSlimeBreedingStartT + chosen, source.Node.Position, FlowSeconds);
        Visuals.Show(SpawnStringEffectType.GreenSlimeBreedingEndT + chosen, source.Node.Position, SettleSeconds);
        yield return Wait.Seconds(FlowSeconds);
        // A child popped during the flow has hidden its own body and must not reappear.
        child?.Body.SetActive(!child.destroying);

        BlockInterface? SlimeBehind(int way) =>
            Board.GetNearSlot(target.x, target.y, Utils.MirrorSide(Utils.straightSides[way]))?.block
                is { blockType: IBlockType.GreenSlime or IBlockType.GreenSlimeChild } slime ? slime : null;
    }

    /// <summary>A piece is listed once for each side on which slime touches it, and is that much likelier.</summary>
    private void FindAvailableSlot(Slot baseSlot)
    {
        foreach (var side in Utils.straightSides)
        {
            var near = Board.GetNearSlot(baseSlot.x, baseSlot.y, side);
            // Only a piece with no block over it can be covered.
            if (near is { block: null } && near.GetChip() != null)
            {
                availableSlot.Add(near);
            }
            else if (near?.block is GreenSlimeChild && !searchedSlot.Contains(near))
            {
                // Noted before the recursion, or two children side by side would search each other
                // without end.
                searchedSlot.Add(near);
                FindAvailableSlot(near);
            }
        }
    }

    private IEnumerator ShowParentBreedingEffect()
    {
        SoundSFX.PlayCap(SFXIndex.GreenSlimeParentBreed);
        Pose(SpawnStringEffectType.GreenSlimeParentBreed);
        yield return Wait.Seconds(BreedSeconds);
        Pose(null);
        animator?.Play(IdleAnimationName);
    }

    private IEnumerator StunnedByCrush()
    {
        SoundSFX.PlayCap(SFXIndex.GreenSlimeParentHit);
        Pose(SpawnStringEffectType.GreenSlimeParentStunStart);
        yield return Wait.Seconds(StunStartSeconds);
        SoundSFX.PlayCap(SFXIndex.GreenSlimeParentStun);
        Pose(SpawnStringEffectType.GreenSlimeParentStunLoop);
    }
}
