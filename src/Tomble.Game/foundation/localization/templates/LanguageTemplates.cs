namespace Tomble.Game;

/// <summary>The language popup: each language in its own name, the current one in green.</summary>
public static class LanguageTemplates
{
    private const int Columns = 3;

    private static readonly (LanguageType Language, string Name)[] Choices =
    [
        (LanguageType.ENGLISH, "English"), (LanguageType.GERMAN, "Deutsch"), (LanguageType.SPANISH, "Español"),
        (LanguageType.FRENCH, "Français"), (LanguageType.ITALIAN, "Italiano"), (LanguageType.DUTCH, "Nederlands"),
        (LanguageType.PORTUGUESE, "Português"), (LanguageType.VIETNAMESE, "Tiếng Việt"), (LanguageType.RUSSIAN, "Русский"),
        (LanguageType.JAPANESE, "日本語"), (LanguageType.KOREAN, "한국어"), (LanguageType.CHINESE, "中文"),
    ];

    public static Node CreatePopup()
    {
        var frame = Kit.Popup(nameof(PopupLanguage), "language_title", 640, 380);
        var buttons = Choices.Select((choice, i) =>
        {
            var hue = choice.Language == CustomLocalization.CurrentLanguage ? Hue.Green : Hue.Blue;
            var button = Kit.Button(frame.Panel, $"{choice.Language}", Caption.Plain(choice.Name), hue, 184, 60)
                .At((i % Columns - 1) * 192, 92 - i / Columns * 68);
            button.Label.Font = CustomLocalization.GetFont(choice.Language);
            return new PopupLanguage.LanguageButton(choice.Language, button);
        });
        return frame.Root.Add(new PopupLanguage { languageButtons = [.. buttons] }).Node;
    }
}
