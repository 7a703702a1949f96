/*
 * Brings each room's outline file up to date. A picture is traced again only if it has no outline
 * yet or its fingerprint differs from the one stored; otherwise the known outline is written back.
 * Trace draws the picture small, one pixel a cell, and turns the outlines found among solid pixels
 * into points of the picture's frame.
 */
using System.Text.Json;
using SkiaSharp;
using Svg.Skia;
using Tomble.Content;
using Tomble.Game.Decor;

namespace Tomble.Playtest;

/// <summary>Traces the touch outlines of the rooms' new and changed pictures. It is here for the rasteriser.</summary>
internal sealed class OutlinesVerb : Verb
{
    private const int CellPixels = 5;

    // Shadows and glows are fainter than this; glass and lace are not.
    private const byte SolidAlpha = 150;

    public override string Usage => "outlines";

    public override bool Run(Arguments arguments)
    {
        int traced = 0;
        foreach (var room in RoomSource.All(ContentFolder.Bundled.Root))
        {
            var known = room.ReadOutlines();
            // Nothing runs until string.Join reads the query below, so a failed trace throws
            // before WriteAllText opens the old file. AsOrdered keeps the entries in the order of
            // LayerPictures.
            var lines = room.LayerPictures.AsParallel().AsOrdered().Select(name =>
            {
                string source = room.Fingerprint(name);
                if (known.GetValueOrDefault(name) is not { } outline || outline.Source != source)
                {
                    outline = new TouchOutline(source, Trace(Picture.FromSvg(name, room.Svg(name))));
                    Interlocked.Increment(ref traced);
                }
                return $"  \"{name}\": {JsonSerializer.Serialize(outline, JsonSerializerOptions.Web)}";
            });
            File.WriteAllText(room.PathOf(TouchOutline.FileName), $"{{\n{string.Join(",\n", lines)}\n}}\n");
        }
        Console.WriteLine($"traced={traced}");
        return true;
    }

    private static int[][] Trace(Picture picture)
    {
        // Rounded up so that a remainder still gets its cell: 101 units across give 21 cells.
        int width = (int)Math.Ceiling(picture.Size.X / CellPixels), height = (int)Math.Ceiling(picture.Size.Y / CellPixels);
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(picture.Svg!) ?? throw new FormatException($"The picture {picture.Name} cannot be drawn.");
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);

        var pixels = bitmap.Pixels;
        // Cell positions become fractions of the frame, and each path is flattened to x, y, x, y
        // in whole numbers.
        return
        [
            .. OutlineTracer.Trace(width, height, (x, y) => pixels[y * width + x].Alpha >= SolidAlpha).Select(path => path
                .Select(cell => picture.Frame.At(cell.X / width, cell.Y / height))
                .SelectMany(point => new[] { (int)MathF.Round(point.X), (int)MathF.Round(point.Y) })
                .ToArray()),
        ];
    }
}
