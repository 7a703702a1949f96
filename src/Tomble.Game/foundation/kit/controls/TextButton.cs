/*
 * Lays out the button's parts as one centred row on each animation step, so that a changed text,
 * size or visibility shows without a call; painting also matches the texts' outline to the face.
 */
namespace Tomble.Game;

/// <summary>A button that keeps its caption, icon and price centred together, whatever their lengths.</summary>
public sealed class TextButton() : HuedButton("button")
{
    private const float Gap = 6;

    public required Label Label { get; init; }

    public Image? Icon { get; init; }

    public Label? Price { get; init; }

    protected override void Paint(Hue shown)
    {
        base.Paint(shown);
        // The Hue setter can paint while the initializer has yet to set the label.
        Label?.Style = TextStyles.On(shown);
        Price?.Style = TextStyles.On(shown);
    }

    protected override void OnAnimate(float seconds)
    {
        base.OnAnimate(seconds);
        if (Icon == null && Price == null)
            return;

        // A label 60 wide and an icon 30 wide take 66 and 36 with their gaps, so the row starts at
        // -51, the icon lands at -33 and the label at 18.
        float cursor = -(Room(Label) + Room(Icon) + Room(Price)) / 2;
        Place(Price == null ? Icon : Label, ref cursor);
        Place(Price == null ? Label : Icon, ref cursor);
        Place(Price, ref cursor);
    }

    private static float Room(Graphic? part) => part switch
    {
        not { IsRunning: true } or Label { Text: "" } => 0,
        Label label => label.TextSize.X + Gap,
        _ => part.Node.Size.X + Gap,
    };

    private static void Place(Graphic? part, ref float cursor)
    {
        float room = Room(part);
        part?.At(cursor + room / 2, 0);
        cursor += room;
    }
}
