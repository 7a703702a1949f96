namespace Tomble.Game;

/// <summary>Keeps its node's label showing a key in the current language, or the key itself when that has no text.</summary>
public sealed class LocalizationText : Component
{
    public string key { get; set; } = "";

    public bool autoDisplayOnAwake { get; init; } = true;

    private Label text => field ??= Node.Get<Label>();

    public void ApplyTextWithKey(string key)
    {
        this.key = key;
        ShowValue();
    }

    /// <summary>Shows the key's text with whatever stands in parentheses in a colour, given as "RRGGBB".</summary>
    public void ApplyTextColorWithKey(string key, string colorHex)
    {
        this.key = key;
        if (CustomLocalization.Get(key) is { } value)
            text.Text = value.Replace("(", $"<color=#{colorHex}>").Replace(")", "</color>");
    }

    public void SetText(string value) => text.Text = value;

    public void SetFont(Font? font) => text.Font = font;

    public string GetText() => text.Text;

    protected override void OnCreate()
    {
        if (autoDisplayOnAwake)
            ShowValue();
        CustomLocalization.UpdateLanguageEvent += OnLanguageChanged;
    }

    protected override void OnDestroy() => CustomLocalization.UpdateLanguageEvent -= OnLanguageChanged;

    private void OnLanguageChanged(LanguageType language) => ShowValue();

    private void ShowValue()
    {
        if (CustomLocalization.Text(key) is { Length: > 0 } value)
            text.Text = value;

        // A label without a font of its own follows the language's.
        text.Font = null;
    }
}
