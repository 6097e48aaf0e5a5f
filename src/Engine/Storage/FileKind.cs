using System.Runtime.InteropServices;

namespace ReruLumora.Engine.Storage;

/// <summary>
/// Tells a plain file from a pipe, a device or a socket, which the runtime takes for files of no length. Opening a pipe to
/// read it waits for a writer, and a device may run on for ever, so neither is ever read as a store. Linux tells the kind
/// of a file by a call whose answer has one layout on every processor; elsewhere what the runtime calls a file is taken
/// for one.
/// </summary>
static unsafe partial class FileKind
{
    const int CurrentFolder = -100;
    const uint KindOnly = 0x1;
    const int ModeOffset = 28;
    const int StatusSize = 256;
    const ushort KindBits = 0xF000;
    const ushort PlainFile = 0x8000;

    /// <summary>Whether the path ends, through any links, at a plain file; true where the system cannot tell.</summary>
    public static bool IsPlain(string path)
    {
        if (!OperatingSystem.IsLinux())
            return true;
        var status = stackalloc byte[StatusSize];
        try
        {
            if (statx(CurrentFolder, path, 0, KindOnly, status) != 0)
                return true;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library older than the call.
            return true;
        }

        return (*(ushort*)(status + ModeOffset) & KindBits) == PlainFile;
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, uint mask, byte* status);
}
