namespace Tomble.Game;

public static partial class Kit
{
    /// <summary>A framed cream board that takes presses. Keep content 26 from its edge.</summary>
    public static Image Panel(Node parent, float width, float height) =>
        Sliced(parent, "ui/panel", width, height, 0.72f).Named("Panel").Solid();

    /// <summary>A pink ribbon with a title. The label is returned; its parent is the ribbon.</summary>
    public static Label Ribbon(Node parent, Caption title, float width = 410, float x = 0, float y = 0)
    {
        float scale = width / 520;
        var ribbon = parent.AddImage("ui/ribbon", width, 128 * scale).Named("Ribbon").At(x, y).Solid();
        return Title(ribbon.Node, title, 42 * scale, 360 * scale, Hue.Pink).At(0, 18 * scale);
    }

    /// <summary>A sunken area on a panel.</summary>
    public static Image Well(Node parent, float width, float height) => Sliced(parent, "ui/well", width, height, 0.7f);

    /// <summary>A raised tile on a panel.</summary>
    public static Image Card(Node parent, float width, float height, bool gold = false) =>
        Sliced(parent, gold ? "ui/card-gold" : "ui/card", width, height, 0.65f);

    /// <summary>A counter's capsule, with an icon over its left end. The label is returned; its parent is the pill.</summary>
    public static Label Pill(
        Node parent, string name, string? icon, float width = 130, float height = 38, float x = 0, float y = 0)
    {
        var pill = parent.AddImage("ui/pill", width, height).Named(name).At(x, y).Node;
        float taken = icon == null ? 0 : height * 0.6f;
        if (icon != null)
            pill.AddImage(icon, height * 1.2f).Named("Icon").Anchored(0, 0.5f).At(height * 0.2f, 0);
        return Body(pill, "", height * 0.47f, width - taken - height * 0.5f).At(taken / 2, 1);
    }

    /// <summary>A count on the parent's lower right corner. The label is returned; its parent is the disc.</summary>
    public static Label Badge(Node parent, string text = "", float size = 30) =>
        Number(Mark(parent, "ui/badge", size).Named("Badge").Node, text, size * 0.48f, size * 0.72f, Hue.Pink)
            .At(0, size * 0.04f);

    /// <summary>A disc such as "ui/badge-plus" on the parent's lower right corner.</summary>
    public static Image Mark(Node parent, string picture, float size = 30) =>
        parent.AddImage(picture, size).Anchored(1, 0).At(-size * 0.3f, size * 0.36f);

    /// <summary>
    /// A progress bar. The fill is returned, to set its <see cref="Image.FillAmount"/>; its parent is the track.
    /// </summary>
    public static Image Bar(Node parent, float width, float height = 26, float x = 0, float y = 0)
    {
        var track = parent.AddImage("ui/bar-track", width, height).Named("Bar").At(x, y);
        return track.Node.AddImage("ui/bar-fill", width, height).Named("Fill");
    }

    /// <summary>An empty node that lines up its active children around its middle.</summary>
    public static Node Row(Node parent, string name, float spacing, bool vertical = false) =>
        parent.Child(name).Add(new Row { Spacing = spacing, IsVertical = vertical }).Node;

    private static Image Sliced(Node parent, string picture, float width, float height, float cornerScale)
    {
        var image = parent.AddImage(picture, width, height);
        image.SliceScale = cornerScale;
        return image;
    }
}
