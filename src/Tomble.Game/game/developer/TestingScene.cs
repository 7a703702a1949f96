namespace Tomble.Game;

/// <summary>Opens the win popup at the Space key, to try it without playing a level.</summary>
public sealed class TestingScene : Component
{
    private const int BonusCoins = 320;

    protected override void OnUpdate()
    {
        if (!Input.KeyDown(Key.Space)
            || PopupSystem.Instance.ShowPopup(PopupType.PopupGameWin, exitByBackBlocker: false) is not PopupGameWin popup)
        {
            return;
        }
        PopupSystem.Instance.SetBackBlockerPressedEventOfCurrentPopup(popup.OnPressContinue);
        popup.SetBonusCoin(BonusCoins);
        popup.CloseEvent = () =>
        {
            SoundLibrary.Current.StopEffects();
            SoundLibrary.Current.EffectsOff = false;
        };
    }
}
