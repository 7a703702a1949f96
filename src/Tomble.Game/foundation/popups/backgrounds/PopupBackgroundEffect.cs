namespace Tomble.Game.Popup;

/// <summary>What sets the scene back while a popup is open.</summary>
public abstract class PopupBackgroundEffect : Component
{
    public float enabledDuration { get; init; } = 0.25f;

    public float disabledDuration { get; init; } = 0.25f;

    public abstract void SetActive(bool flag);

    public abstract void SetActiveImmediately(bool flag);

    public abstract bool IsActive();
}
