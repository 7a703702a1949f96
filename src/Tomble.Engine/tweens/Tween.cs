namespace Tomble.Engine;

/// <summary>
/// A change spread over time. It plays as soon as it is made, reads its start value when its delay is over, and ends
/// without completing when its target is destroyed or goes back to a pool.
/// </summary>
public class Tween
{
    public const int Forever = -1;

    private protected const float Slack = 0.0005f;

    private readonly SceneObject target;
    private readonly Action? begin;
    private readonly Action<float>? apply;
    private Action? started, updated, completed;
    private Ease ease = Ease.OutQuad;
    private Curve? curve;
    private float delay, elapsed;
    private int loops = 1, lap;
    private bool isYoyo, isUnscaled, hasBegun;

    /// <param name="target">The object whose life and <see cref="SceneObject.KillTweens"/> govern the tween.</param>
    /// <param name="duration">Seconds for one lap.</param>
    /// <param name="apply">Gets the eased progress.</param>
    /// <param name="begin">Runs once before the first progress, to read start values.</param>
    public Tween(SceneObject target, float duration, Action<float>? apply, Action? begin = null)
    {
        (this.target, Duration, this.apply, this.begin) = (target, duration, apply, begin);
        Launch();
    }

    public bool IsPlaying { get; private set; }
    public float Duration { get; private protected set; }

    internal float FullDuration => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;
    internal bool IsInSequence { get; private set; }
    internal bool IsListed { get; set; }

    public static Tween Value(SceneObject target, float from, float to, float duration, Action<float> set) =>
        new(target, duration, t => set(float.Lerp(from, to, t)));

    public static Tween To(SceneObject target, Func<float> get, Action<float> set, float end, float duration) =>
        To(target, get, set, end, duration, float.Lerp);

    public static Tween To(SceneObject target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        To(target, get, set, end, duration, Vector2.Lerp);

    public static Tween To(SceneObject target, Func<Color> get, Action<Color> set, Color end, float duration) =>
        To(target, get, set, end, duration, Color.Lerp);

    /// <summary>Runs an action later. Unlike a routine, it also runs while its target is inactive.</summary>
    public static Tween After(SceneObject target, float seconds, Action action) =>
        new Tween(target, seconds, null).OnComplete(action);

    public Tween SetEase(Ease value) => With(() => (ease, curve) = (value, null));

    /// <summary>Eases by a curve. One that ends at 0 brings the value back to where it began.</summary>
    public Tween SetEase(Curve value) => With(() => curve = value);

    public Tween SetDelay(float seconds) => With(() => delay = seconds);

    public Tween SetLoops(int count, bool yoyo = false) => With(() => (loops, isYoyo) = (count, yoyo));

    public Tween SetUnscaled() => With(() => isUnscaled = true);

    public Tween OnStart(Action? action) => With(() => started += action);

    public Tween OnUpdate(Action? action) => With(() => updated += action);

    public Tween OnComplete(Action? action) => With(() => completed += action);

    public void Kill()
    {
        IsPlaying = false;
        target.Disown(this);
    }

    /// <summary>Jumps to the end and runs the completion callback.</summary>
    public void Complete()
    {
        if (IsPlaying && loops != Forever)
            Seek(FullDuration);
    }

    /// <summary>Plays again from the start values of the first time, even after the end.</summary>
    public void Restart()
    {
        Kill();
        Rewind();
        Launch();
    }

    internal void Advance(float seconds) => Seek(elapsed + (isUnscaled ? World.FrameSeconds : seconds));

    internal void JoinSequence()
    {
        IsInSequence = true;
        target.Disown(this);
    }

    internal virtual void Rewind() => (elapsed, lap, IsPlaying) = (0, 0, true);

    internal void Seek(float time)
    {
        IsPlaying &= target.IsAlive;
        elapsed = time;
        if (!IsPlaying || time < delay - Slack)
            return;
        if (!hasBegun)
        {
            hasBegun = true;
            begin?.Invoke();
            started?.Invoke();
        }

        bool isOver = time >= FullDuration - Slack;
        float laps = isOver || Duration <= 0 ? loops : Math.Max(0, time - delay) / Duration;
        int current = isOver ? loops - 1 : (int)laps;
        for (; lap < current; lap++)
            EndLap();
        if (IsPlaying)
            Show(isYoyo && current % 2 == 1 ? 1 - (laps - current) : laps - current);
        updated?.Invoke();
        if (!isOver || !IsPlaying)
            return;
        Kill();
        completed?.Invoke();
    }

    private protected virtual void Show(float progress) => apply?.Invoke(curve?.Evaluate(progress) ?? ease.Evaluate(progress));

    private protected virtual void EndLap()
    {
    }

    private static Tween To<T>(SceneObject target, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend)
    {
        var start = end;
        return new Tween(target, duration, t => set(t == 1 ? end : blend(start, end, t)), () => start = get());
    }

    private Tween With(Action change)
    {
        change();
        return this;
    }

    private void Launch()
    {
        IsPlaying = target.IsAlive;
        if (!IsPlaying)
            return;
        target.Own(this);
        target.World.Tweens.Add(this);
    }
}
