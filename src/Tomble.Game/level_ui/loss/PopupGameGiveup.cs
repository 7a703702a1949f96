namespace Tomble.Game;

/// <summary>Abandons the level for a retry or for home. Either costs a life and counts as a loss.</summary>
public sealed class PopupGameGiveup : LevelPopup
{
    private string sceneName = LoadSceneUtility.HomeDesignSceneName;

    public void PressConfirm()
    {
        if (LevelFlow.RequireLife())
            GiveUp(LoadSceneUtility.Match3SceneName);
    }

    public void PressHomeDesign() => GiveUp(LoadSceneUtility.HomeDesignSceneName);

    public void LoadNewScene() => LevelFlow.Load(sceneName);

    private void GiveUp(string nextScene)
    {
        AcceptEvent?.Invoke(null);
        sceneName = nextScene;
        AppEventManager.m_TempBox.didPlayerQuit = nextScene == LoadSceneUtility.Match3SceneName ? 1 : -1;

        // A cascade still running behind the loading screen must not give the level a second result.
        Live<GameMain>.OrNull?.isGameResult = true;
        PlayerData.current.tempData.loseLevelCount++;
        GlobalEventObserver.InvokeFinishLevelEvent(false, 0);
        Wallet.ChangeLives(-1);
        LoadNewScene();
        Freeze();
    }
}
