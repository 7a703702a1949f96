namespace Tomble.Game;

/// <summary>Shows a badge for as long as something waits for the player.</summary>
public sealed class Notice(Node badge, Func<bool> isWaiting) : Component
{
    protected override void OnLateUpdate() => badge.SetActive(isWaiting());
}
