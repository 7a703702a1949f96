namespace Tomble.Engine;

/// <summary>Cuts everything on and under its node to the node's rectangle. It works outside a canvas too.</summary>
public sealed class Mask : Component, IAffectsTree
{
    /// <summary>Another node whose rectangle cuts instead, for something that moves behind a fixed opening.</summary>
    public Node? Window { get; set; }

    void IAffectsTree.Apply(ref StageEntry entry)
    {
        var opening = (Window ?? Node).WorldRect;
        entry.Clip = entry.Clip?.Intersect(opening) ?? opening;
    }
}
