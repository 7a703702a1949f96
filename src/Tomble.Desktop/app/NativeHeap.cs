using System.Runtime.InteropServices;

namespace Tomble.Desktop;

/// <summary>Linux's allocator keeps freed textures and filter buffers to itself, unless it is told to map large blocks.</summary>
internal static unsafe class NativeHeap
{
    private const int MapThreshold = -3, LargeBlock = 256 << 10;

    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint tune))
            ((delegate* unmanaged<int, int, int>)tune)(MapThreshold, LargeBlock);
    }
}
