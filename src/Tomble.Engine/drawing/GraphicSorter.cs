using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Tomble.Engine;

/// <summary>Lists the running graphics from back to front. A canvas sorts as one thing; within it, tree order rules.</summary>
internal sealed class GraphicSorter(World world)
{
    // Beyond so many sorting layers and orders in one frame, a plain sort is quicker.
    private const int MostGroups = 64;

    private StageEntry[] entries = new StageEntry[256];
    private int count, lastCount;
    private readonly long[] groups = new long[MostGroups];
    private readonly int[] groupStarts = new int[MostGroups], groupRanks = new int[MostGroups];
    private SortKey[] keys = [], dealt = [];
    private StageEntry[] sorted = [];
    private string[] sortingLayers = [];
    private bool onlyPointerTakers;

    // The nodes that the latest drawing walked, in order.
    private Node[] walked = new Node[256];
    private int walkedCount;

    /// <summary>Every running graphic, from back to front.</summary>
    public ReadOnlySpan<StageEntry> Gather(string[] layerNames) => Gather(layerNames, pointerTakers: false);

    /// <summary>Only the graphics that take the pointer, from back to front: far fewer to sort.</summary>
    public ReadOnlySpan<StageEntry> GatherPointerTakers(string[] layerNames) => Gather(layerNames, pointerTakers: true);

    private ReadOnlySpan<StageEntry> Gather(string[] layerNames, bool pointerTakers)
    {
        (sortingLayers, onlyPointerTakers) = (layerNames, pointerTakers);
        count = 0;
        int lastWalked = walkedCount;
        if (!pointerTakers)
            walkedCount = 0;
        var top = new StageEntry
        {
            Layer = Node.DefaultLayer,
            SortingLayer = RankOf(Node.DefaultLayer),
            Alpha = 1,
            TakesPointer = true,
        };
        Visit(world.Scenes.Active, top);
        Visit(world.Scenes.Persistent, top);
        // What a busier frame walked would keep destroyed nodes alive.
        walked.AsSpan(walkedCount, Math.Max(0, lastWalked - walkedCount)).Clear();

        // Small keys sort much faster than whole entries; the entries then move once, into their places.
        var gathered = entries.AsSpan(0, count);
        if (keys.Length < gathered.Length)
        {
            (keys, dealt, sorted) =
                (new SortKey[gathered.Length * 2], new SortKey[gathered.Length * 2], new StageEntry[gathered.Length * 2]);
        }
        for (int i = 0; i < gathered.Length; i++)
            keys[i] = new SortKey(gathered[i]);
        SortByGroups(gathered.Length);
        for (int i = 0; i < gathered.Length; i++)
            sorted[i] = gathered[keys[i].Sequence];
        // The entries are written over each frame; what a busier frame left behind would keep destroyed graphics alive.
        entries.AsSpan(count, Math.Max(0, lastCount - count)).Clear();
        sorted.AsSpan(count, Math.Max(0, lastCount - count)).Clear();
        lastCount = count;
        return sorted.AsSpan(0, gathered.Length);
    }

    /// <summary>
    /// A scene uses a few sorting layers and orders, and within each the graphics come in tree order, mostly at one
    /// depth: so the keys are dealt into their groups, in order, and only a group that is then out of order is sorted.
    /// </summary>
    private void SortByGroups(int count)
    {
        var all = keys.AsSpan(0, count);
        int groupCount = 0, last = 0;
        Span<int> sizes = stackalloc int[MostGroups];
        foreach (ref readonly var key in all)
        {
            if (groupCount == 0 || groups[last] != key.Group)
            {
                last = Array.IndexOf(groups, key.Group, 0, groupCount);
                if (last < 0)
                {
                    if (groupCount == MostGroups)
                    {
                        all.Sort();
                        return;
                    }
                    (last, groups[groupCount], sizes[groupCount]) = (groupCount, key.Group, 0);
                    groupCount++;
                }
            }
            sizes[last]++;
        }

        // The groups from back to front, and where each begins.
        var ranks = groupRanks.AsSpan(0, groupCount);
        for (int g = 0; g < groupCount; g++)
        {
            int at = g;
            for (; at > 0 && groups[ranks[at - 1]] > groups[g]; at--)
                ranks[at] = ranks[at - 1];
            ranks[at] = g;
        }
        for (int r = 0, start = 0; r < groupCount; start += sizes[ranks[r]], r++)
            groupStarts[ranks[r]] = start;

        var into = dealt.AsSpan(0, count);
        last = 0;
        foreach (ref readonly var key in all)
        {
            if (groups[last] != key.Group)
                last = Array.IndexOf(groups, key.Group, 0, groupCount);
            into[groupStarts[last]++] = key;
        }
        for (int start = 0, r = 0; r < groupCount; start += sizes[ranks[r]], r++)
        {
            var group = into.Slice(start, sizes[ranks[r]]);
            for (int i = 1; i < group.Length; i++)
            {
                if (group[i].CompareTo(group[i - 1]) < 0)
                {
                    group.Sort();
                    break;
                }
            }
        }
        (keys, dealt) = (dealt, keys);
    }

