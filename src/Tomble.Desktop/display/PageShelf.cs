namespace Tomble.Desktop;

/// <summary>All texture pages. Over its budget it frees those that have gone unused the longest.</summary>
internal sealed class PageShelf(Gpu gpu)
{
    private const int AtlasSide = 2048, LargestShared = 400 * 400, LongestShared = 1024;
    private const int SafeFrames = 120;

    private readonly List<TexturePage> pages = [];
    private TexturePage? newestAtlas;

    public long Frame { get; set; }

    /// <summary>In bytes.</summary>
    public long Budget { get; set; }

    public bool IsOlderAtlas(TexturePage page) => page.IsShared && page != newestAtlas;

    public (TexturePage Page, Sprite Sprite) Add(Bitmap bitmap)
    {
        bool shares = bitmap.Width * bitmap.Height <= LargestShared && Math.Max(bitmap.Width, bitmap.Height) <= LongestShared;
        // Only the newest atlas is filled, so that what is shown together stays together and is drawn in one batch.
        var page = shares && newestAtlas is { IsFreed: false } ? newestAtlas : null;
        if (page?.TryAdd(bitmap) is not { } sprite)
        {
            Trim();
            page = shares
                ? new TexturePage(gpu, AtlasSide, AtlasSide, true)
                : new TexturePage(gpu, bitmap.Width, bitmap.Height, false);
            pages.Add(page);
            if (shares)
                newestAtlas = page;
            sprite = page.TryAdd(bitmap)!.Value;
        }
        page.LastUsed = Frame;
        return (page, sprite);
    }

    public void Free(TexturePage page)
    {
        if (pages.Remove(page))
            page.Free();
    }

    private void Trim()
    {
        while (pages.Sum(page => page.Bytes) > Budget
            && pages.MinBy(page => page.LastUsed) is { } oldest && oldest.LastUsed < Frame - SafeFrames)
            Free(oldest);
    }
}
