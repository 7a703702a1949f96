using SkiaSharp;
using Svg.Skia;

namespace Tomble.Desktop;

/// <summary>Turns pictures into pixels. Any thread may use it.</summary>
internal sealed class PictureRasteriser(RasterCache cache)
{
    public Bitmap Draw(Picture picture, int width, int height, bool grey)
    {
        if (picture.Svg is not { } source)
            return Bitmap.Paint(width, height, canvas => canvas.Clear(SKColors.White));
        var bitmap = cache.GetOrMake(source, width, height, () => Render(picture.Name, source, width, height));
        if (grey)
            bitmap.TurnGrey();
        return bitmap;
    }

    private static Bitmap Render(string name, string source, int width, int height)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(source) ?? throw new FormatException($"The picture {name} cannot be drawn.");
        return Bitmap.Paint(width, height, canvas =>
        {
            canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        });
    }
}
