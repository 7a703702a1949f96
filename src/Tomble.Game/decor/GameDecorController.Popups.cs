/*
 * Connects the home scene with the popup system. The play button goes through
 * ShowPopupMatch3Preparing, which may put a rest reminder in front of the start popup, while
 * HandleStartPopups offers at most one popup on entering the scene. Two event handlers hide the
 * panels and item icons while popups are open and restore them when the last is gone.
 * ListenToPopups and StopListeningToPopups have to be called as a pair over the life of the scene.
 */
namespace Tomble.Game.Decor;

public sealed partial class GameDecorController
{
    private const float StartPopupDelay = 1.5f;
    private const int DailyBonusLevel = 4, FreeGemAdLimit = 7, FreeGemChance = 50, OfferChance = 30;
    private const int EarlyLevels = 20, EarlyReminderWins = 20, LaterReminderWins = 10;

    /// <summary>The play button: on to the level, unless the player has won so many today that a rest is due.</summary>
    public void ShowPopupMatch3Preparing()
    {
        var progress = PlayerData.current.match3Data;
        // A count left from another day is cleared before it is compared.
        if (DateTimeUtility.Get(PlayerData.current.localLastPlayedTime).Date != Time.Now.Date)
            progress.levelPlayedSinceReminder = 0;
        // Up to level 20 the reminder comes at 20 wins, from level 21 at 10; at level 21 a count
        // of 9 still goes straight on.
        if (progress.levelPlayedSinceReminder < (progress.level <= EarlyLevels ? EarlyReminderWins : LaterReminderWins))
        {
            PopupGameStartHandler();
            return;
        }
        // The count is cleared in the callback, when the reminder has run, and the start popup
        // opens after that.
        dialogueController.ShowReminderDialogues([reminderDialogs.GetRandom()], 0, () =>
        {
            progress.levelPlayedSinceReminder = 0;
            PopupGameStartHandler();
        });
    }

    /// <summary>
    /// A player without lives is sent to the lives store instead of the level.
    /// </summary>
    public void PopupGameStartHandler() =>
        Open(PlayerData.current.stamina.Available() ? PopupType.PopupGameStart : PopupType.PopupStaminaStore);

    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.Escape) && !PopupSystem.Instance.IsShowingPopup())
            Open(PopupType.PopupQuitGame);
    }

    private static void Open(PopupType type) => PopupSystem.GetOpenBuilder().SetType(type).Open();

    private static void HandleStartPopups()
    {
        // The flag is tested first, so no random draw is spent when the player has not come from a
        // level.
        if (GameMain.played && ChooseStartPopup() is { } type)
        {
            // The daily bonus is the one start popup that cannot be dismissed by tapping the
            // backdrop.
            PopupSystem.Instance.ShowPopup(
                type, CurrentPopupBehaviour.HideTemporary, exitByBackBlocker: type != PopupType.PopupDailyBonus,
                delayTime: StartPopupDelay);
        }
    }

    /// <summary>The offer that greets a player who comes home from a level, if any.</summary>
    public static PopupType? ChooseStartPopup()
    {
        int level = PlayerData.current.match3Data.level;
        (PopupType Type, bool IsAvailable, int Level)[] packs =
        [
            (PopupType.PopupMonthlyPack, MonthlyPackUtility.Available(), MonthlyPackUtility.match3LevelToShow),
            (PopupType.PopupWeeklyPack, WeeklyPackUtility.Available(), WeeklyPackUtility.match3LevelToShow),
            (PopupType.PopupStarterPack, StarterPackUtility.Available(), StarterPackUtility.match3LevelToShow),
        ];
        // The level has to match exactly, so a pack is forced here at a single level. If two packs
        // match, the earlier in the list wins: monthly, weekly, starter.
        foreach (var pack in packs)
        {
            if (pack.IsAvailable && pack.Level == level)
                return pack.Type;
        }
        if (DailyBonusUtility.Available() && level >= DailyBonusLevel)
            return PopupType.PopupDailyBonus;

        bool hasFreeGems = PlayerData.current.freeGemAdCounter < FreeGemAdLimit;
        int draw = Rng.Rules.Range(0, 100);
        // A draw below 50 means free gems, 50 to 79 an offer, and 80 or more nothing. A low draw
        // without internet or with 7 ads already counted also ends in nothing and does not fall
        // through to the offers.
        if (draw < FreeGemChance)
            return ServiceUtility.InternetAvailable && hasFreeGems ? PopupType.PopupFreeGemAds : null;
        if (draw >= FreeGemChance + OfferChance)
            return null;

        // Here availability is enough; the level that forces a pack above plays no part.
        List<PopupType> offers = [.. packs.Where(pack => pack.IsAvailable).Select(pack => pack.Type)];
        if (hasFreeGems)
            offers.Add(PopupType.PopupFreeGemAds);
        // Without an address the survey's only button could do nothing but fail.
        if (Links.CanOpen(CloudServicesManager.Instance.GetGoogleFormUrl()))
            offers.Add(PopupType.PopupSurvey);
        return offers.Count > 0 ? Rng.Rules.Pick(offers) : null;
    }

    private void PromptToPlay()
    {
        var prompt = PopupSystem.Instance.ShowPopup(PopupType.PopupRequirePlayMatch3, CurrentPopupBehaviour.Close);
        // ShowPopup can return null, in which case there is no prompt to attach the handler to.
        prompt?.AcceptEvent = _ => ShowPopupMatch3Preparing();
    }

    private void ListenToPopups()
    {
        if (!PopupSystem.IsInstanceExisting)
            return;
        PopupSystem.Instance.ShowPopupEvent += OnPopupShow;
        PopupSystem.Instance.ClearPopupEvent += OnPopupClear;
    }

    /// <summary>
    /// Has to remove the same handlers that ListenToPopups added, or a popup system that outlives
    /// this scene would go on calling a destroyed component.
    /// </summary>
    private void StopListeningToPopups()
    {
        if (!PopupSystem.IsInstanceExisting)
            return;
        PopupSystem.Instance.ShowPopupEvent -= OnPopupShow;
        PopupSystem.Instance.ClearPopupEvent -= OnPopupClear;
    }

    private void OnPopupShow(PopupBase popup)
    {
        uiTransitionDirector.ForceCloseAllView(false);
        designController.SetActiveIconsVisibleWithAnim(false);
    }

    private void OnPopupClear()
    {
        // A dialogue and the celebration bring the main panel back themselves when they end.
        if (dialogueController.view.IsOpen || !designController.IsTouchEnabled)
            return;
        // The icons follow only if the main panel is really back; while another panel replaces it
        // they stay hidden.
        uiTransitionDirector.ForceCloseAllView(true);
        if (!uiTransitionDirector.IsMainPanelReplaced)
            designController.SetActiveIconsVisibleWithAnim(true);
    }
}
