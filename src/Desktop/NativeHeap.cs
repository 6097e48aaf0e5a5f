using System.Runtime.InteropServices;

namespace ReruLumora.Desktop;

/// <summary>
/// Keeps the C library's heap from holding on to freed pixels. Left to itself, glibc raises its threshold for mapping a
/// large block on its own after each such block is freed, so that textures and rasters made anew land in the heap,
/// which seldom shrinks; a game open all day then grows by every picture it ever showed.
/// </summary>
static partial class NativeHeap
{
    const int MmapThreshold = -3;
    const int LargeBlockBytes = 256 << 10;

    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(MmapThreshold, LargeBlockBytes);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its own counsel.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int option, int value);
}
