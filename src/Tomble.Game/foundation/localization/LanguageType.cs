namespace Tomble.Game;

/// <summary>The game's languages. The preference stores the member's name.</summary>
public enum LanguageType
{
    UNKNOWN = 0,
    ENGLISH = 53,
    VIETNAMESE = 123,
    FRENCH = 229,
    JAPANESE = 354,
    KOREAN = 487,
    CHINESE = 567,
    DUTCH = 629,
    GERMAN = 765,
    ITALIAN = 834,
    PORTUGUESE = 976,
    RUSSIAN = 1015,
    SPANISH = 1143,
}
