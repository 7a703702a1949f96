/*
 * Prepares the run in two steps. OnCreate loads the tables, the save, the map and the language;
 * OnStart then pays a pending win, schedules reminders, hooks up popup sounds, applies the audio
 * settings and refreshes the quests. OnStart relies on that loaded state and on managers that
 * StartScene adds after this component.
 */
namespace Tomble.Game;

/// <summary>Brings the game to a playable state before the start screen is seen, and answers that screen's buttons.</summary>
public sealed class GameStartController : Component
{
    private static readonly PopupType[] SilentPopups =
    [
        PopupType.PopupGameMessageStart, PopupType.PopupLiteTutorial, PopupType.PopupGameWin, PopupType.PopupGameComplete,
        PopupType.PopupGameLose, PopupType.PopupReward, PopupType.PopupPiggyBankCollect,
    ];

    public void Play() => LoadSceneUtility.LoadScene(LoadSceneUtility.HomeDesignSceneName);

    public void OpenPolicy() => Links.Open(GameSettings.Current.PrivacyUrl);

    public void LoginFb() => PopupUtility.OpenPopupLiteMesage("Coming soon");

    protected override void OnCreate()
    {
        ServerDataTable.Instance.LoadTableFromLocalFile();
        Model.Instance.Load();
        // Takes the level from the player's record, so it must follow the loading of the model.
        MapData.main = new MapData(PlayerData.current.match3Data.level);
        CustomLocalization.Load();
        var language = DateTimeUtility.GetLanguageType();
        if (language == LanguageType.VIETNAMESE)
        {
            AppTempData.watch_ads_reward_3moves_limit = 1;
        }

        CustomLocalization.SetLanguage(language);
    }

    protected override void OnStart()
    {
        WinReward.Pay();
        GameNotificationManager.Instance.Initialize();
        // The handlers pass each popup's type on, so that PlayPopupSound can skip those in
        // SilentPopups.
        PopupSystem.Instance.PlaySFXOnShowEvent += type => PlayPopupSound(type, AudioClipId.PopupOpen);
        PopupSystem.Instance.PlaySFXOnCloseEvent += type => PlayPopupSound(type, AudioClipId.PopupClose);
        // A missing preference reads as 1, so music and effects are on until the player turns them
        // off.
        AudioSettingInterface.SetMusicEnabled(Prefs.GetInt(PopupSetting.MusicKey, 1) == 1);
        AudioSettingInterface.SetSFXEnabled(Prefs.GetInt(PopupSetting.SfxKey, 1) == 1);
        AudioManager.Instance?.PlayMusic(AudioClipId.DecorMusic);

        if (!QuestUtility.RenewIfDue())
        {
            QuestUtility.UpdateQuestList();
        }
    }

    private static void PlayPopupSound(PopupType type, AudioClipId sound)
    {
        if (!SilentPopups.Contains(type))
        {
            AudioManager.Play_SFX(sound);
        }
    }
}
