/*
 * Draws one SVG by stacking a room's pictures: the shell at the bottom, then furniture and figures
 * by their order, and the light on top. Draw picks and sorts the pictures, and Embed wraps each in
 * a clipped group with ids of its own.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Tomble.Engine;
using Tomble.Game.Decor;

namespace Tomble.Content;

/// <summary>A room in its first variants as one picture, for its card on the room page.</summary>
internal static partial class RoomPoster
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    // The middle of the stage, where the furniture is.
    private static readonly Rect Crop = new(168, 100, 1344, 840);

    public static string Draw(RoomSource room)
    {
        var items = room.Layout.Items;
        var layers = items.SelectMany(item => item.Layers)
            .Select(layer => layer with { Picture = RoomLayout.PictureName(layer.Picture, 0) });
        var parts = items.Select(item => item.Character).OfType<RoomLayout.Figure>().SelectMany(figure => figure.Parts
            .Where(part => part.Motion != CharacterMotion.Blink)
            .Select(part => new RoomLayout.Layer(part.Picture, figure.Order)));
        // The sort is stable, so at equal order furniture stays beneath the parts of figures.
        var furniture = layers.Concat(parts).OrderBy(layer => layer.Order).Select(layer => layer.Picture);
        string[] pictures = [RoomLayout.ShellPicture, .. furniture, RoomLayout.LightPicture];

        return new XElement(
            Svg + "svg",
            new XAttribute("viewBox", $"{Crop.Min.X} {Crop.Min.Y} {Crop.Width} {Crop.Height}"),
            new XAttribute("width", Crop.Width),
            new XAttribute("height", Crop.Height),
            pictures.Select((name, i) => Embed(room.Svg(name), $"p{i}-"))).ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>The pictures share ids, so each gets a prefix of its own.</summary>
    private static XElement Embed(string svg, string prefix)
    {
        // The prefix goes in right after each match, so with p3- the id a becomes p3-a, and so do
        // the references to it.
        var root = XElement.Parse(IdOrReference().Replace(svg, match => match.Value + prefix));
        var frame = new XElement(Svg + "rect", Placed(Picture.FromSvg(prefix, svg).Frame));
        // A group does not clip as a separate SVG would, so the picture's frame becomes a clip
        // path. Its id is the bare prefix, which no prefixed id equals.
        return new XElement(
            Svg + "g",
            new XElement(Svg + "clipPath", new XAttribute("id", prefix), frame),
            new XElement(
                Svg + "g",
                new XAttribute("clip-path", $"url(#{prefix})"),
                root.Attributes().Where(attribute => attribute.Name.LocalName is not ("viewBox" or "width" or "height")),
                root.Elements()));
    }

    private static XAttribute[] Placed(Rect area) =>
        [new("x", area.Min.X), new("y", area.Min.Y), new("width", area.Width), new("height", area.Height)];

    /// <summary>
    /// The leading space keeps attributes that merely end in id from matching.
    /// </summary>
    [GeneratedRegex("""\sid=["']|url\(#|href=["']#""")]
    private static partial Regex IdOrReference();
}
