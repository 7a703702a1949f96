/*
 * Plays a crack for a hit, and on breaking counts one cracker towards the goal and leaves the
 * cell, while its node lingers a second.
 */
namespace Tomble.Game;

/// <summary>A cracker of one to three layers.</summary>
public sealed partial class Crunky : LayeredBlock
{
    private const float LingerSeconds = 1;

    protected override void ShowHit()
    {
        SoundSFX.PlayCap(SFXIndex.CrackerRemove);
        changeAnimator.SetTrigger(LevelDownTrigger);
    }

    protected override void Break()
    {
        Game.DecreaseCollect(CollectBlockType.Crunky, true);
        LeaveCell();
        Node.Destroy(LingerSeconds);
    }
}
