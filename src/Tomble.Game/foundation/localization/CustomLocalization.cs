namespace Tomble.Game;

/// <summary>The texts of the current language. What has not been translated is given in English.</summary>
public static class CustomLocalization
{
    public const string PreferenceKey = "Language";

    public static ref Action<LanguageType>? UpdateLanguageEvent => ref Current.Listeners;

    public static Font? currentFont => Current.Font;

    public static LanguageType CurrentLanguage => Current.Language;

    private static State Current => World.Current.Get<State>();

    public static void Load() => Use(Resources.Load("language.xml", LanguageTable.Parse));

    /// <summary>False, with nothing changed, when the text holds no table.</summary>
    public static bool LoadXML(string? xmlString) => Use(LanguageTable.Parse(xmlString ?? ""));

    public static void SetLanguage(LanguageType languageType)
    {
        var state = Current;
        state.currentLanguageData = state.Table.data.GetValueOrDefault(languageType);
        if (state.currentLanguageData == null)
            return;

        state.Language = languageType;
        Font.Current = state.Font = GetFont(languageType);
        state.Listeners?.Invoke(languageType);
    }

    /// <summary>The keys of the current language, in table order.</summary>
    public static IEnumerable<string> Keys => Current.currentLanguageData?.Keys ?? Enumerable.Empty<string>();

    public static string? Get(string key)
    {
        var state = Current;
        state.Asked.Add(key);
        return state.currentLanguageData?.GetValueOrDefault(key);
    }

    /// <summary>Every key that this world has asked for a text, so that content can be checked against them.</summary>
    public static IReadOnlyCollection<string> Asked => Current.Asked;

    public static string? Get(string key, LanguageType languageType) =>
        Current.Table.data.GetValueOrDefault(languageType)?.GetValueOrDefault(key);

    /// <summary>The key's text, or else the key, with {0}, {1} and so on filled in.</summary>
    public static string Text(string key, params ReadOnlySpan<object> values)
    {
        string text = Get(key) ?? key;
        for (int i = 0; i < values.Length; i++)
            text = text.Replace($"{{{i}}}", $"{values[i]}");
        return text;
    }

    /// <summary>The first key that has this text in any language.</summary>
    public static string? GetKey(string value, out LanguageType languageType)
    {
        foreach (var (language, texts) in Current.Table.data)
        {
            languageType = language;
            if (texts.FirstOrDefault(entry => entry.Value == value).Key is { } key)
                return key;
        }

        languageType = LanguageType.UNKNOWN;
        return null;
    }

    public static Font? GetFont() => currentFont;

    public static Font GetFont(LanguageType languageType) => LanguageFontTable.Instance.GetFont(languageType);

    private static bool Use(LanguageTable? table)
    {
        table?.Errors.ForEach(Log.Error);
        if (table is not { data.Count: > 0 })
            return false;

        Current.Table = table;
        SetLanguage(DateTimeUtility.GetLanguageType());
        return true;
    }

    private sealed class State
    {
        public LanguageTable Table = new();
        public OrderedDictionary<string, string>? currentLanguageData;
        public LanguageType Language;
        public Font? Font;
        public Action<LanguageType>? Listeners;
        public readonly HashSet<string> Asked = [];
    }
}
