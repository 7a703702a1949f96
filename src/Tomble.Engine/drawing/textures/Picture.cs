using System.Globalization;
using System.Text.RegularExpressions;

namespace Tomble.Engine;

/// <summary>A vector picture. Its root element may declare nine-slice borders: data-slice="left top right bottom".</summary>
public sealed partial class Picture : Texture
{
    public static readonly Picture White = new("white", null, new Rect(0, 0, 4, 4), null);

    private Picture(string name, string? svg, Rect frame, Vector4? borders) : base(frame.Size) =>
        (Name, Svg, Frame, Borders) = (name, svg, frame, borders);

    public string Name { get; }

    /// <summary>The source; null for plain <see cref="White"/>.</summary>
    public string? Svg { get; }

    /// <summary>The view box, with y pointing down: the picture's place on the stage it was drawn for.</summary>
    public Rect Frame { get; }

    /// <summary>Left, top, right and bottom.</summary>
    public Vector4? Borders { get; }

    /// <summary>"ui/panel" is content/art/ui/panel.svg.</summary>
    public static Picture Get(string name) =>
        Find(name) ?? throw new FileNotFoundException($"There is no picture called {name}.");

    public static Picture? Find(string name) => Resources.Load($"art/{name}.svg", svg => FromSvg(name, svg));

    public static Picture FromSvg(string name, string svg)
    {
        var box = Numbers(ViewBox().Match(svg)) ?? throw new FormatException($"The picture {name} has no viewBox.");
        return new Picture(name, svg, new Rect(box.X, box.Y, box.Z, box.W), Numbers(Slice().Match(svg)));
    }

    public override string ToString() => Name;

    private static Vector4? Numbers(Match match)
    {
        string[] parts = match.Groups[1].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return parts.Length == 4
            ? new Vector4(Array.ConvertAll(parts, part => float.Parse(part, CultureInfo.InvariantCulture)))
            : null;
    }

    [GeneratedRegex("<svg[^>]*?viewBox=\"([^\"]*)\"")]
    private static partial Regex ViewBox();

    [GeneratedRegex("<svg[^>]*?data-slice=\"([^\"]*)\"")]
    private static partial Regex Slice();
}
