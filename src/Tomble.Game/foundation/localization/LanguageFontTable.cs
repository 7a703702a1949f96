namespace Tomble.Game;

/// <summary>The font of each language. The first entry serves those that have none.</summary>
public sealed class LanguageFontTable(params LanguageFontTable.LanguageWithFont[] data)
{
    private readonly Dictionary<LanguageType, Font> dict = data.ToDictionary(entry => entry.key, entry => entry.font);

    // The shipped standard font draws Latin letters and digits everywhere. The scripts of Chinese, Japanese and Korean
    // share characters but draw them differently, so each names its own system families: Linux, Windows, macOS.
    public static LanguageFontTable Instance { get; } = new(
        new(LanguageType.ENGLISH, Font.Standard),
        new(LanguageType.JAPANESE, new Font("Comfortaa, Noto Sans CJK JP, Yu Gothic UI, Meiryo, Hiragino Maru Gothic ProN")),
        new(LanguageType.KOREAN, new Font("Comfortaa, Noto Sans CJK KR, Malgun Gothic, Apple SD Gothic Neo")),
        new(LanguageType.CHINESE, new Font("Comfortaa, Noto Sans CJK SC, Microsoft YaHei UI, PingFang SC")));

    public Font GetFont(LanguageType language) => dict.GetValueOrDefault(language) ?? data[0].font;

    public sealed record LanguageWithFont(LanguageType key, Font font);
}
