using SkiaSharp;
using Svg.Skia;

namespace Tomble.Desktop;

/// <summary>Turns pictures into pixels. Any thread may use it.</summary>
internal sealed class PictureRasteriser(RasterCache cache)
{
    // A room's poster is the whole room in one picture, several times the source of anything else; a room's walls take
    // most of the screen, and Skia draws their shadows through layers as large.
    private const int HeavySource = 96 << 10, HeavyArea = 1 << 19;

    // What a picture leaves for the finalizer grows with its source. A scene's burst of pictures on an empty cache
    // never lulls, and had gathered seventy megabytes of it by the time it ended.
    private const long LeftoverBudget = 64 << 10;

    private long leftovers;

    public static bool IsHeavy(Picture picture, int width, int height) =>
        picture.Svg?.Length >= HeavySource || width * height >= HeavyArea;

    /// <summary>
    /// Whether pictures have been drawn since the last <see cref="GiveBackLeftovers"/>. Reading them from the cache leaves
    /// nothing behind.
    /// </summary>
    public bool HasLeftovers => Interlocked.Read(ref leftovers) != 0;

    public Bitmap Draw(Picture picture, int width, int height, bool grey)
    {
        if (picture.Svg is not { } source)
            return Bitmap.Paint(width, height, canvas => canvas.Clear(SKColors.White));
        var bitmap = cache.GetOrMake(source, width, height, () => Render(picture.Name, source, width, height));
        if (grey)
            bitmap.TurnGrey();
        return bitmap;
    }

    /// <summary>
    /// Drawing a picture leaves a megabyte of garbage in the collected heap, and Skia objects that only a finalizer frees.
    /// A game that stands still allocates nothing, so no collection would come to take them, and what the threads' native
    /// heaps freed would stay theirs. For a scene's worth of pictures that is as much again as the whole game.
    /// </summary>
    public void GiveBackLeftovers()
    {
        if (Interlocked.Exchange(ref leftovers, 0) == 0)
            return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        NativeHeap.ReturnFreePages();
    }

    private Bitmap Render(string name, string source, int width, int height)
    {
        var bitmap = Paint(name, source, width, height);
        // Skia keeps what each filter drew for as long as the filter lives, in case the same picture is drawn again;
        // the picture library leaves its filters to the finalizer, and every picture here is drawn once.
        SKGraphics.PurgeAllCaches();
        if (Interlocked.Add(ref leftovers, source.Length) >= LeftoverBudget)
            GiveBackLeftovers();
        return bitmap;
    }

    private static Bitmap Paint(string name, string source, int width, int height)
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
