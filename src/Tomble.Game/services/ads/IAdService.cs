namespace Tomble.Game;

/// <summary>
/// Asks for consent and loads ads. It answers in a later frame; a text is what went wrong, and null is success.
/// </summary>
public interface IAdService
{
    bool CanRequestAds { get; }

    void RequestConsentInfo(Action<string?> answer);

    void ShowConsentFormIfRequired(Action<string?> answer);

    /// <summary>Answers with null when there is no ad to be had.</summary>
    void Load(string adUnit, Action<IAd?> answer);
}
