namespace Tomble.Game;

/// <summary>The ways into and out of a level that its popups share.</summary>
public static class LevelFlow
{
    /// <summary>Changes the scene; just before it goes, the level's popups, idle animations and music end.</summary>
    public static void Load(string sceneName, Action? afterLoading = null) =>
        LoadSceneUtility.LoadScene(sceneName, WindDown, afterLoading);

    /// <summary>True when a level may start. Otherwise the lives store opens in place of the top popup.</summary>
    public static bool RequireLife()
    {
        if (PlayerData.current.stamina.Available())
            return true;
        PopupSystem.Instance.ShowPopup(PopupType.PopupStaminaStore, CurrentPopupBehaviour.HideTemporary);
        return false;
    }

    public static void OfferGems(CurrentPopupBehaviour behaviour) =>
        PopupSystem.Instance.ShowPopup(PopupType.PopupGetMoreGems, behaviour);

    private static void WindDown()
    {
        if (Live<GameMain>.OrNull != null)
            AnimationController.Instance.ClearAnimationQueueGoalAndStopAllRoutines();
        PopupSystem.Instance.CloseAllPopupsImmediately();
        SoundLibrary.Current.StopMusic();
    }
}
