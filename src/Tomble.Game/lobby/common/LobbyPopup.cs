namespace Tomble.Game;

/// <summary>A popup of the lobby. It stays open while an ad or a reward is under way, and most close without a fade.</summary>
public abstract class LobbyPopup : AnimatedPopup
{
    private Routine? outOfDateWatch;

    /// <summary>An ad, a spin or a flight of gems is under way.</summary>
    protected bool IsBusy { get; set; }

    protected virtual bool FadesOut => false;

    public override bool CanClose() => canClose && !IsBusy;

    public override void Close(bool forceDestroying)
    {
        if (FadesOut)
        {
            base.Close(forceDestroying);
            return;
        }
        PreAnimateHideEvent?.Invoke();
        TerminateInternal(forceDestroying);
    }

    /// <summary>Shows an ad for a reward that must be due both before and after it, and reports how that went.</summary>
    protected void WatchAd(Func<bool> isDue, Action reward, string eventName, string parameter)
    {
        if (IsBusy || !isDue())
        {
            return;
        }
        IsBusy = true;
        AdvertisementManager.Instance.ShowRewardedVideo(() => End(watched: true), () => End(watched: false));

        void End(bool watched)
        {
            IsBusy = false;
            if (watched && IsAlive && isDue())
            {
                reward();
            }
            Analytics.LogEvent(eventName, parameter, watched);
        }
    }

    /// <summary>Whether the popup goes away at local midnight, when what it shows is out of date.</summary>
    protected void SetClosesAtMidnight(bool closes)
    {
        var today = Time.Now.Date;
        SetClosesWhen(closes ? () => Time.Now.Date > today : null);
    }

    /// <summary>Has the popup go away once what it shows is out of date, as soon as nothing is under way.</summary>
    protected void SetClosesWhen(Func<bool>? isOutOfDate)
    {
        outOfDateWatch?.Stop();
        outOfDateWatch = isOutOfDate == null ? null : Run(CloseAfter(isOutOfDate));
    }

    private IEnumerator CloseAfter(Func<bool> isOutOfDate)
    {
        yield return Wait.Until(() => isOutOfDate() && CanClose() && PopupSystem.Instance.Top == this);
        CloseInternal();
    }
}
