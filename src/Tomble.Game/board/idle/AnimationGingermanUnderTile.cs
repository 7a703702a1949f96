/*
 * Triggers the figure's wriggle at once when all objects play, or in staggered turns when only
 * some were chosen.
 */
namespace Tomble.Game;

/// <summary>A hidden figure, which wriggles now and then.</summary>
public sealed class AnimationGingermanUnderTile() : Decoration(AnimationController.IdleAnimationType.GingermanUnderTile)
{
    public const string StandingUpClip = "Rotation_90";

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty property)
    {
        if (property.numOfAniObj == -1)
            Wriggle();
        else
            Run(WriggleInTurn(property));
    }

    private IEnumerator WriggleInTurn(AnimationProperty property)
    {
        for (int i = 0; i < property.numOfAni; i++)
        {
            // The count is shared by all chosen figures: with five, the first round waits 0.1 to
            // 0.5 seconds, and the first figure's second wait is 0.6.
            yield return Wait.Seconds(AnimationController.AnimationTerm * ++property.aniCount);
            Wriggle();
        }
    }

    private void Wriggle()
    {
        if (animator is { Current.Name: not StandingUpClip })
            animator.SetTrigger(AnimationController.IdleAnimationName);
    }
}
