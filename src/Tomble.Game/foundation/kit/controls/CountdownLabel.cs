using System.Text;

namespace Tomble.Game;

/// <summary>Shows the seconds that are left of something. It asks every frame, and writes only when they change.</summary>
public sealed class CountdownLabel(Label label, Func<int> secondsLeft) : Component
{
    private readonly StringBuilder builder = new();
    private int? shown;

    public delegate void Writer(StringBuilder text, int seconds);

    public Writer Format { get; init; } = DateTimeUtility.ToMinuteSecond;

    /// <summary>Shown at zero in place of the figures.</summary>
    public Caption? AtZero { get; set; }

    /// <summary>Runs when a count that was seen above zero reaches it.</summary>
    public Action? Ended { get; set; }

    protected override void OnDisable() => shown = null;

    protected override void OnAnimate(float seconds)
    {
        int left = Math.Max(0, secondsLeft());
        if (left == shown)
            return;

        bool ends = left == 0 && shown > 0;
        shown = left;
        Format(builder, left);
        label.Say(left == 0 && AtZero is { } caption ? caption : Caption.Plain(builder.ToString()));
        if (ends)
            Ended?.Invoke();
    }
}
