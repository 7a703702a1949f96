using SkiaSharp;
using Svg.Skia;

namespace Tomble.Bundle;

/// <summary>The application's picture, drawn as a square PNG at each size that a system's icon file asks for.</summary>
internal sealed class IconPicture : IDisposable
{
    private readonly SKSvg picture = new();
    private readonly SKPicture drawing;

    /// <exception cref="FormatException">The picture cannot be drawn.</exception>
    public IconPicture(string svg) =>
        drawing = picture.FromSvg(svg) ?? throw new FormatException("The icon's picture cannot be drawn.");

    /// <param name="margin">The share of the side left free on each edge.</param>
    public byte[] Png(int side, float margin)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        float inner = side * (1 - 2 * margin);
        surface.Canvas.Translate(side * margin, side * margin);
        surface.Canvas.Scale(inner / drawing.CullRect.Width, inner / drawing.CullRect.Height);
        surface.Canvas.DrawPicture(drawing);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void Dispose() => picture.Dispose();
}
