namespace Tomble.Game;

/// <summary>
/// The pieces that every template is built from; see docs/interface.md. Each adds a child in the middle of its parent and
/// returns it, to be placed with <c>.At(x, y)</c>.
/// </summary>
public static partial class Kit
{
    /// <summary>One line of cream letters, outlined to suit the surface. It shrinks to a width other than zero.</summary>
    public static Label Title(Node parent, Caption caption, float size = 28, float width = 0, Hue on = Hue.Caramel) =>
        Write(parent.Child("Title").Sized(width, 0), caption, size, TextStyles.On(on), Palette.Cream);

    /// <summary>A title for figures, which are never a key.</summary>
    public static Label Number(Node parent, string text = "", float size = 24, float width = 0, Hue on = Hue.Caramel) =>
        Title(parent, Caption.Plain(text), size, width, on).Named("Number");

    /// <summary>Brown text for cream surfaces. It wraps when given a height.</summary>
    public static Label Body(Node parent, Caption caption, float size = 19, float width = 0, float height = 0)
    {
        var label = Write(parent.Child("Text").Sized(width, height), caption, size, TextStyles.Body, Palette.Ink);
        label.Wraps = height > 0;
        return label;
    }

    /// <summary>Makes the label count down. The format is one of <see cref="DateTimeUtility"/>'s; mm:ss when left out.</summary>
    public static CountdownLabel Countdown(Label label, Func<int> secondsLeft, CountdownLabel.Writer? format = null) =>
        label.Node.Add(new CountdownLabel(label, secondsLeft) { Format = format ?? DateTimeUtility.ToMinuteSecond });

    /// <summary>Gives a label a key, which it then follows through changes of language, or a plain text.</summary>
    public static Label Say(this Label label, Caption caption)
    {
        var localized = label.Node.Find<LocalizationText>();
        if (caption.IsKey)
        {
            (localized ?? label.Node.Add(new LocalizationText { key = caption.Value })).ApplyTextWithKey(caption.Value);
            return label;
        }

        localized?.key = "";
        label.Text = caption.Value;
        return label;
    }

    private static Label Write(Node node, Caption caption, float size, TextStyle style, Color color) =>
        node.Add(new Label { FontSize = size, Style = style, Color = color }).Say(caption);
}
