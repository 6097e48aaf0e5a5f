using System.Runtime.InteropServices;

namespace ReruLumora.Engine.Storage;

/// <summary>
/// Makes the names in a folder as lasting as the files behind them. On Linux and macOS a file that was flushed and then
/// renamed can still come back under its old name after a power cut, until the folder itself has been flushed; Windows
/// has no such step.
/// </summary>
static partial class FolderFlush
{
    const int ReadOnly = 0;

    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        try
        {
            var handle = open(folder, ReadOnly);
            if (handle < 0)
                return; // the rename stands all the same, only less surely
            fsync(handle);
            close(handle);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without these calls.
        }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc")]
    private static partial int fsync(int handle);

    [LibraryImport("libc")]
    private static partial int close(int handle);
}
