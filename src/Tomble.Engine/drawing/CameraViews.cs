namespace Tomble.Engine;

/// <summary>
/// Which of the sorted entries each camera sees, found in one pass over them rather than one pass for every camera.
/// </summary>
internal sealed class CameraViews
{
    private const int FirstRoom = 64;

    private readonly List<string> layers = [];
    private readonly List<bool> seesLayer = [];
    private List<Camera> cameras = [];
    private int[][] seen = [];
    private int[] counts = [];

    public void Sort(ReadOnlySpan<StageEntry> entries, List<Camera> lookers)
    {
        cameras = lookers;
        layers.Clear();
        seesLayer.Clear();
        if (seen.Length < cameras.Count)
        {
            Array.Resize(ref seen, cameras.Count);
            Array.Resize(ref counts, cameras.Count);
        }
        for (int c = 0; c < cameras.Count; c++)
            (seen[c], counts[c]) = (seen[c] ?? new int[FirstRoom], 0);

        Canvas? lastCanvas = null;
        int canvasCamera = -1;
        for (int i = 0; i < entries.Length; i++)
        {
            ref readonly var entry = ref entries[i];
            if (entry.Canvas != null)
            {
                if (entry.Canvas != lastCanvas)
                    (lastCanvas, canvasCamera) = (entry.Canvas, cameras.IndexOf(entry.Canvas.Camera));
                if (canvasCamera >= 0)
                    Add(canvasCamera, i);
                continue;
            }
            int row = RowOf(entry.Layer) * cameras.Count;
            for (int c = 0; c < cameras.Count; c++)
            {
                if (seesLayer[row + c])
                    Add(c, i);
            }
        }
    }

    /// <summary>The indices of the entries that a camera of the list sees, from back to front.</summary>
    public ReadOnlySpan<int> Of(int camera) => seen[camera].AsSpan(0, counts[camera]);

    private void Add(int camera, int entry)
    {
        ref var list = ref seen[camera];
        if (counts[camera] == list.Length)
            Array.Resize(ref list, list.Length * 2);
        list[counts[camera]++] = entry;
    }

    /// <summary>A layer's row of the table of which camera sees it. Scenes use few layers, so a list is quickest.</summary>
    private int RowOf(string layer)
    {
        for (int row = layers.Count - 1; row >= 0; row--)
        {
            if (ReferenceEquals(layers[row], layer) || layers[row] == layer)
                return row;
        }
        layers.Add(layer);
        foreach (var camera in cameras)
            seesLayer.Add(camera.Layers.AsSpan().Contains(layer));
        return layers.Count - 1;
    }
}
