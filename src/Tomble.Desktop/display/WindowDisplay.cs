/*
 * Draws each pass of a list into the window or a render target. Draw first has the sprite store
 * gather the pictures that the list needs, then Append turns each run into vertices and indices in
 * a shared batch, and Flush sends that batch to the renderer. A batch grows for as long as
 * texture, blend and clip stay the same, and it must be flushed before any of them, or the target,
 * changes. Render targets get their texture on first use and keep it until Release.
 */
namespace Tomble.Desktop;

/// <summary>Carries out draw lists in a window, joining runs that share a texture page into one batch.</summary>
public sealed class WindowDisplay : IDisplay, IDisposable
{
    private const int IconPixels = 128;

    // The triangles that a shape is drawn as, by its corners.
    private static ReadOnlySpan<int> QuadCorners => [0, 1, 2, 0, 2, 3];
    private static ReadOnlySpan<int> TriangleCorners => [0, 1, 2];

    private readonly GameWindow window;
    private readonly Gpu gpu;
    private readonly FontLibrary fonts = new();
    private readonly SpriteStore sprites;
    private readonly PictureRasteriser rasteriser;
    private readonly Dictionary<RenderTarget, TargetSurface> targets = [];
    private Vertex[] batch = new Vertex[4096];
    /// <summary>
    /// Six indices for every four vertices, to match the size of the vertex batch.
    /// </summary>
    private int[] batchIndices = new int[6144];
    private int batchLength, indexLength;
    /// <summary>
    /// What the waiting vertices are to be drawn with; it means nothing while the batch is empty.
    /// </summary>
    private (nint Texture, Blend Blend, Rect Clip) batchState;

    public WindowDisplay(GameWindow window, string cacheFolder)
    {
        this.window = window;
        gpu = new Gpu(window);
        rasteriser = new PictureRasteriser(new RasterCache(cacheFolder));
        sprites = new SpriteStore(gpu, rasteriser, fonts);
    }

    /// <summary>Waits for every picture instead of drawing without it: for screenshots and measurements.</summary>
    public bool IsPatient { get; set; }

    /// <summary>Takes the place of the window while set.</summary>
    public RenderTarget? Screen { get; set; }

    /// <summary>
    /// A patient display waits within Draw, so it has nothing to report as on its way.
    /// </summary>
    public bool IsPreparing => !IsPatient && sprites.IsPreparing;

    /// <summary>Draw calls made by the latest list.</summary>
    public int Batches { get; private set; }

    /// <summary>Pictures and glyphs of the latest list that had no rendition at any size, and so were left out.</summary>
    public int Missing { get; private set; }

    public int TextureCount => gpu.TextureCount;

    public int PictureChanges => sprites.Arrivals;

    public float Density => window.PixelRatio;

    public void Prepare(Picture picture, float density, bool urgent) =>
        sprites.Prepare(picture, density * window.PixelRatio, urgent);

    public GlyphMetrics Measure(Font font, int character) => fonts.Measure(font, character);

    /// <summary>
    /// A target that was never drawn into gets an empty texture here.
    /// </summary>
    public byte[] EncodePng(RenderTarget target)
    {
        using var pixels = gpu.Read(SurfaceOf(target).Handle);
        return pixels.ToOpaquePng();
    }

    public void Release(Texture texture)
    {
        // A target owns its texture, which is destroyed at once; if the target is used again,
        // SurfaceOf makes a new, empty one.
        if (texture is not RenderTarget target)
            sprites.Release(texture);
        else if (targets.Remove(target, out var surface))
            gpu.Destroy(surface.Handle);
    }

    public void Draw(DrawList list)
    {
        // What is drawn once into a target is kept, so it cannot do without any of its pictures.
        bool isOneOff = list.Passes is [.., { Target: not null }];
        // Sets the budget and atlas size before Gather, which may add pages.
        sprites.FitTo(Screen?.Size ?? window.PixelArea.Size);
        // While the window is being resized, any size that is ready will do, or each step of the
        // drag would rasterise everything anew. A patient display still insists on the exact size.
        sprites.Gather(list, window.PixelRatio, waitForAll: IsPatient || isOneOff, keepSizes: window.IsResizing && !IsPatient);
        (Batches, Missing) = (0, 0);
        foreach (var pass in list.Passes)
        {
            var target = pass.Target ?? Screen;
            var area = target == null ? window.PixelArea : new Rect(Vector2.Zero, target.Size);
            var surface = target == null ? null : SurfaceOf(target);
            // This has to follow SurfaceOf, which aims the renderer at a target that it has just
            // made.
            gpu.Aim(surface?.Handle ?? 0, pass.ClearColor);
            surface?.Begin(pass.ClearColor);
            foreach (ref readonly var run in list.Runs.Slice(pass.FirstRun, pass.RunCount))
            {
                var vertices = list.Vertices.Slice(run.FirstVertex, run.VertexCount);
                // Recorded before Append, even for runs that end up left out, so the drawn part
                // may be too large but not too small.
                surface?.Cover(vertices);
                // Lists are in units of the window, which PixelRatio turns into pixels; a target
                // has one pixel to a unit.
                Append(run.State, run.Shape, vertices, area, target == null ? window.PixelRatio : 1);
            }
            // The next pass may aim elsewhere, so nothing may be left waiting.
            Flush();
        }
    }

