/*
 * Settles how a level ends and leads the player through the popups that follow. ResultGameWin and
 * ResultGameLose both pass DeclareResult, which lets a result through only while isGameResult is
 * false. A win is recorded before the festival starts; OpenClearPopup then fades the board and
 * goes on to the piggy bank, if it has a stash to show, and the victory card. A loss sets
 * waitContinue and offers more moves: DoGameContinue reopens the level, while AcceptLoss makes the
 * loss count.
 */
namespace Tomble.Game;

public sealed partial class GameMain
{
    private const int ReportedLossCount = 25;
    private const float BoardFadeTime = 0.5f, MusicFadeAtResult = 0.5f;

    public void ResultGameWin()
    {
        if (!DeclareResult())
            return;
        currentBonusCoin = BaseBonusCoins;
        // RecordWin reports and logs this count, so it has to be copied before that call.
        remainMoveCount = moveCount;
        RecordWin();
        festivalCoroutine = Run(ProcessSweetFestival());
    }

    public void ResultGameLose(GameFailResultReason reason)
    {
        if (!DeclareResult())
            return;
        waitContinue = true;
        PopupFiveMoveMore(reason);
    }

    public void PopupFiveMoveMore(GameFailResultReason reason)
    {
        Log.Info($"Level {MapData.main.gid} is lost: {reason}");
        SoundLibrary.Current.StopMusic(MusicFadeAtResult);
        AudioManager.Play_SFX(AudioClipId.GameFail);
        if (OpenResultPopup(PopupType.PopupGameLose) is not { } offer)
            return;
        // AcceptEvent must be raised with the number of moves as an int, since the cast fails on
        // null.
        offer.AcceptEvent = moves =>
            Match3GameUI.Instance.ThrowPurchasedItemEffect(SpawnStringEffectType.SuccessBuyMove, (int)moves!);
        offer.DenyEvent = _ => AcceptLoss();
    }

    public void DoGameContinue()
    {
        PlayGameBGM();
        waitContinue = false;
        // Lets DeclareResult accept a result again, so a continued level can still be won, or lost
        // a second time.
        isGameResult = false;
    }

    public void OpenClearPopup()
    {
        SoundLibrary.Current.EffectsOff = true;
        SoundLibrary.Current.StopMusic(MusicFadeAtResult);
        // RecordWin has already raised the level, so this is the map of the next level and not of
        // the one just won.
        MapData.main = new MapData(PlayerData.current.match3Data.level);
        Match3GameUI.Instance.OnFestivalEnd();
        gameCameraTargetDelegate.GetMaterial().FadeTo(0, BoardFadeTime).OnComplete(ShowPopupPiggyBank);
    }

    public void ShowPopupPiggyBank()
    {
        if (WinStash == null)
        {
            ShowPopupWin();
            return;
        }
        AudioManager.Play_SFX(AudioClipId.PiggyBankCollect);
        var popup = PopupSystem.GetOpenBuilder().SetType(PopupType.PopupPiggyBankCollect).Open();
        // Both branches lead to ShowPopupWin, so the chain does not break off when the piggy bank
        // popup fails to open.
        if (popup == null)
            ShowPopupWin();
        else
            popup.PostAnimateHideEvent += ShowPopupWin;
    }

    public void ShowPopupWin()
    {
        AudioManager.Play_SFX(AudioClipId.GameWin);
        if (OpenResultPopup(PopupType.PopupGameWin) is not PopupGameWin popup)
            return;
        PopupSystem.Instance.SetBackBlockerPressedEventOfCurrentPopup(popup.OnPressContinue);
        popup.SetBonusCoin(currentBonusCoin);
        // Effects have been off since OpenClearPopup and come back when the card closes.
        popup.CloseEvent = RestoreEffectSounds;
    }

    public void OnPressButtonExit() => SoundSFX.Play(SFXIndex.ButtonClick);

    public void OnEventExitYes()
    {
        BoardManager.main.RemoveTutorialOutlineEffect();
        ProcessGameQuit();
    }

    public void OnEventGameRetry() => ProcessGameQuit();

    public void ProcessGameQuit() => ForceQuitProgress();

    public void ForceQuitProgress()
    {
        // Goes up first, so that DeclareResult turns away a win or loss reported while the level
        // is being taken down.
        isGameResult = true;
        PopupSystem.Instance.CloseAllPopupsImmediately();
        StopRoutines();
        HideBonusCoins();
        BoardManager.main.RemoveBoard();
    }

    /// <summary>Ends the hush that follows a win.</summary>
    public static void RestoreEffectSounds()
    {
        // Without this check, a call outside the hush would cut off effects that are playing
        // normally.
        if (!SoundLibrary.Current.EffectsOff)
            return;
        SoundLibrary.Current.StopEffects();
        SoundLibrary.Current.EffectsOff = false;
    }

    /// <summary>
    /// Saves the win the moment it is won, with all that it earns: the bonus phase's coins in full, the gem, the piggy
    /// bank's gems. Closing the game during the celebration keeps it; the Victory card only shows and pays it.
    /// </summary>
    private void RecordWin()
    {
        // Raised before the level goes up, so a listener that reads the player's level during the
        // event still sees the one just won.
        GlobalEventObserver.InvokeFinishLevelEvent(true, remainMoveCount);
        var player = PlayerData.current;
        player.match3Data.level++;
        player.match3Data.levelPlayedSinceReminder++;
        player.localLastPlayedTime = DateTimeUtility.ToText(DateTimeUtility.GetNow());
        // Stays null when the piggy bank is not available, and ShowPopupPiggyBank then goes
        // straight to the victory card.
        WinStash = PiggyBankUtility.Available() ? PiggyBankUtility.StashWin() : null;
        ReportLevelMilestone();
        WinReward.Owe(FullBonus, WinReward.Gems);
        Log.Info($"Level {MapData.main.gid} is won with {remainMoveCount} moves left");
    }

    private static PopupBase? OpenResultPopup(PopupType type) =>
        PopupSystem.Instance.ShowPopup(
            type, CurrentPopupBehaviour.Close, exitByBackBlocker: false, enableBackgroundEffect: true);

    private static void AcceptLoss()
    {
        var player = PlayerData.current;
        player.AddStamina(-1);
        // The count is raised first and compared for equality: the 25th loss is logged, the 24th
        // and the 26th are not.
        if (++player.tempData.loseLevelCount == ReportedLossCount)
            Analytics.LogEvent("feature_selecterd_level_fail_01");
        GlobalEventObserver.InvokeFinishLevelEvent(false, 0);
        Model.SaveNow();
        OpenResultPopup(PopupType.PopupGameStart);
    }

    /// <summary>False when the level already has a result.</summary>
    private bool DeclareResult()
    {
        if (isGameResult)
            return false;
        UIManager.CancelBooster();
        isGameResult = true;
        return true;
    }
}
