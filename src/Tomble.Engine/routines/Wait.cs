namespace Tomble.Engine;

/// <summary>
/// Something a routine yields to pause. It may also yield null (one frame), a tween, a routine or a nested enumerator.
/// A wait holds no state, so a loop can keep one and yield it again.
/// </summary>
public sealed class Wait
{
    public static readonly Wait EndOfFrame = new();

    private Wait()
    {
    }

    internal float Duration { get; private init; }
    internal bool IsUnscaled { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait UnscaledSeconds(float seconds) => new() { Duration = seconds, IsUnscaled = true };

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());
}
