using System.Runtime.InteropServices;

namespace Tomble.Engine;

/// <summary>
/// Zeroed memory outside the collected heap, given back the moment it is disposed. For large short-lived buffers (bitmaps,
/// music being synthesised), which the collector would otherwise leave lying about until its next full collection.
/// </summary>
public sealed unsafe class NativeBuffer<T> : IDisposable
    where T : unmanaged
{
    private T* start;

    public NativeBuffer(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        Length = length;
        start = (T*)NativeMemory.AllocZeroed((nuint)Math.Max(1, length), (nuint)sizeof(T));
    }

    // A buffer that someone forgot is still given back, only later.
    ~NativeBuffer() => Free();

    public int Length { get; }

    public Span<T> Span => start != null
        ? new Span<T>(start, Length)
        : throw new ObjectDisposedException(nameof(NativeBuffer<T>));

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Free()
    {
        NativeMemory.Free(start);
        start = null;
    }
}
