/*
 * Gives board objects an idle play to override, and on start silences those that wait for the
 * scheduler. A subclass must set aniType before OnStart, as Decoration does in OnCreate.
 */
namespace Tomble.Game;

/// <summary>Something on the board that moves a little while nothing happens.</summary>
public abstract class AnimationObject : Component
{
    public Animator? animator => Node.Find<Animator>();
    public AnimationController.IdleAnimationType aniType { get; set; }

    public virtual void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty property)
    {
    }

    /// <summary>What the scheduler wakes stands still until then.</summary>
    protected override void OnStart()
    {
        if (aniType == AnimationController.IdleAnimationType.None
            || AnimationController.Instance.IsRegistedLoopAnimation(aniType))
            return;
        if (animator?.FindClip(AnimationController.NoAnimationName) != null)
            animator.Play(AnimationController.NoAnimationName);
        // Emitters are also set not to loop, so that a later play ends by itself.
        foreach (var emitter in Node.AllInChildren<Emitter>())
        {
            (emitter.PlaysOnEnable, emitter.Settings) = (false, emitter.Settings with { Loops = false });
            emitter.Stop();
        }
    }
}
