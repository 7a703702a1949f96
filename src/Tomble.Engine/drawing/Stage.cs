/*
 * Holds the cameras, canvases and sorting layers of a world and works out from them what is
 * painted and what a pointer hits. Draw and DrawOnce fit the canvases, gather the entries from
 * back to front, and let the camera views pick the indices that each camera sees, which Paint then
 * walks. GraphicAt fits the canvases too, but walks cameras and entries backwards, so that what is
 * painted last is found first.
 */
namespace Tomble.Engine;

/// <summary>Turns the scene into a draw list, and finds what lies under the pointer, both in the same order.</summary>
public sealed class Stage
{
    private readonly World world;
    private readonly GraphicSorter sorter;
    private readonly Painter painter = new();
    private readonly CameraViews views = new();
    private readonly List<Camera> onlyCamera = [null!];

    internal Stage(World world)
    {
        this.world = world;
        sorter = new GraphicSorter(world);
    }

    /// <summary>The names of the sorting layers, from back to front.</summary>
    public string[] SortingLayers { get; set; } = [Node.DefaultLayer];

    /// <summary>
    /// List order is paint order: a later camera draws over an earlier one and is asked first by
    /// GraphicAt and CameraOf.
    /// </summary>
    internal List<Camera> Cameras { get; } = [];
    internal List<Canvas> Canvases { get; } = [];
    /// <summary>
    /// Shared by DrawOnce and RenderTarget.BlurFrom. Each clears it, fills it and hands it to the
    /// display before returning, so nothing may rely on its content between calls.
    /// </summary>
    internal DrawList Scratch { get; } = new();

    /// <summary>Fetches into the caches what the latest drawing walked, for this frame's work to find.</summary>
    internal void FetchAhead() => sorter.FetchAhead();

    public void Draw(DrawList list)
    {
        list.Clear();
        var entries = Gather();
        views.Sort(entries, Cameras);
        for (int c = 0; c < Cameras.Count; c++)
        {
            // Cameras with a target go first, so that graphics on the screen which show such a
            // target find this frame's content.
            if (Cameras[c].Target != null)
                DrawCamera(list, entries, views.Of(c), Cameras[c], Cameras[c].Target);
        }
        for (int c = 0; c < Cameras.Count; c++)
        {
            if (Cameras[c] is { Target: null, KeepsPicture: true })
                Keep(list, entries, views.Of(c), Cameras[c]);
        }
        for (int c = 0; c < Cameras.Count; c++)
        {
            // Keep has run for each such camera by now. It has set Kept and has thrown unless the
            // background was opaque, so Background has a value here.
            if (Cameras[c] is { Target: null, KeepsPicture: true, Kept: { } kept })
                kept.Show(list, Cameras[c].Background!.Value, world.ScreenSize);
            else if (Cameras[c].Target == null)
                DrawCamera(list, entries, views.Of(c), Cameras[c], null);
        }
    }

    /// <summary>The front-most graphic that takes the pointer at a screen point.</summary>
    public Graphic? GraphicAt(Vector2 screenPoint)
    {
        FitCanvases();
        var entries = sorter.GatherPointerTakers(SortingLayers);
        for (int c = Cameras.Count - 1; c >= 0; c--)
        {
            var point = Cameras[c].ScreenToWorld(screenPoint);
            for (int i = entries.Length - 1; i >= 0; i--)
            {
                ref readonly var entry = ref entries[i];
                // A missing clip gives null, which differs from false, so an unclipped entry
                // passes.
                if (entry.IsSeenBy(Cameras[c]) && entry.Clip?.Contains(point) != false && entry.Graphic.Covers(point))
                    return entry.Graphic;
            }
        }
        return null;
    }

    /// <summary>The camera through which a node is seen, if any.</summary>
    public Camera? CameraOf(Node node)
    {
        if (node.FindInParents<Canvas>() is { } canvas)
            return canvas.Camera;
        // Off a canvas, the nearest layer set on the node or above it counts, or the default layer
        // if none is set.
        var layered = node;
        while (layered is { Layer: null })
            layered = layered.Parent;
        return Cameras.FindLast(camera => camera.Layers.Contains(layered?.Layer ?? Node.DefaultLayer));
    }

    internal void DrawOnce(Camera camera, RenderTarget target)
    {
        Scratch.Clear();
        var entries = Gather();
        // With a list of one, the view is at index 0, and the camera need not be among Cameras.
        // The slot is emptied afterwards so that the stage does not hold on to the camera.
        onlyCamera[0] = camera;
        views.Sort(entries, onlyCamera);
        DrawCamera(Scratch, entries, views.Of(0), camera, target);
        onlyCamera[0] = null!;
        world.Display.Draw(Scratch);
    }

    internal void FitCanvases()
    {
        foreach (var canvas in Canvases)
            canvas.Fit();
    }

    private ReadOnlySpan<StageEntry> Gather()
    {
        FitCanvases();
        return sorter.Gather(SortingLayers);
    }

    private void DrawCamera(
        DrawList list, ReadOnlySpan<StageEntry> entries, ReadOnlySpan<int> seen, Camera camera, RenderTarget? target)
    {
        // A target without a background starts out transparent, while the screen is given no
        // colour at all.
        list.BeginPass(target, camera.Background ?? (target == null ? null : Color.Clear));
        Paint(list, entries, seen, camera, camera.WorldToTarget(target?.Size ?? world.ScreenSize));
    }

    private void Paint(DrawList list, ReadOnlySpan<StageEntry> entries, ReadOnlySpan<int> seen, Camera camera, Matrix3x2 view)
    {
        painter.Begin(list, view);
        float pixelsPerUnit = camera.PixelsPerUnit;
        foreach (int index in seen)
        {
            ref readonly var entry = ref entries[index];
            // Either alpha at zero hides the graphic, so it is skipped. Clips are in world space,
            // hence the transform by the view.
            if (entry.Alpha > 0 && entry.Graphic.Alpha > 0)
                painter.Paint(
                    entry.Graphic, entry.Alpha, entry.Canvas?.ScaleFactor ?? pixelsPerUnit, entry.Clip?.Transformed(view));
        }
    }

    /// <summary>Paints what the camera sees into its kept picture, at the display's own resolution.</summary>
    private void Keep(DrawList list, ReadOnlySpan<StageEntry> entries, ReadOnlySpan<int> seen, Camera camera)
    {
        var background = camera.Background is { A: 1 } opaque
            ? opaque
            : throw new InvalidOperationException(
                $"The camera {camera.Node.Path} keeps its picture, so it needs an opaque background.");
        // Whole pixels, and at least one each way: a screen of 801 by 601 at density 1.25 gives
        // 1001 by 751.
        var size = Vector2.Max(Vector2.One, Vector2.Round(world.ScreenSize * world.Display.Density));
        var kept = camera.Kept ??= new KeptPicture();
        Paint(kept.Begin(size), entries, seen, camera, camera.WorldToTarget(size));
        kept.Update(list, background, world.Display.PictureChanges);
    }
}
