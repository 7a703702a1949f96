namespace Tomble.Game;

/// <summary>Plays a tween again and again, a fixed time apart.</summary>
public sealed class LoopTweenAnimation(float delay, Func<Tween> makeTween) : Component
{
    protected override void OnStart() => Run(Loop(makeTween()));

    private IEnumerator Loop(Tween tween)
    {
        var pause = Wait.Seconds(delay);
        while (true)
        {
            yield return pause;
            tween.Restart();
        }
    }
}
