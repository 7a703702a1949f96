namespace Tomble.Engine;

/// <summary>A graphic with all that it inherits from the nodes above it.</summary>
internal struct StageEntry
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
}

/// <summary>
/// Where a <see cref="StageEntry"/> is drawn, packed into two numbers: by sorting layer, then order, then the farther
/// first, then tree order.
/// </summary>
internal readonly struct SortKey : IComparable<SortKey>
{
    private readonly long first;
    private readonly ulong second;

    public SortKey(in StageEntry entry)
    {
        first = ((long)entry.SortingLayer << 32) | (uint)(entry.Order ^ int.MinValue);
        // Flipped so that the unsigned order of the bits is the order of the numbers; then turned round, far first.
        uint z = BitConverter.SingleToUInt32Bits(entry.Z + 0f);
        z = (z & 0x8000_0000) != 0 ? ~z : z | 0x8000_0000;
        second = ((ulong)~z << 32) | (uint)entry.Sequence;
    }

    public int Sequence => (int)(uint)second;

    /// <summary>The sorting layer and order: the keys of one group differ only in depth and tree order.</summary>
    public long Group => first;

    public int CompareTo(SortKey other) =>
        first != other.first ? first.CompareTo(other.first) : second.CompareTo(other.second);
}
