namespace Tomble.Desktop;

/// <summary>One texture of the renderer: an atlas filled shelf by shelf, or the home of a single large picture.</summary>
internal sealed class TexturePage(Gpu gpu, int width, int height, bool isShared)
{
    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private readonly nint texture = gpu.Create(width, height);
    private int usedHeight;

    public bool IsShared { get; } = isShared;
    public long Bytes => 4L * width * height;
    public bool IsFreed { get; private set; }
    public long LastUsed { get; set; }

    /// <summary>Copies a bitmap in, when there is room.</summary>
    public Sprite? TryAdd(Bitmap bitmap)
    {
        if (!IsShared)
        {
            Gpu.Upload(texture, 0, 0, bitmap);
            return new Sprite(texture, Rect.Unit);
        }

        // The repeated edge keeps filtering from mixing in the neighbours.
        if (Reserve(bitmap.Width + 2, bitmap.Height + 2) is not var (x, y))
            return null;
        using var padded = bitmap.WithRepeatedEdge();
        Gpu.Upload(texture, x, y, padded);
        return new Sprite(
            texture, new Rect((x + 1f) / width, (y + 1f) / height, (float)bitmap.Width / width, (float)bitmap.Height / height));
    }

    public void Free()
    {
        IsFreed = true;
        gpu.Destroy(texture);
    }

    private (int X, int Y)? Reserve(int wide, int high)
    {
        int index = shelves.FindIndex(
            shelf => shelf.Height >= high && shelf.Height <= high * 1.3 + 8 && shelf.Used + wide <= width);
        if (index < 0)
        {
            int shelfHeight = (high + 7) / 8 * 8;
            if (usedHeight + shelfHeight > height)
                return null;
            index = shelves.Count;
            shelves.Add((usedHeight, shelfHeight, 0));
            usedHeight += shelfHeight;
        }
        var (y, tall, used) = shelves[index];
        shelves[index] = (y, tall, used + wide);
        return (used, y);
    }
}
