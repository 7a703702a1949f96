namespace Tomble.Game;

/// <summary>A loaded ad, which can be shown once.</summary>
public interface IAd
{
    event Action? Closed;

    event Action<string>? Failed;

    event Action? ImpressionRecorded;

    bool CanShow { get; }

    /// <param name="rewarded">Runs before <see cref="Closed"/> if the reward was earned; null for an interstitial.</param>
    void Show(Action? rewarded);

    /// <summary>Lets the ad go. One that is on screen runs to its end.</summary>
    void Destroy();
}
