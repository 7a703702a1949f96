namespace Tomble.Game;

/// <summary>The language popup: each language in its own name, the current one in green.</summary>
public static class LanguageTemplates
{
    // Three across, in as many rows as the languages need; past the rows that the smallest screen holds, a column more.
    private const int Columns = 3, MostRows = 5;

    private static readonly Vector2 Pitch = new(192, 68);

    private static readonly (LanguageType Language, string Name)[] Choices =
    [
        (LanguageType.ENGLISH, "English"), (LanguageType.GERMAN, "Deutsch"), (LanguageType.SPANISH, "Español"),
        (LanguageType.FRENCH, "Français"), (LanguageType.ITALIAN, "Italiano"), (LanguageType.DUTCH, "Nederlands"),
        (LanguageType.PORTUGUESE, "Português"), (LanguageType.VIETNAMESE, "Tiếng Việt"), (LanguageType.RUSSIAN, "Русский"),
        (LanguageType.JAPANESE, "日本語"), (LanguageType.KOREAN, "한국어"), (LanguageType.CHINESE, "中文"),
    ];

    public static Node CreatePopup()
    {
        int columns = Math.Max(Columns, (Choices.Length + MostRows - 1) / MostRows);
        int rows = (Choices.Length + columns - 1) / columns;
        var frame = Kit.Popup(nameof(PopupLanguage), "language_title", columns * Pitch.X + 64, rows * Pitch.Y + 108);
        float top = frame.Panel.Size.Y / 2 - 98;
        var buttons = Choices.Select((choice, i) =>
        {
            // A last row that is not full stands in the middle.
            int row = i / columns, inRow = Math.Min(columns, Choices.Length - row * columns);
            var hue = choice.Language == CustomLocalization.CurrentLanguage ? Hue.Green : Hue.Blue;
            var button = Kit.Button(frame.Panel, $"{choice.Language}", Caption.Plain(choice.Name), hue, 184, 60)
                .At((i % columns - (inRow - 1) / 2f) * Pitch.X, top - row * Pitch.Y);
            button.Label.Font = CustomLocalization.GetFont(choice.Language);
            return new PopupLanguage.LanguageButton(choice.Language, button);
        });
        return frame.Root.Add(new PopupLanguage { languageButtons = [.. buttons] }).Node;
    }
}