    public void Dispose() => sprites.Dispose();

    internal void ShowIcon(Picture? icon)
    {
        if (icon == null)
            return;
        // Taken here, on the caller's thread, since the continuation runs on another; Post brings
        // the window call back to the world.
        var world = World.Current;
        Task.Run(() => rasteriser.Draw(icon, IconPixels, IconPixels, grey: false))
            .ContinueWith(drawn => world.Post(() =>
            {
                using var pixels = drawn.Result;
                window.SetIcon(pixels);
            }));
    }

    private TargetSurface SurfaceOf(RenderTarget target)
    {
        if (targets.TryGetValue(target, out var surface))
            return surface;
        nint handle = gpu.Create((int)target.Size.X, (int)target.Size.Y, isTarget: true);
        // Emptied at once, because the first pass may have no clear colour and draw over what is
        // there.
        gpu.Aim(handle, Color.Clear);
        return targets[target] = new TargetSurface(handle, target.Size);
    }

    private void Append(in DrawState state, DrawShape shape, ReadOnlySpan<Vertex> vertices, Rect area, float scale)
    {
        // A target that nothing has drawn into yet is empty.
        TargetSurface? surface = null;
        // A target is only looked up, not made with SurfaceOf, which would aim the renderer away
        // in the middle of a pass.
        Sprite? found = state.Texture is not RenderTarget target ? sprites.Find(state, window.PixelRatio)
            : targets.TryGetValue(target, out surface) ? new Sprite(surface.Handle, Rect.Unit) : null;
        if (found is not { } sprite)
        {
            Missing += state.Texture is RenderTarget ? 0 : 1;
            return;
        }

        // A run's own clip wins; without one, a target shown whole is cut to its drawn part. Clips
        // are in list units: with a scale of 2 and an area starting at x = 100, a clip from 10 to
        // 20 covers pixels 120 to 140.
        var clip = (state.Clip ?? surface?.DrawnPartOf(vertices)) is { } own
            ? area.Intersect(new Rect(area.Min + own.Min * scale, area.Min + own.Max * scale))
            : area;
        // Flush reads batchState, so it has to run before the new state is stored.
        if (batchState != (sprite.Texture, state.Blend, clip))
            Flush();
        batchState = (sprite.Texture, state.Blend, clip);
        // Grows to twice the need: 4000 waiting and 200 new vertices exceed 4096 and make room for
        // 8400.
        if (batchLength + vertices.Length > batch.Length)
            Array.Resize(ref batch, 2 * (batchLength + vertices.Length));
        // At most six corners of triangles for every four vertices.
        if (indexLength + vertices.Length * 3 / 2 > batchIndices.Length)
            Array.Resize(ref batchIndices, 2 * (indexLength + vertices.Length * 3 / 2));
        var corners = shape == DrawShape.Quads ? QuadCorners : TriangleCorners;
        // The value of shape is its number of vertices. Indices count from the start of the batch,
        // so a second quad gets 4, 5, 6, 4, 6, 7. This loop must precede the copying below, which
        // moves batchLength.
        for (int first = batchLength; first < batchLength + vertices.Length; first += (int)shape)
        {
            foreach (int corner in corners)
                batchIndices[indexLength++] = first + corner;
        }
        // Texture coordinates from 0 to 1 are mapped into the sprite's part of its page: with a
        // part that starts at 0.25 and is 0.5 wide, 0.5 becomes 0.5 and 1 becomes 0.75.
        foreach (ref readonly var vertex in vertices)
            batch[batchLength++] = new Vertex(
                area.Min + vertex.Position * scale, vertex.Color, sprite.Uv.Min + vertex.Uv * sprite.Uv.Size);
    }

    private void Flush()
    {
        // An empty batch makes no draw call and is not counted, as before the first run of a pass.
        if (batchLength == 0)
            return;
        gpu.Draw(
            batchState.Texture, batchState.Blend, batchState.Clip, batch.AsSpan(0, batchLength),
            batchIndices.AsSpan(0, indexLength));
        (batchLength, indexLength) = (0, 0);
        Batches++;
    }
}
