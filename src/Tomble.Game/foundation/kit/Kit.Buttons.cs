/*
 * Builds buttons by adding a picture that takes presses to the parent, putting a button component
 * on its node and returning that component. Text buttons measure their caption, icon and price
 * against the face, while round and square ones share Iconic. Shaped faces get their picture's
 * name from Art, which accepts only the hues listed in ButtonHues.
 */
namespace Tomble.Game;

public static partial class Kit
{
    private const float ButtonArtHeight = 96;

    /// <summary>A button with a caption and, if asked for, an icon. With a price it reads "caption, icon, price".</summary>
    public static TextButton Button(
        Node parent, string name, Caption caption, Hue hue = Hue.Green, float width = 190, float height = 68,
        string? icon = null, string? price = null)
    {
        var face = parent.AddImage(Art("button", hue), width, height).Named(name).Solid();
        // Corners shrink with the button: a height of 68 gives 68 / 96, about 0.71.
        face.SliceScale = height / ButtonArtHeight;
        var content = face.Node.Child("Content").At(0, height * 0.085f);
        float iconSize = icon == null ? 0 : height * 0.56f;
        // The price's width is estimated at 0.24 of the height per character, for two characters
        // at least: "250" at height 68 takes about 49.
        float priceWidth = price == null ? 0 : height * 0.24f * Math.Max(2, price.Length);
        // Half the height is kept free at the sides. A button of 190 by 68 with an icon has 190 -
        // 34 - 38 = 118 left, and a price of "250" leaves the caption about 69.
        float room = width - height * 0.5f - iconSize;
        // The initialisers run as written, so the content gets its caption, icon and price in that
        // order. The caption's width is held at 1 or more because Title takes zero to mean no
        // limit.
        return face.Node.Add(new TextButton
        {
            Face = face,
            Hue = hue,
            Label = Title(content, caption, height * 0.38f, Math.Max(1, room - priceWidth), hue),
            Icon = icon == null ? null : content.AddImage(icon, iconSize),
            Price = price == null ? null : Number(content, price, height * 0.36f, room, hue).Named("Price"),
        });
    }

    public static IconButton RoundButton(Node parent, string name, string icon, Hue hue = Hue.Blue, float size = 64) =>
        Iconic(parent, name, "round", icon, hue, size, iconShare: 0.58f);

    /// <summary>A square button for a booster or a choice: blue at rest, green when chosen.</summary>
    public static IconButton Tile(Node parent, string name, string icon, Hue hue = Hue.Blue, float size = 84) =>
        Iconic(parent, name, "tile", icon, hue, size, iconShare: 0.72f);

    /// <summary>A button that is only its picture.</summary>
    public static Button PictureButton(Node parent, string name, string picture, float size) =>
        parent.AddImage(picture, size).Named(name).Solid().Node.Add<Button>();

    public static Button CloseButton(Node parent, float size = 50) => PictureButton(parent, "Close", "ui/close", size);

    /// <summary>A switch shows <see cref="SwitchButton.IsOn"/>; its action is what changes that.</summary>
    public static SwitchButton Switch(Node parent, string name, bool isOn = true, float width = 84)
    {
        var face = parent.AddImage("ui/switch-on", width, width * 72 / 128).Named(name).Solid();
        return face.Node.Add(new SwitchButton(face) { IsOn = isOn });
    }

    /// <summary>The hues that each shape of button is drawn in.</summary>
    public static readonly IReadOnlyDictionary<string, Hue[]> ButtonHues = new Dictionary<string, Hue[]>
    {
        ["button"] = [Hue.Green, Hue.Blue, Hue.Orange, Hue.Pink, Hue.Grey],
        ["round"] = [Hue.Green, Hue.Blue, Hue.Pink, Hue.Grey],
        ["tile"] = [Hue.Green, Hue.Blue, Hue.Grey],
    };

    public static IEnumerable<string> ButtonPictures =>
        ButtonHues.SelectMany(shape => shape.Value.Select(hue => Art(shape.Key, hue)));

    /// <summary>
    /// "round" with Hue.Green gives "ui/round-green", while "round" with Hue.Orange throws, as
    /// ButtonHues does not list it. A new hue needs an entry there and a picture of that name.
    /// </summary>
    internal static string Art(string shape, Hue hue) => ButtonHues[shape].Contains(hue)
        ? $"ui/{shape}-{hue.ToString().ToLowerInvariant()}"
        : throw new ArgumentException($"There is no {hue} {shape}.", nameof(hue));

    /// <summary>
    /// The icon is a share of the button's size, raised by a thirty-second of it: a round button of
    /// 64 has an icon of about 37, raised by 2.
    /// </summary>
    private static IconButton Iconic(Node parent, string name, string shape, string icon, Hue hue, float size, float iconShare)
    {
        var face = parent.AddImage(Art(shape, hue), size).Named(name).Solid();
        var picture = face.Node.AddImage(icon, size * iconShare).Named("Icon").At(0, size / 32);
        return face.Node.Add(new IconButton(shape) { Face = face, Icon = picture, Hue = hue });
    }
}
