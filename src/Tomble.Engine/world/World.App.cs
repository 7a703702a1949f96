namespace Tomble.Engine;

public sealed partial class World
{
    public Vector2 ScreenSize { get; private set; }

    /// <summary>The window has lost the focus or is minimised. Frames go on while it can be seen.</summary>
    public bool IsPaused { get; private set; }

    public bool IsQuitRequested { get; private set; }

    /// <summary>Asks the host to end the run after this frame.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    public void Resize(Vector2 screenSize)
    {
        if (screenSize == ScreenSize)
            return;
        ScreenSize = screenSize;
        Stage.FitCanvases();
        Broadcast(component => component.OnScreenResized());
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Broadcast(component => component.OnAppPause(paused));
    }

    /// <summary>Tells every component that the run ends, then destroys them all.</summary>
    public void Quit()
    {
        Broadcast(component => component.OnAppQuit());
        Scenes.DestroyAll();
        Find<PreferenceStore>()?.Save();
    }

    private void Broadcast(Action<Component> tell)
    {
        MakeCurrent();
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.IsRunning)
                tell(component);
        }
    }
}
