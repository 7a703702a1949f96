/*
 * Runs the settings popup: it shows the stored sound switches, springs the controls in, and
 * handles language, replay, relaunch and quitting. OnEnable reads the saved values and picks the
 * replay button inside a level or the quit button elsewhere; Show animates the button picked
 * there, so OnEnable has to come first. Show also keeps the last entrance tween, and CanClose
 * refuses while it is playing.
 */
namespace Tomble.Game;

/// <summary>The sound switches, the language, the way out of a level or of the game, the cloud copy and the links.</summary>
public sealed partial class PopupSetting : AnimatedPopup
{
    public const string MusicKey = "music_enabled", SfxKey = "sfx_enabled";

    /// <summary>The switches and the way out spring in to this scale, so the template makes them larger to match.</summary>
    public const float ControlScale = 0.8f;

    private const float ControlStartScale = 0.25f, ControlSeconds = 0.2f;
    private const float MusicDelay = 0.1f, SfxDelay = 0.15f, WayOutDelay = 0.2f;

    private Tween? lastEntrance;
    private bool replayEnabled;

    public required SwitchButton musicButton { get; init; }

    public required SwitchButton sfxButton { get; init; }

    public required Button quitButton { get; init; }

    public required Button replayButton { get; init; }

    public static bool IsInLevel => LoadSceneUtility.CurrentSceneName == LoadSceneUtility.Match3SceneName;

    /// <summary>
    /// A missing key reads as 1, so music is on until the player switches it off.
    /// </summary>
    private static bool musicEnabled => Prefs.GetInt(MusicKey, 1) == 1;

    private static bool sfxEnabled => Prefs.GetInt(SfxKey, 1) == 1;

    public override bool CanClose() => canClose && lastEntrance is not { IsPlaying: true };

    public override void Show()
    {
        base.Show();
        SpringIn(musicButton, MusicDelay);
        SpringIn(sfxButton, SfxDelay);
        // The way out has the longest delay and the same duration as the switches, so when this
        // tween ends, at 0.2 + 0.2 = 0.4 seconds, they have settled too.
        lastEntrance = SpringIn(replayEnabled ? replayButton : quitButton, WayOutDelay);
        ShowSignIn();
    }

    public void ToggleMusic() => AudioSettingInterface.SetMusicEnabled(Flip(musicButton, MusicKey));

    public void ToggleSFX() => AudioSettingInterface.SetSFXEnabled(Flip(sfxButton, SfxKey));

    public void Replay() => PopupSystem.Instance.ShowPopup(PopupType.PopupGiveup);

    public void QuitGame() => World.RequestQuit();

    public void LanguageButtonPress() =>
        PopupSystem.Instance.ShowPopup(PopupType.PopupLanguage, CurrentPopupBehaviour.KeepShowing);

    public void RelaunchApp()
    {
        // The record is saved and the relaunch arranged before the quit is requested, so that both
        // are in place when the game ends.
        Model.SaveNow();
        World.Service<IPlatform>().RelaunchAfterQuit();
        World.RequestQuit();
    }

    protected override void OnEnable()
    {
        (musicButton.IsOn, sfxButton.IsOn) = (musicEnabled, sfxEnabled);
        replayEnabled = IsInLevel;
        replayButton.Node.SetActive(replayEnabled);
        quitButton.Node.SetActive(!replayEnabled);
    }

    private static Tween SpringIn(Button control, float delay) =>
        PopupAnimationUtility.AnimateScale(control.Node, Ease.OutBack, ControlStartScale, ControlScale, ControlSeconds, delay);

    /// <summary>
    /// Returns the new state, which the toggles pass straight on to the audio settings.
    /// </summary>
    private static bool Flip(SwitchButton button, string key)
    {
        button.IsOn = !button.IsOn;
        Prefs.SetInt(key, button.IsOn ? 1 : 0);
        return button.IsOn;
    }
}
