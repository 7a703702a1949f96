namespace Tomble.Game;

/// <summary>Keeps the player's gems on a label, for popups that spend them where no currency bar is seen.</summary>
public sealed class GemCounter(Label label) : Component
{
    private int shown = -1;

    protected override void OnAnimate(float seconds)
    {
        if (shown != PlayerData.current.gemCount)
            label.Text = $"{shown = PlayerData.current.gemCount}";
    }
}
