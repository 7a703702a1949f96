namespace Tomble.Game;

/// <summary>Dims the scene behind the popups.</summary>
public sealed class PopupDarkEffect : PopupBackgroundEffect
{
    public required Image image { get; init; }

    public Color enabledColor { get; init; } = Color.Black.WithAlpha(0.647f);

    public Color disabledColor { get; init; } = Color.Clear;

    public override void SetActive(bool flag)
    {
        var (from, to) = flag ? (disabledColor, enabledColor) : (enabledColor, disabledColor);
        image.KillTweens();

        // Fading to where it already is would flash the screen each time one popup follows another.
        if (image.Color == to)
        {
            image.Enabled = flag;
            return;
        }

        image.Enabled |= flag;
        image.Color = from;
        image.ColorTo(to, flag ? enabledDuration : disabledDuration).OnComplete(() => image.Enabled = flag);
    }

    public override void SetActiveImmediately(bool flag)
    {
        image.KillTweens();
        image.Color = flag ? enabledColor : disabledColor;
    }

    public override bool IsActive() => image.Enabled;
}
