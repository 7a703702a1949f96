namespace Tomble.Game;

/// <summary>A place on a node to note a change of language.</summary>
public sealed class LanguageUpdater : Component
{
    public LanguageType currentLanguage { get; set; } = LanguageType.ENGLISH;

    public LanguageType previousLanguage { get; set; } = LanguageType.ENGLISH;
}
