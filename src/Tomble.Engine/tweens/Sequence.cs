namespace Tomble.Engine;

/// <summary>Tweens laid out on one time line. From then on they belong to the sequence and end with it.</summary>
public sealed class Sequence(SceneObject target) : Tween(target, 0, null)
{
    private readonly SceneObject owner = target;
    private readonly List<(float Start, Tween Tween)> entries = [];
    private float lastStart;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Adds a tween that starts with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendInterval(float seconds) => Append(new Tween(owner, seconds, null));

    public Sequence AppendCallback(Action action) => Append(After(owner, 0, action));

    public Sequence Insert(float start, Tween tween)
    {
        tween.JoinSequence();
        entries.Add((start, tween));
        Duration = Math.Max(Duration, start + tween.FullDuration);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindEntries();
    }

    private protected override void Show(float progress)
    {
        float time = progress * Duration;
        for (int i = 0; i < entries.Count && IsPlaying; i++)
        {
            if (time >= entries[i].Start - Slack)
                entries[i].Tween.Seek(time - entries[i].Start);
        }
    }

    private protected override void EndLap()
    {
        Show(1);
        RewindEntries();
    }

    private void RewindEntries()
    {
        foreach (var entry in entries)
            entry.Tween.Rewind();
    }
}
