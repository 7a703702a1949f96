namespace Tomble.Engine;

/// <summary>Fades everything on and under its node, or lets presses through it. It works outside a canvas too.</summary>
public sealed class CanvasGroup : Component, IAffectsTree
{
    public float Alpha { get; set; } = 1;
    public bool TakesPointer { get; set; } = true;

    void IAffectsTree.Apply(ref StageEntry entry)
    {
        entry.Alpha *= Alpha;
        entry.TakesPointer &= TakesPointer;
    }
}
