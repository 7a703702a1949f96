namespace Tomble.Engine;

/// <summary>A named piece of motion. Its pose is given the progress from 0 to 1.</summary>
public sealed record Clip(string Name, float Length = 0, Action<float>? Pose = null)
{
    public bool Loops { get; init; }

    /// <summary>Stays on its last pose instead of handing back to the first clip.</summary>
    public bool Holds { get; init; }

    /// <summary>The trigger that starts it.</summary>
    public string? Trigger { get; init; }

    /// <summary>The flag that keeps it playing.</summary>
    public string? Flag { get; init; }

    public Action? Ended { get; init; }
}

/// <summary>
/// Plays one clip at a time. The first clip plays whenever the node becomes active and after any other has ended.
/// </summary>
public sealed class Animator(params Clip[] clips) : Component
{
    private float time;

    /// <summary>Undoes whatever any clip may have changed; it runs before each clip.</summary>
    public Action? Rest { get; init; }

    public float Speed { get; set; } = 1;
    public Clip Current { get; private set; } = clips[0];
    public bool IsPlaying { get; private set; }

    public Clip? FindClip(string name) => Array.Find(clips, clip => clip.Name == name);

    public void Play(string name) =>
        Begin(FindClip(name) ?? throw new ArgumentException($"{Node.Path} has no clip called {name}."));

    /// <summary>Starts the clip that listens for this trigger, if there is one.</summary>
    public void SetTrigger(string trigger)
    {
        if (Array.Find(clips, clip => clip.Trigger == trigger) is { } triggered)
            Begin(triggered);
    }

    public void SetFlag(string flag, bool value)
    {
        if (value == (Current.Flag == flag))
            return;
        if ((value ? Array.Find(clips, clip => clip.Flag == flag) : clips[0]) is { } next)
            Begin(next);
    }

    protected internal override void OnEnable() => Begin(clips[0]);

    protected internal override void OnAnimate(float seconds)
    {
        if (!IsPlaying)
            return;
        var clip = Current;
        time += seconds * Speed;
        if (clip.Loops || clip.Flag != null)
            time %= clip.Length;
        clip.Pose?.Invoke(Math.Min(1, time / clip.Length));
        if (time < clip.Length)
            return;
        IsPlaying = false;
        if (!clip.Holds && !ReferenceEquals(clip, clips[0]))
            Begin(clips[0]);
        clip.Ended?.Invoke();
    }

    private void Begin(Clip clip)
    {
        (Current, time, IsPlaying) = (clip, 0, clip.Length > 0);
        Rest?.Invoke();
        clip.Pose?.Invoke(0);
    }
}
