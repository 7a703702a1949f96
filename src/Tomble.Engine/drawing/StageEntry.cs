namespace Tomble.Engine;

/// <summary>A graphic with all that it inherits from the nodes above it.</summary>
internal struct StageEntry : IComparable<StageEntry>
{
    public Graphic Graphic;
    public Canvas? Canvas;
    public string Layer;
    public int SortingLayer, Order, Sequence;
    public float Z, Alpha;
    public Rect? Clip;
    public bool TakesPointer;

    public readonly bool IsSeenBy(Camera camera) =>
        Canvas != null ? Canvas.Camera == camera : camera.Layers.AsSpan().Contains(Layer);

    public readonly int CompareTo(StageEntry other) =>
        SortingLayer != other.SortingLayer ? SortingLayer - other.SortingLayer
        : Order != other.Order ? Order - other.Order
        : Z != other.Z ? other.Z.CompareTo(Z)
        : Sequence - other.Sequence;
}
