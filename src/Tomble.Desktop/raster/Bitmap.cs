using SkiaSharp;

namespace Tomble.Desktop;

/// <summary>
/// Premultiplied pixels, row by row from the top: red, green, blue, alpha. Whoever ends up with one disposes of it, as
/// soon as it is uploaded: a room's worth of them would otherwise wait for the collector.
/// </summary>
internal sealed class Bitmap(int width, int height) : IDisposable
{
    private readonly NativeBuffer<byte> pixels = new(width * height * 4);

    public int Width { get; } = width;
    public int Height { get; } = height;
    public Span<byte> Pixels => pixels.Span;

    public static unsafe Bitmap Paint(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = new Bitmap(width, height);
        fixed (byte* start = bitmap.Pixels)
        {
            using var surface = SKSurface.Create(bitmap.Info(SKAlphaType.Premul), (nint)start);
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
        var all = Pixels;
        for (int i = 0; i < all.Length; i += 4)
            all.Slice(i, 3).Fill((byte)((77 * all[i] + 150 * all[i + 1] + 29 * all[i + 2]) >> 8));
    }

    public unsafe byte[] ToOpaquePng()
    {
        fixed (byte* start = Pixels)
        {
            using var image = SKImage.FromPixels(Info(SKAlphaType.Opaque), (nint)start, Width * 4);
            using var view = image.PeekPixels();
            using var png = view.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
            return png.ToArray();
        }
    }

    public void Dispose() => pixels.Dispose();

    private Span<byte> Row(int y) => Pixels.Slice(y * Width * 4, Width * 4);

    private SKImageInfo Info(SKAlphaType alpha) => new(Width, Height, SKColorType.Rgba8888, alpha);
}
