using System.Runtime.InteropServices;

namespace ReruLumora.Desktop;

/// <summary>The log in the data folder; when it is full it replaces the one older log that is kept.</summary>
/// <remarks>On Linux the file keeps room on the disk ahead of its end, so that a full disk still takes the lines that say so.</remarks>
sealed partial class LogFile : ILog
{
    const long MostBytes = 1 << 20;
    const long RoomAhead = 64 << 10;
    const int KeepSize = 1; // The file's length stays as it is; only the room behind it is taken.

    readonly Lock gate = new();
    readonly LogLevel leastLevel;
    long roomUntil;

    public LogFile(string folder, LogLevel leastLevel)
    {
        FilePath = Path.Combine(folder, "game.log");
        this.leastLevel = leastLevel;
        lock (gate)
            KeepRoom();
    }

    public string FilePath { get; }

    public void Write(LogLevel level, string message)
    {
        if (level < leastLevel)
            return;

        lock (gate)
        {
            try
            {
                if (new FileInfo(FilePath) is { Exists: true, Length: >= MostBytes })
                {
                    File.Move(FilePath, Path.ChangeExtension(FilePath, ".previous.log"), overwrite: true);
                    roomUntil = 0;
                }

                KeepRoom();
                File.AppendAllText(FilePath, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {level} {message}{Environment.NewLine}");
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                // A full disk is no reason to stop the game.
                Console.Error.WriteLine($"{level} {message}");
            }
        }
    }

    void KeepRoom()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            using var file = new FileStream(FilePath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            if (roomUntil - file.Length >= RoomAhead / 2)
                return;
            if (fallocate((int)file.SafeFileHandle.DangerousGetHandle(), KeepSize, file.Length, RoomAhead) == 0)
                roomUntil = file.Length + RoomAhead;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or EntryPointNotFoundException or DllNotFoundException)
        {
            // Without the room, a line is lost only when the disk is full.
        }
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fallocate(int descriptor, int mode, long offset, long length);
}
