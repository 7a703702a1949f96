namespace Tomble.Game;

/// <summary>What every scene relies on.</summary>
public static class FoundationTemplates
{
    /// <summary>
    /// Adds the audio manager, the popup system, the scene loader and the tutorial manager to the scene that is being built or
    /// is running. They outlast it, so a run calls this once.
    /// </summary>
    public static void CreatePersistent()
    {
        AudioTemplates.CreateAudioManager();
        PopupTemplates.CreatePopupSystem(PopupList.OfTheGame());
        LoadingTemplates.CreateLoader();
        TutorialTemplates.CreateManager();
    }
}
