namespace Tomble.Game;

/// <summary>An ad on screen. It may be closed at any time, but the reward is earned only once its countdown has ended.</summary>
public sealed class AdCard : AdScreen
{
    public const float WatchSeconds = 5;

    private float watched;

    /// <summary>Null for an interstitial.</summary>
    public required Action? Rewarded { get; init; }

    public required Action Closed { get; init; }

    public required Image Progress { get; init; }

    /// <summary>Shown during the countdown.</summary>
    public required Node Waiting { get; init; }

    /// <summary>Shown after it.</summary>
    public required Node Finished { get; init; }

    public int SecondsLeft => (int)MathF.Ceiling(WatchSeconds - watched);

    public void Close()
    {
        if (!IsLeaving && SecondsLeft == 0)
        {
            Rewarded?.Invoke();
        }

        Leave(Closed);
    }

    protected override void OnUpdate()
    {
        if (Input.KeyDownIn(Node, Key.Escape))
        {
            Close();
        }

        if (IsLeaving || SecondsLeft == 0)
        {
            return;
        }

        watched = Math.Min(WatchSeconds, watched + Time.UnscaledDelta);
        Progress.FillAmount = watched / WatchSeconds;
        if (SecondsLeft == 0)
        {
            Waiting.SetActive(false);
            Finished.SetActive(true);
            PopupAnimationUtility.AnimateScale(Finished, Ease.OutBack, 0.5f, 1, 0.25f).SetUnscaled();
            AudioManager.Play_SFX(AudioClipId.BrightStart);
        }
    }
}
