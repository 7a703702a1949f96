/*
 * Runs a crow's two acts, each as a routine. MoveCrow swaps it with a neighbouring piece, and
 * BlockCrush makes it fly off towards its goal. In both, the crow's own body is hidden while a
 * separate flier plays the motion. The two can overlap, so they share the destroying flag, and the
 * trade checks it before it shows the body again.
 */
namespace Tomble.Game;

/// <summary>Trades places with a piece beside it at every turn's end. Only a blast or a booster drives it off.</summary>
public partial class Crow : Obstacle
{
    private const float HitSeconds = 0.583f;
    private const float EscapeSeconds = 0.583f;

    /// <summary>
    /// Size is the scale ObstacleTemplates.Bird allowed for, and TurnToNeighbour applies it again
    /// whenever the crow turns.
    /// </summary>
    private static readonly Breed Common = new(
        CollectBlockType.Crow, SpawnStringGamePlayingType.CrowMove, SpawnStringGamePlayingType.CrowBeAttacked,
        SpawnStringGamePlayingType.CrowRemove, Size: 0.9f, TakeOffDelay: 0.0833f);

    /// <summary>The last way it went sideways, which is the way it faces.</summary>
    private Side dir = Side.Null;

    protected Node ObjHide => Body;

    protected virtual Breed Traits => Common;

    /// <summary>The scale that mirrors a picture, drawn facing left, the way this crow faces.</summary>
    protected Vector2 Facing => new(dir == Side.Right ? -1 : 1, 1);

    public override void Initialize()
    {
        base.Initialize();
        aniType = AnimationController.IdleAnimationType.Crow;
    }

    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (!TakesHit())
            return;
        // Set before the routine starts, so that a trade still in flight does not bring the body
        // back.
        destroying = true;
        Run(RemoveCrow());
    }

    public void MoveCrow() => Run(DoMoveCrow());

    /// <summary>
    /// Pieces that another crow is already carrying are refused, so two crows cannot take the same
    /// one.
    /// </summary>
    protected virtual IEnumerator DoMoveCrow() => TradePlaces(chip => !chip.isLockOnCrowMove);

    /// <summary>
    /// Not an iterator itself, so the sound plays at the call and not at the routine's first step.
    /// </summary>
    protected virtual IEnumerator RemoveCrow()
    {
        SoundSFX.PlayCap(SFXIndex.CrowHit);
        return FlyOff();
    }

    /// <summary>Picks a free piece beside the crow, walls or not, and turns to it.</summary>
    protected Slot? TurnToNeighbour(Func<Chip, bool> suits)
    {
        // A side counts only if a cell is there, no block stands in it and it holds a suitable
        // piece.
        var sides = Array.FindAll(
            Utils.straightSides,
            side => Board.GetNearSlot(slot.x, slot.y, side) is { block: null } near && near.GetChip() is { } chip && suits(chip));
        if (sides.Length == 0)
            return null;
        var chosen = Rng.Rules.Pick(sides);
        // A move up or down leaves dir alone, so the crow keeps its last sideways facing.
        if (chosen is Side.Left or Side.Right)
            dir = chosen;
        ObjHide.Scale = Facing * Traits.Size;
        return Board.GetNearSlot(slot.x, slot.y, chosen);
    }

    protected IEnumerator TradePlaces(Func<Chip, bool> suits)
    {
        if (TurnToNeighbour(suits) is not { } target)
            yield break;
        var chip = target.GetChip()!;
        // Locked in the same step as the choice, with no yield between, so a crow that chooses
        // later sees it.
        chip.isLockOnCrowMove = true;
        ObjHide.SetActive(false);
        SoundSFX.PlayCap(SFXIndex.CrowMove);
        var flier = Visuals.Show(Traits.Moving, Node.Position, GameMain.CrowMovingTime);
        flier.Scale = Facing;
        // The delay is taken off the flight time, so the crow lands just as the piece arrives.
        flier.MoveTo(target.Node.Position, GameMain.CrowMovingTime - Traits.TakeOffDelay)
            .SetEase(Ease.Linear).SetDelay(Traits.TakeOffDelay);
        chip.Node.MoveTo(slot.Node.Position, GameMain.CrowMovingTime).SetEase(Ease.Linear);
        yield return Wait.Seconds(GameMain.CrowMovingTime);

        chip.isLockOnCrowMove = false;
        ObjHide.SetActive(!destroying);
        // The piece may have left its cell during the flight. Then nothing is swapped and the crow
        // stays where it was.
        if (target.GetChip() != chip)
            yield break;
        slot.SetBlock(null);
        slot.SetChip(chip);
        // The old cell takes the target's gravity before the target's is switched off below. The
        // slot field changes last, because these lines still need the old cell.
        slot.gravity = target.gravity;
        chip.Node.LocalPosition = Vector2.Zero;
        target.SetBlock(this);
        target.gravity = false;
        slot = target;
        Node.LocalPosition = Vector2.Zero;
    }

    protected IEnumerator FlyOff()
    {
        // Off the list before the first wait, so nothing that walks the list finds a crow that is
        // leaving.
        Board.listCrowBlock.Remove(this);
        Game.PrevThrowCollectItem(Traits.Goal);
        ObjHide.SetActive(false);
        Visuals.Show(Traits.Hit, Node.Position, HitSeconds).Scale = Facing;
        yield return Wait.Seconds(HitSeconds);

        var flier = Visuals.Show(Traits.Leaving, Node.Position);
        // Decides between a flight to the goal and a short escape, in which the flier fades while
        // it drifts one cell diagonally.
        bool isWanted = Game.countOfEachTargetCount[(int)Traits.Goal] > 0;
        SoundSFX.PlayCap(isWanted ? SFXIndex.CrowFly : SFXIndex.CrowFlyShort);
        if (!isWanted)
        {
            flier.AllInChildren<Image>().ForEach(image => image.FadeTo(0, EscapeSeconds));
            flier.MoveLocalTo(flier.LocalPosition + new Vector2(-1, 1) * BoardManager.slotoffset, EscapeSeconds);
            flier.Get<Animator>().Run(Utils.LookAtTarget(flier, EscapeSeconds));
        }

        Game.ThrowCollectItem(flier, Traits.Goal, ThrowDelay, Pools.GamePlaying);
        Remove();
    }

    /// <summary>What sets one kind of crow apart: its goal, its stand-ins and its size.</summary>
    protected sealed record Breed(
        CollectBlockType Goal, SpawnStringGamePlayingType Moving, SpawnStringGamePlayingType Hit,
        SpawnStringGamePlayingType Leaving, float Size, float TakeOffDelay);
}
