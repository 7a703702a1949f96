namespace Tomble.Desktop;

/// <summary>All texture pages. Over its budget it frees those that have gone unused the longest.</summary>
internal sealed class PageShelf(Gpu gpu)
{
    private const int LargestShared = 400 * 400, LongestShared = 1024;
    private const int SafeFrames = 120, KeptScreens = 12, SmallestAtlas = 2048, LargestAtlas = 4096;

    private readonly List<TexturePage> pages = [];
    private TexturePage? newestAtlas;
    private long budget;
    private int atlasSide = SmallestAtlas;

    public long Frame { get; set; }

    /// <summary>Pictures grow with the screen, and so must the room for them.</summary>
    public void FitTo(Vector2 screen)
    {
        budget = (long)(KeptScreens * 4 * screen.X * screen.Y);
        atlasSide = Math.Clamp(2 * (int)screen.Y, SmallestAtlas, LargestAtlas);
    }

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
                ? new TexturePage(gpu, atlasSide, atlasSide, true)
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
        while (pages.Sum(page => page.Bytes) > budget
            && pages.MinBy(page => page.LastUsed) is { } oldest && oldest.LastUsed < Frame - SafeFrames)
            Free(oldest);
    }
}
