using System.Runtime.InteropServices;

namespace Tomble.Desktop;

/// <summary>
/// Linux's allocator keeps freed textures and filter buffers to itself, unless it is told to map large blocks; and each
/// thread's heap keeps the pages of what was freed in it, unless it is told to give them back.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int MapThreshold = -3, LargeBlock = 256 << 10;

    public static void ReturnLargeBlocks()
    {
        if (Export("mallopt") is { } tune)
            ((delegate* unmanaged<int, int, int>)tune)(MapThreshold, LargeBlock);
    }

    public static void ReturnFreePages()
    {
        if (Export("malloc_trim") is { } trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    private static nint? Export(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out nint found)
            ? found
            : null;
}
