/*
 * Plays the two-word effect once, in a coroutine that Show starts, and then closes the popup.
 */
namespace Tomble.Game;

/// <summary>The banner that opens a won level's bonus phase. It closes itself.</summary>
public sealed class PopupGameComplete : PopupBase
{
    private const float LeadTime = 0.25f, StayTime = 3.2f;

    public required TextEffectLevelComplete levelCompleteEffect { get; init; }

    public override void Show()
    {
        canClose = false;
        levelCompleteEffect.Hidden();
        Run(PlayBanner());
    }

    private IEnumerator PlayBanner()
    {
        yield return Wait.Seconds(LeadTime);
        levelCompleteEffect.Node.SetActive(true);
        levelCompleteEffect.Play();
        // Letter i of the second word, counted from 0, is gone after 0.2 + 0.05i + 2.5 seconds, so
        // 3.2 lets eleven letters finish.
        yield return Wait.Seconds(StayTime);
        canClose = true;
        CloseInternal();
    }
}
