namespace Tomble.Game;

/// <summary>Fills its node's label from the table store's language values, and sets its lines closer.</summary>
public sealed class LocalizingText : Component
{
    private const float LineSpacing = 0.8f;

    public string StringKey { get; init; } = "";

    protected override void OnStart()
    {
        if (Node.Find<Label>() is not { } label)
            return;

        if (ServerDataTable.Instance.GetLangValue(StringKey) is { Length: > 0 } value)
            label.Text = value;
        label.Style = label.Style with { LineHeight = TextStyle.Plain.LineHeight * LineSpacing };
    }
}
