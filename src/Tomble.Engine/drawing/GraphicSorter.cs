using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tomble.Engine;

/// <summary>Lists the running graphics from back to front. A canvas sorts as one thing; within it, tree order rules.</summary>
internal sealed class GraphicSorter(World world)
{
    private readonly List<StageEntry> entries = [];
    private SortKey[] keys = [];
    private StageEntry[] sorted = [];
    private int sortedCount;
    private string[] sortingLayers = [];
    private bool onlyPointerTakers;

    /// <summary>Every running graphic, from back to front.</summary>
    public ReadOnlySpan<StageEntry> Gather(string[] layerNames) => Gather(layerNames, pointerTakers: false);

    /// <summary>Only the graphics that take the pointer, from back to front: far fewer to sort.</summary>
    public ReadOnlySpan<StageEntry> GatherPointerTakers(string[] layerNames) => Gather(layerNames, pointerTakers: true);

    private ReadOnlySpan<StageEntry> Gather(string[] layerNames, bool pointerTakers)
    {
        (sortingLayers, onlyPointerTakers) = (layerNames, pointerTakers);
        entries.Clear();
        var top = new StageEntry
        {
            Layer = Node.DefaultLayer,
            SortingLayer = RankOf(Node.DefaultLayer),
            Alpha = 1,
            TakesPointer = true,
        };
        Visit(world.Scenes.Active, top);
        Visit(world.Scenes.Persistent, top);

        // Small keys sort much faster than whole entries; the entries then move once, into their places.
        var gathered = CollectionsMarshal.AsSpan(entries);
        if (keys.Length < gathered.Length)
            (keys, sorted) = (new SortKey[gathered.Length * 2], new StageEntry[gathered.Length * 2]);
        for (int i = 0; i < gathered.Length; i++)
            keys[i] = new SortKey(gathered[i]);
        keys.AsSpan(0, gathered.Length).Sort();
        for (int i = 0; i < gathered.Length; i++)
            sorted[i] = gathered[keys[i].Sequence];
        // What a busier frame left behind would keep destroyed graphics alive.
        sorted.AsSpan(gathered.Length, Math.Max(0, sortedCount - gathered.Length)).Clear();
        sortedCount = gathered.Length;
        return sorted.AsSpan(0, gathered.Length);
    }

    private void Visit(Node node, StageEntry inherited)
    {
        if (inherited.Canvas == null)
        {
            inherited.Layer = node.Layer ?? inherited.Layer;
            inherited.SortingLayer = node.SortingLayer == null ? inherited.SortingLayer : RankOf(node.SortingLayer);
            inherited.Order += node.Order;
            inherited.Z += node.Z;
        }

        var components = node.Components;
        if (node.AffectsTree)
        {
            foreach (var component in components)
            {
                if (component is { AffectsTree: true, IsRunning: true })
                    ((IAffectsTree)component).Apply(ref inherited);
            }
        }
        if (onlyPointerTakers && !inherited.TakesPointer)
            return;
        foreach (var component in components)
        {
            if (component is { IsGraphic: true, IsRunning: true })
            {
                var graphic = Unsafe.As<Graphic>(component);
                bool takesPointer = inherited.TakesPointer && graphic.TakesPointer;
                if (onlyPointerTakers && !takesPointer)
                    continue;
                entries.Add(inherited with { Graphic = graphic, Sequence = entries.Count, TakesPointer = takesPointer });
            }
        }
        foreach (var child in node.ChildSpan)
        {
            if (child.IsActive)
                Visit(child, inherited);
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
