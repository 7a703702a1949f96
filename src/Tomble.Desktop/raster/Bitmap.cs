using SkiaSharp;

namespace Tomble.Desktop;

/// <summary>Premultiplied pixels, row by row from the top: red, green, blue, alpha.</summary>
internal sealed class Bitmap(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels { get; } = new byte[width * height * 4];

    public static unsafe Bitmap Paint(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = new Bitmap(width, height);
        fixed (byte* pixels = bitmap.Pixels)
        {
            using var surface = SKSurface.Create(bitmap.Info(SKAlphaType.Premul), (nint)pixels);
            paint(surface.Canvas);
        }
        return bitmap;
    }

    public Bitmap WithRepeatedEdge()
    {
        var padded = new Bitmap(Width + 2, Height + 2);
        for (int y = 0; y < padded.Height; y++)
        {
            Span<byte> from = Row(Math.Clamp(y - 1, 0, Height - 1)), to = padded.Row(y);
            from[..4].CopyTo(to);
            from.CopyTo(to[4..]);
            from[^4..].CopyTo(to[^4..]);
        }
        return padded;
    }

    public void TurnGrey()
    {
        for (int i = 0; i < Pixels.Length; i += 4)
            Pixels.AsSpan(i, 3).Fill((byte)((77 * Pixels[i] + 150 * Pixels[i + 1] + 29 * Pixels[i + 2]) >> 8));
    }

    public byte[] ToOpaquePng()
    {
        using var image = SKImage.FromPixelCopy(Info(SKAlphaType.Opaque), Pixels);
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }

    private Span<byte> Row(int y) => Pixels.AsSpan(y * Width * 4, Width * 4);

    private SKImageInfo Info(SKAlphaType alpha) => new(Width, Height, SKColorType.Rgba8888, alpha);
}
