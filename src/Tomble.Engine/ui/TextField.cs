/*
 * Edits a line of text from the world's input while it has focus, and shows it in the label with a
 * trailing underscore that is not part of Text.
 */
namespace Tomble.Engine;

/// <summary>One line that can be typed into once it has been clicked.</summary>
public sealed class TextField(Label label) : PointerHandler
{
    private long focusedInFrame;

    /// <summary>Raised with the text when Enter is pressed.</summary>
    public event Action<string>? Submitted;

    public string Text { get; set; } = "";
    public int MaxLength { get; init; } = 32;
    public bool HasFocus { get; private set; }

    protected internal override void OnPointerDown(Pointer pointer) => (HasFocus, focusedInFrame) = (true, World.Frame);

    protected internal override void OnUpdate()
    {
        var input = World.Input;
        // A press anywhere takes the focus away, unless it gave this field the focus in the same
        // frame.
        HasFocus &= !input.WentDown || focusedInFrame == World.Frame;
        if (HasFocus)
            Edit(input);
        input.WantsText |= HasFocus;
        label.Text = HasFocus ? Text + "_" : Text;
    }

    private void Edit(InputQueue input)
    {
        // Typed text is added whole or not at all: at 30 of 32, three new characters are dropped.
        if (Text.Length + input.TypedText.Length <= MaxLength)
            Text += input.TypedText;
        if (input.PressedKey == Key.Backspace && Text.Length > 0)
            Text = Text[..^1];
        if (input.PressedKey != Key.Enter)
            return;
        HasFocus = false;
        Submitted?.Invoke(Text);
    }
}
