using System.Buffers.Binary;
using SkiaSharp;
using Svg.Skia;

namespace Tomble.Bundle;

/// <summary>An icon file of the kind that macOS shows for an application: the picture as PNG at each size it asks for.</summary>
internal static class AppleIcon
{
    private const float Margin = 0.1f;

    // Each entry's kind, and its side in pixels; the second half are the doubled sizes of sharp screens.
    private static readonly (string Kind, int Side)[] Entries =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512), ("ic10", 1024),
    ];

    /// <exception cref="FormatException">The picture cannot be drawn.</exception>
    public static byte[] FromSvg(string svg)
    {
        using var picture = new SKSvg();
        var drawing = picture.FromSvg(svg) ?? throw new FormatException("The icon's picture cannot be drawn.");
        var pngs = Entries.Select(entry => entry.Side).Distinct().ToDictionary(side => side, side => Png(drawing, side));

        using var file = new MemoryStream();
        Write(file, "icns", 8 + Entries.Sum(entry => 8 + pngs[entry.Side].Length));
        foreach (var (kind, side) in Entries)
        {
            Write(file, kind, 8 + pngs[side].Length);
            file.Write(pngs[side]);
        }
        return file.ToArray();
    }

    private static byte[] Png(SKPicture drawing, int side)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        // macOS leaves about a tenth of the side free around an application's icon, so that icons line up in the Dock.
        float inner = side * (1 - 2 * Margin);
        surface.Canvas.Translate(side * Margin, side * Margin);
        surface.Canvas.Scale(inner / drawing.CullRect.Width, inner / drawing.CullRect.Height);
        surface.Canvas.DrawPicture(drawing);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static void Write(Stream file, string kind, int length)
    {
        Span<byte> header = stackalloc byte[8];
        System.Text.Encoding.ASCII.GetBytes(kind, header);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
        file.Write(header);
    }
}
