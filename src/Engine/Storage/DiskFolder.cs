namespace ReruLumora.Engine.Storage;

/// <summary>A folder on the disk, held against other copies of the game until it is disposed.</summary>
public sealed class DiskFolder : IDataFolder
{
    const string LockName = "running.lock";

    // How a held lock is reported: a sharing violation on Windows, EWOULDBLOCK on Linux and on macOS.
    const int HeldOnWindows = unchecked((int)0x80070020);
    const int HeldOnLinux = 11;
    const int HeldOnMac = 35;

    readonly string path;
    readonly FileStream lockFile;

    public DiskFolder(string path)
    {
        this.path = path;
        try
        {
            Directory.CreateDirectory(path);
            lockFile = new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            File.Create(PathOf("write.test"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (IOException fault) when (fault.HResult is HeldOnWindows or HeldOnLinux or HeldOnMac)
        {
            throw new StorageException($"The game is already running with the data folder {path}.", fault);
        }
        catch (Exception fault) when (IsDiskFault(fault) || fault is ArgumentException)
        {
            lockFile?.Dispose();
            throw new StorageException($"The data folder {path} cannot be written to.", fault);
        }
    }

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, byte[] content)
    {
        using var file = File.Create(PathOf(name));
        file.Write(content);
        file.Flush(flushToDisk: true);
    }

    public void Rename(string name, string newName) => File.Move(PathOf(name), PathOf(newName), overwrite: true);

    public void Dispose() => lockFile.Dispose();

    internal static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    string PathOf(string name) => Path.Combine(path, name);
}
