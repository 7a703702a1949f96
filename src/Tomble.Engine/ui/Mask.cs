namespace Tomble.Engine;

/// <summary>Cuts everything on and under its node to the node's rectangle. It works outside a canvas too.</summary>
public sealed class Mask : Component, IAffectsTree
{
    void IAffectsTree.Apply(ref StageEntry entry) => entry.Clip = entry.Clip?.Intersect(Node.WorldRect) ?? Node.WorldRect;
}
