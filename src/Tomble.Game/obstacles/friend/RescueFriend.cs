/*
 * Sends a friend off once the milk has reached it: Depart starts CheerAndFly, which hides the
 * body, shows the cheer, then throws a second visual to the goal and removes the block.
 */
namespace Tomble.Game;

/// <summary>A friend on the milk road, who cheers and flies to the goal when the milk arrives.</summary>
public sealed partial class RescueFriend : Castaway
{
    private const float CheerSeconds = 1;

    public override void Initialize()
    {
        base.Initialize();
        aniType = AnimationController.IdleAnimationType.GingermanUnderTile;
    }

    protected override void Depart() => Run(CheerAndFly());

    private IEnumerator CheerAndFly()
    {
        // Lowered before the first wait, so that the milk's exit check need not wait for the cheer
        // to end.
        Board.remainRescueFriendInBoard--;
        Game.PrevThrowCollectItem(CollectBlockType.RescueFriend);
        Body.SetActive(false);
        Show(SpawnStringEffectType.RescueFriendCrush, CheerSeconds);
        SoundSFX.Play(SFXIndex.RescueBlockRemove);
        var friend = Visuals.Show(SpawnStringEffectType.RescueFriendCollect, Node.Position);
        yield return Wait.Seconds(CheerSeconds);
        Game.ThrowCollectItem(friend, CollectBlockType.RescueFriend, ThrowDelay, Pools.GameEffect);
        Remove();
    }
}
