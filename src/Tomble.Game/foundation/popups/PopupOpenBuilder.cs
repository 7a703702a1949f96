/*
 * Collects the settings of one opening through chained setters, then passes itself to the popup
 * system it was made with, which reads them in Open. With nothing set but the type, the popup on
 * top is closed for good, the background effect is on and there is no delay.
 */
namespace Tomble.Game.Popup;

/// <summary>A request to open a popup.</summary>
public sealed class PopupOpenBuilder(PopupSystem popupSystem)
{
    public PopupType type { get; private set; }

    public CurrentPopupBehaviour currentPopupBehaviour { get; private set; } = CurrentPopupBehaviour.Close;

    public bool backgroundEffectEnabled { get; private set; } = true;

    /// <summary>
    /// Null still lets the blocker catch the press, but nothing happens.
    /// </summary>
    public Action? backBlockerEvent { get; private set; } = popupSystem.ClosePopup;

    public float delayTime { get; private set; }

    public PopupOpenBuilder SetType(PopupType value) => With(() => type = value);

    public PopupOpenBuilder SetCurrentPopupBehaviour(CurrentPopupBehaviour value) => With(() => currentPopupBehaviour = value);

    public PopupOpenBuilder SetBackgroundEffectEnabled(bool value) => With(() => backgroundEffectEnabled = value);

    public PopupOpenBuilder SetBackBlockerEvent(Action? value) => With(() => backBlockerEvent = value);

    public PopupOpenBuilder SetDelayTime(float value) => With(() => delayTime = value);

    public PopupBase? Open() => popupSystem.Open(this);

    /// <summary>
    /// The popup is opened before the cast, so a wrong T gives null while the popup stays open.
    /// </summary>
    public T? Open<T>() where T : PopupBase => Open() as T;

    private PopupOpenBuilder With(Action change)
    {
        change();
        return this;
    }
}
