/*
 * Counts combo changes while the component lives and sets off the animator at every third one,
 * whatever the combo's own value. AnimationEnded has to be called after each kiss, or no other can
 * start. A third match during a kiss is dropped, not saved up.
 */
namespace Tomble.Game;

/// <summary>The twin over the panel, who blows a kiss at every third match.</summary>
public sealed class ComboAnimation : Component
{
    public const string Trigger = "Kiss";

    private const int MatchesPerKiss = 3;

    private bool isAnimating;
    private int comboCount;

    public void AnimationEnded() => isAnimating = false;

    protected override void OnCreate() => GameMain.OnComboChanged += OnComboChanged;

    protected override void OnDestroy() => GameMain.OnComboChanged -= OnComboChanged;

    private void OnComboChanged(int combo)
    {
        comboCount = (comboCount + 1) % MatchesPerKiss;
        if (comboCount != 0 || isAnimating)
            return;
        isAnimating = true;
        Node.Get<Animator>().SetTrigger(Trigger);
    }
}
