namespace Tomble.Engine;

/// <summary>Advances a world's tweens in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween)
    {
        if (!tween.IsListed)
            tweens.Add(tween);
        tween.IsListed = true;
    }

    public void Advance(float seconds)
    {
        // A tween made by a callback waits for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { IsPlaying: true, IsInSequence: false } tween)
                tween.Advance(seconds);
        }
        tweens.RemoveAll(static tween => !(tween.IsListed = tween is { IsPlaying: true, IsInSequence: false }));
    }
}
