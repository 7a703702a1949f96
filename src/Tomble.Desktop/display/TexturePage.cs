namespace Tomble.Desktop;

/// <summary>One texture of the renderer: an atlas of many pictures, or the home of a single large one.</summary>
internal sealed class TexturePage(Gpu gpu, int width, int height, bool isShared)
{
    private readonly nint texture = gpu.Create(width, height);
    private readonly Skyline room = new(width, height);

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
        if (room.Reserve(bitmap.Width + 2, bitmap.Height + 2) is not var (x, y))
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
}
