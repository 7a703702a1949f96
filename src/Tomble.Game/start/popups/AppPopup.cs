namespace Tomble.Game;

/// <summary>A popup that springs open in the standard way and closes at once.</summary>
public abstract class AppPopup : AnimatedPopup
{
    public override void Close(bool forceDestroying)
    {
        PreAnimateHideEvent?.Invoke();
        TerminateInternal(forceDestroying);
    }
}
