namespace Tomble.Game;

/// <summary>A popup around a level. It springs open, and goes at once unless it <see cref="FadesOut"/>.</summary>
public abstract class LevelPopup : AnimatedPopup
{
    protected virtual bool FadesOut => false;

    public override void Close(bool forceDestroying)
    {
        if (FadesOut)
            base.Close(forceDestroying);
        else
            TerminateInternal(forceDestroying);
    }

    /// <summary>From here on the popup can be neither pressed nor closed.</summary>
    protected void Freeze()
    {
        // A press during the entrance must not be undone when the entrance ends.
        Node.KillTweens();
        Node.SetScale(1);
        canClose = canvasGroup.TakesPointer = false;
    }

    /// <summary>Shows a rewarded ad. The popup is frozen until the answer, which comes a moment after the ad has gone.</summary>
    protected void WatchAd(Action reward, Action? failure = null)
    {
        Freeze();
        AdvertisementManager.Instance.ShowRewardedVideo(() => Resume(reward), () => Resume(failure));
    }

    private void Resume(Action? answer)
    {
        if (!IsAlive)
            return;
        canClose = canvasGroup.TakesPointer = true;
        answer?.Invoke();
    }
}