    /// <summary>
    /// Asks the processor for what the latest drawing walked: each node, its first component and its children. Between
    /// frames the display and the rest of the machine push all of it out of the caches, and a walk that goes from each
    /// object to the next would wait for them one at a time; asked for all at once, they arrive together. On the busiest
    /// board that took a tenth to a fifth off the logic's slowest frames.
    /// </summary>
    public void FetchAhead()
    {
        if (!Sse.IsSupported)
            return;
        var nodes = walked.AsSpan(0, walkedCount);
        foreach (var node in nodes)
            Fetch(node, lines: 4);
        foreach (var node in nodes)
        {
            var components = node.Components;
            if (components.Length > 0)
            {
                Fetch(ref Unsafe.AsRef(in components[0]));
                Fetch(components[0], lines: 3);
            }
            var children = node.ChildSpan;
            if (children.Length > 0)
                Fetch(ref Unsafe.AsRef(in children[0]));
        }
    }

    // A fetch cannot fault, so an object that the collector has moved since costs only a wasted fetch.
    private static unsafe void Fetch(object item, int lines)
    {
        nint address = Unsafe.As<object, nint>(ref item);
        for (int line = 0; line < lines; line++)
            Sse.Prefetch0((void*)(address + line * 64));
    }

    private static unsafe void Fetch<T>(ref T slot) => Sse.Prefetch0(Unsafe.AsPointer(ref slot));

    private void Visit(Node node, in StageEntry above)
    {
        if (!onlyPointerTakers)
        {
            if (walkedCount == walked.Length)
                Array.Resize(ref walked, walkedCount * 2);
            walked[walkedCount++] = node;
        }
        // Most nodes change nothing of what they pass on, and then they pass on their parent's entry itself.
        bool changes = node.AffectsTree
            || (above.Canvas == null && (node.Layer != null || node.SortingLayer != null || node.Order != 0 || node.Z != 0));
        if (changes)
        {
            var own = above;
            Inherit(node, ref own);
            VisitWith(node, own);
        }
        else
        {
            VisitWith(node, above);
        }
    }

    private void VisitWith(Node node, in StageEntry inherited)
    {
        if (onlyPointerTakers && !inherited.TakesPointer)
            return;
        if (node.HasGraphic)
        {
            foreach (var component in node.Components)
            {
                if (component is { IsGraphic: true, IsRunning: true })
                {
                    var graphic = Unsafe.As<Graphic>(component);
                    bool takesPointer = inherited.TakesPointer && graphic.TakesPointer;
                    if (onlyPointerTakers && !takesPointer)
                        continue;
                    if (count == entries.Length)
                        Array.Resize(ref entries, count * 2);
                    ref var entry = ref entries[count];
                    entry = inherited;
                    (entry.Graphic, entry.Sequence, entry.TakesPointer) = (graphic, count++, takesPointer);
                }
            }
        }
        foreach (var child in node.ChildSpan)
        {
            if (child.IsActive)
                Visit(child, inherited);
        }
    }

    private void Inherit(Node node, ref StageEntry inherited)
    {
        if (inherited.Canvas == null)
        {
            inherited.Layer = node.Layer ?? inherited.Layer;
            inherited.SortingLayer = node.SortingLayer == null ? inherited.SortingLayer : RankOf(node.SortingLayer);
            inherited.Order += node.Order;
            inherited.Z += node.Z;
        }
        if (!node.AffectsTree)
            return;
        foreach (var component in node.Components)
        {
            if (component is { AffectsTree: true, IsRunning: true })
                ((IAffectsTree)component).Apply(ref inherited);
        }
    }

    private int RankOf(string name)
    {
        int rank = Array.IndexOf(sortingLayers, name);
        return rank >= 0 ? rank : throw new InvalidOperationException($"There is no sorting layer called {name}.");
    }
}

/// <summary>A component that changes how everything on and under its node is drawn.</summary>
internal interface IAffectsTree
{
    bool IsRunning { get; }

    void Apply(ref StageEntry entry);
}
