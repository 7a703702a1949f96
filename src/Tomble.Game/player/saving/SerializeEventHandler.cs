namespace Tomble.Game;

/// <summary>
/// Saves when the game is paused or closed during play, and tells the player of trouble with the save and preference files.
/// </summary>
public sealed class SerializeEventHandler : Component
{
    public bool saveData { get; private set; } = true;

    public void SaveData()
    {
        saveData = true;
        if (World.Scenes.Active.Name is LoadSceneUtility.HomeDesignSceneName or LoadSceneUtility.Match3SceneName)
        {
            Model.SaveNow();
        }

        Prefs.Save();
    }

    protected override void OnCreate() => Node.KeepAcrossScenes();

    protected override void OnUpdate()
    {
        if (World.Find<SaveFile>() is { Notice: { } key } file)
        {
            file.Notice = null;
            PopupUtility.OpenPopupLiteMesage(CustomLocalization.Text(key, file.NoticeFile));
        }

        if (Prefs.TakeDamageReport() != null)
        {
            PopupUtility.OpenPopupLiteMesage(CustomLocalization.Text("prefs_damaged"));
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            SaveData();
        }
    }

    protected override void OnAppQuit() => SaveData();
}
