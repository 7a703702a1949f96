namespace Tomble.Game;

/// <summary>
/// Waits until a condition has held without a break. Endless loops keep one, because reusing it allocates nothing.
/// </summary>
public sealed class SteadyWait
{
    private readonly Wait wait;
    private float held;

    public SteadyWait(Func<bool> condition, float seconds) =>
        wait = Wait.Until(() => (held = condition() ? held + Time.UnscaledDelta : 0) > seconds);

    public Wait Begin()
    {
        held = 0;
        return wait;
    }
}
