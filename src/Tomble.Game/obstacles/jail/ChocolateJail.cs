/*
 * Breaks the jail on the first hit that TakesHit accepts: it reports the collection, swaps the
 * body for debris and leaves the removal to a delayed routine.
 */
namespace Tomble.Game;

/// <summary>Locks a piece in its cell until that piece is matched or hit.</summary>
public sealed partial class ChocolateJail : Cover
{
    private const float BreakSeconds = 0.5f;

    public override void Initialize()
    {
        base.Initialize();
        aniType = AnimationController.IdleAnimationType.ChocolateJail;
    }

    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (!TakesHit())
            return;
        // Set at once, though removal comes BreakSeconds later; a PastryBag still making this jail
        // reads it and keeps the body hidden.
        destroying = true;
        Game.PrevThrowCollectItem(CollectBlockType.ChocolateJail);
        SoundSFX.PlayCap(SFXIndex.ChocolateJailRemove);
        Body.SetActive(false);
        ShowDebris();
        Game.DecreaseCollect(CollectBlockType.ChocolateJail, false);
        Run(delayCrush(BreakSeconds));
    }
}
