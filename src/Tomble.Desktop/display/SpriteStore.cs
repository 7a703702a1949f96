using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tomble.Desktop;

/// <summary>
/// Keeps every picture and glyph rasterised at the size it is drawn in. Until a size is ready, the nearest stands in.
/// </summary>
internal sealed class SpriteStore(Gpu gpu, PictureRasteriser pictures, FontLibrary fonts) : IDisposable
{
    // Long enough for the icons of a popup that has just opened, short enough to pass for one slow frame.
    private static readonly TimeSpan Grace = TimeSpan.FromMilliseconds(40);

    private readonly ConditionalWeakTable<Texture, List<Rendition>> byTexture = [];
    private readonly Dictionary<object, List<Rendition>> byContent = [];
    private readonly List<Rendition> pending = [], awaited = [];
    private readonly PageShelf pages = new(gpu);
    private readonly RasterWorkers workers = new(pictures);

    public bool IsPreparing => pending.Exists(static rendition => rendition.Job!.IsUrgent);

    /// <summary>Renditions that have been put on a page.</summary>
    public int Arrivals { get; private set; }

    public void Prepare(Picture picture, float density, bool urgent)
    {
        // A scene that is being built asks for much at once; what is done meanwhile is uploaded and let go.
        TakeFinished();
        int level = Rendition.LevelFor(picture, density);
        // Only what is drawn is moved to the newest atlas; what may be drawn later would crowd out what is on screen.
        if (Nearest(picture, level, grey: false)?.Level != level)
            Request(picture, level, false, urgent);
    }

    public void FitTo(Vector2 screen) => pages.FitTo(screen);

    /// <summary>Asks for all that a list needs, and takes in what has been finished.</summary>
    public void Gather(DrawList list, float pixelRatio, bool waitForAll, bool keepSizes)
    {
        pages.Frame++;
        foreach (ref readonly var run in list.Runs)
        {
            var (texture, density, grey, _, _) = run.State;
            if (texture is RenderTarget)
                continue;
            int level = Rendition.LevelFor(texture, density * pixelRatio);
            var standIn = Nearest(texture, level, grey);
            standIn?.Page!.LastUsed = pages.Frame;
            if (standIn != null && (keepSizes || (standIn.Level == level && !IsStraggler(standIn))))
                continue;
            var rendition = Request(texture, level, grey, urgent: true);
            if (rendition.Job is { } job && (waitForAll || (standIn == null && !job.WasAwaited)))
                awaited.Add(rendition);
        }

        // Each is uploaded as soon as it is there: a scene's worth of finished bitmaps would crowd the memory.
        long start = Stopwatch.GetTimestamp();
        foreach (var rendition in awaited)
        {
            rendition.Job?.Wait(waitForAll ? null : Grace - Stopwatch.GetElapsedTime(start));
            TakeFinished();
        }
        awaited.Clear();
        TakeFinished();
    }

    public Sprite? Find(in DrawState state, float pixelRatio) =>
        Nearest(state.Texture, Rendition.LevelFor(state.Texture, state.Density * pixelRatio), state.Grey)?.Sprite;

    /// <summary>Frees the pages that the texture has to itself; what lies in an atlas is found again by its content.</summary>
    public void Release(Texture texture)
    {
        foreach (var rendition in RenditionsOf(texture))
        {
            if (rendition.Page is { IsShared: false } page)
                pages.Free(page);
        }
    }

    public void Dispose() => workers.Dispose();

    private List<Rendition> RenditionsOf(Texture texture) =>
        byTexture.TryGetValue(texture, out var known) ? known : Introduce(texture);

    private List<Rendition> Introduce(Texture texture)
    {
        object content = texture is Glyph glyph ? (glyph.Font, glyph.Character, glyph.Stroke) : ((Picture)texture).Svg ?? "";
        if (!byContent.TryGetValue(content, out var renditions))
            byContent[content] = renditions = [];
        byTexture.Add(texture, renditions);
        return renditions;
    }

    private Rendition? Nearest(Texture texture, int level, bool grey)
    {
        Rendition? best = null;
        foreach (var rendition in RenditionsOf(texture))
        {
            if (rendition.IsReady && rendition.Grey == grey
                && (best == null || Math.Abs(rendition.Level - level) < Math.Abs(best.Level - level)))
                best = rendition;
        }
        return best;
    }

    private Rendition Request(Texture texture, int level, bool grey, bool urgent)
    {
        var renditions = RenditionsOf(texture);
        var rendition = renditions.Find(other => other.Level == level && other.Grey == grey);
        if (rendition == null)
            renditions.Add(rendition = new Rendition(level, grey));
        if (!rendition.IsReady || IsStraggler(rendition))
            Rasterise(rendition, texture, urgent);
        return rendition;
    }

    /// <summary>
    /// A scene draws its pictures in turns, an effect's glow between its rings and a panel between its letters, so one
    /// left on an older atlas splits the batches of its neighbours on the newest, however large it is.
    /// </summary>
    private bool IsStraggler(Rendition rendition) => pages.IsOlderAtlas(rendition.Page!);

    private void Rasterise(Rendition rendition, Texture texture, bool urgent)
    {
        var (width, height) = rendition.PixelSize(texture);
        if (texture is Glyph glyph)
        {
            using var drawn = fonts.Draw(glyph, width, height);
            (rendition.Page, rendition.Sprite) = pages.Add(drawn);
            Arrivals++;
            return;
        }
        if (rendition.Job == null)
        {
            var picture = (Picture)texture;
            rendition.Job = new RasterJob(
                () => pictures.Draw(picture, width, height, rendition.Grey), PictureRasteriser.IsHeavy(picture, width, height));
            pending.Add(rendition);
        }
        workers.Schedule(rendition.Job, urgent);
    }

    private void TakeFinished()
    {
        for (int i = pending.Count - 1; i >= 0; i--)
        {
            var rendition = pending[i];
            if (rendition.Job!.Result is not { } bitmap)
                continue;
            (rendition.Page, rendition.Sprite) = pages.Add(bitmap);
            bitmap.Dispose();
            Arrivals++;
            rendition.Job = null;
            pending.RemoveAt(i);
        }
    }
}
