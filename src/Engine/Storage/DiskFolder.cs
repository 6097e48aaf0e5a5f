namespace ReruLumora.Engine.Storage;

/// <summary>A folder on the disk, held against other copies of the game until it is disposed.</summary>
/// <remarks>A folder that cannot be written to still opens, so that the game can be played from it: every write fails
/// until the disk takes one, and a folder that could not be held at first is held from that write on, unless another copy
/// of the game has held or saved to it meanwhile: this copy never read that save, so it must not write over it.</remarks>
public sealed class DiskFolder : IDataFolder
{
    const string LockName = "running.lock";

    // How a held lock is reported: a sharing violation on Windows, EWOULDBLOCK on Linux and on macOS.
    const int HeldOnWindows = unchecked((int)0x80070020);
    const int HeldOnLinux = 11;
    const int HeldOnMac = 35;

    readonly string path;
    FileStream? lockFile;

    /// <summary>What the folder held when it was opened without its lock.</summary>
    string[]? contentWhenUnheld;

    bool overtaken;

    /// <exception cref="StorageException">Another copy of the game holds the folder, or the path is not one.</exception>
    public DiskFolder(string path)
    {
        this.path = path;
        try
        {
            lockFile = TakeLock();
        }
        catch (Exception fault) when (IsHeld(fault))
        {
            throw Held(fault);
        }
        catch (Exception fault) when (fault is ArgumentException or NotSupportedException)
        {
            throw new StorageException($"The data folder {path} cannot be used.", fault);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // A read-only folder: an existing lock can still be held, as that needs no write.
            lockFile = HoldExistingLock();
            if (lockFile is null)
                contentWhenUnheld = ContentOrNothing();
        }
    }

    public bool Exists(string name) => File.Exists(PathOf(name)) || Directory.Exists(PathOf(name));

    public bool IsFile(string name) => EndOf(name) is { Exists: true } && FileKind.IsPlain(PathOf(name));

    public long SizeOf(string name) => EndOf(name)?.Length ?? throw new FileNotFoundException($"{Where(name)} is not a file.");

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, byte[] content)
    {
        lockFile ??= TakeLateLock();
        using var file = File.Create(PathOf(name));
        file.Write(content);
        file.Flush(flushToDisk: true);
    }

    public void Delete(string name) => File.Delete(PathOf(name));

    public void Rename(string name, string newName)
    {
        // A folder, or a link to one, moves by a call of its own; the link moves as the link it is.
        if (Directory.Exists(PathOf(name)))
            Directory.Move(PathOf(name), PathOf(newName));
        else
            File.Move(PathOf(name), PathOf(newName), overwrite: true);
        FolderFlush.Flush(path);
    }

    public string Where(string name) => PathOf(name);

    public void Dispose() => lockFile?.Dispose();

    internal static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    public static bool IsHeld(Exception? fault) => fault is IOException { HResult: HeldOnWindows or HeldOnLinux or HeldOnMac };

    StorageException Held(Exception fault) => new($"The game is already running with the data folder {path}.", fault);

    FileStream TakeLock()
    {
        Directory.CreateDirectory(path);
        ClearLockName();
        return new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
    }

    /// <summary>Moves aside whatever stands under the lock's name and is not a file. A folder there would fail every write
    /// as a write-protected disk does; a pipe, a socket or a link to nothing holds no lock of its own, and a link to a device
    /// would lock that device for every copy of the game on the machine, whatever its folder.</summary>
    /// <exception cref="StoreBlockedException">It cannot be moved.</exception>
    void ClearLockName()
    {
        if (!Exists(LockName) || IsFile(LockName))
            return;
        try
        {
            Rename(LockName, StoreFiles.UnusedName(this, LockName));
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            throw new StoreBlockedException(PathOf(LockName), fault.Message);
        }
    }

    FileStream TakeLateLock()
    {
        if (!overtaken)
        {
            try
            {
                var held = TakeLock();
                if (ContentOrNothing().SequenceEqual(contentWhenUnheld ?? []))
                    return held;
                held.Dispose();
            }
            catch (Exception fault) when (IsHeld(fault))
            {
                // Another copy has taken the folder since this one opened it, and saves there.
            }

            overtaken = true;
        }

        throw new FolderOvertakenException($"Another copy of the game has saved to the data folder {path} since this one opened it.");
    }

    /// <summary>Each file but the lock, with its size and time; nothing where the folder cannot be listed.</summary>
    string[] ContentOrNothing()
    {
        try
        {
            return Directory.Exists(path)
                ? [.. new DirectoryInfo(path).EnumerateFiles().Where(file => file.Name != LockName)
                    .Select(file => $"{file.Name} {file.Length} {file.LastWriteTimeUtc.Ticks}").Order(StringComparer.Ordinal)]
                : [];
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            return [];
        }
    }

    FileStream? HoldExistingLock()
    {
        // Opened to read, a pipe would wait for a writer for ever; only a file holds a lock.
        if (!IsFile(LockName))
            return null;
        try
        {
            return new FileStream(PathOf(LockName), FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (Exception fault) when (IsHeld(fault))
        {
            throw Held(fault);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            return null;
        }
    }

    string PathOf(string name) => Path.Combine(path, name);

    /// <summary>The file that the name ends at through any links; null when that is no file, or nothing.</summary>
    FileInfo? EndOf(string name)
    {
        var info = new FileInfo(PathOf(name));
        try
        {
            return (info.LinkTarget is null ? info : info.ResolveLinkTarget(returnFinalTarget: true)) as FileInfo is { Exists: true } file ? file : null;
        }
        catch (IOException)
        {
            // A ring of links ends nowhere.
            return null;
        }
    }
}
