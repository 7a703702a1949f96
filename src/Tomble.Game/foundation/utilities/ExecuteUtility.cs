namespace Tomble.Game;

/// <summary>Runs an action in a later frame, unless its caller is deactivated or destroyed first.</summary>
public static class ExecuteUtility
{
    public static void ExecuteAfterSeconds(this Component caller, float time, Action? action) =>
        caller.Run(After(Wait.Seconds(time), action));

    public static void ExecuteNextFrame(this Component caller, Action? action) => caller.Run(After(null, action));

    /// <summary>Tests the condition once a frame, from <paramref name="time"/> seconds on.</summary>
    public static void ExecuteWithCondition(this Component caller, float time, Func<bool> condition, Action? action)
    {
        float from = Time.Elapsed + time;
        caller.Run(After(Wait.Until(() => Time.Elapsed >= from && condition()), action));
    }

    private static IEnumerator After(Wait? wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
