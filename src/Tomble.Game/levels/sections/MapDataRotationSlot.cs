namespace Tomble.Game;

/// <summary>A square section that turns. An even one turns about the lower left corner of its centre cell.</summary>
public sealed class MapDataRotationSlot(bool isGrid, int x, int y, int w, bool isClockwork) : MapDataSection
{
    /// <summary>The size is even.</summary>
    public readonly bool isGrid = isGrid;
    public readonly int centerX = x, centerY = y;
    public readonly int size = w;

    /// <summary>It turns clockwise.</summary>
    public readonly bool isClockwork = isClockwork;

    public override (int Left, int Top, int Width, int Height) Bounds =>
        (centerX - size / 2, centerY + size / 2 - (isGrid ? 1 : 0), size, size);

    public override string GetJsonFormat() => $"{centerX}{centerY}:{size}{(isClockwork ? 'C' : 'R')}";
}
