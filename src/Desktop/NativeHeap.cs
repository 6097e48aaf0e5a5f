using System.Runtime.InteropServices;

namespace ReruLumora.Desktop;

/// <summary>
/// Keeps the C library's heap from holding on to freed pixels. Left to itself, glibc raises its threshold for mapping a
/// large block on its own after each such block is freed, so that textures and rasters made anew land in the heap,
/// which seldom shrinks; a game open all day then grows by every picture it ever showed. Fixing that threshold also
/// fixes the one for handing back the top of the heap at its small default, and the graphics driver's buffers then
/// had the heap shrink and grow again dozens of times a frame, so a few megabytes are kept there.
/// </summary>
static partial class NativeHeap
{
    const int TrimThreshold = -1, MmapThreshold = -3;
    const int LargeBlockBytes = 256 << 10, KeptAtTopBytes = 8 << 20;

    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(MmapThreshold, LargeBlockBytes);
            mallopt(TrimThreshold, KeptAtTopBytes);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its own counsel.
        }
    }

    /// <summary>
    /// Hands back the free pages inside the heap, which only the top of the heap would otherwise give up. Pictures come
    /// and go between ones that stay, so after a closed dialog most of the free memory lies between blocks in use.
    /// </summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which hands back what it will.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int option, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
