/*
 * Keeps the store's values in memory and writes them out whole on a background task. Set, Delete
 * and KeepAside only change memory and mark a change; Commit or Flush then has StartWrite copy the
 * values, and Write passes that copy to StoreFiles. The dictionary and the change mark are used
 * without a lock on the calling thread alone, while the outcome of a write comes back through
 * volatile fields. A failed write is tried again by a later Commit or Flush, even when nothing new
 * has changed.
 */
using System.Collections.Concurrent;

namespace ReruLumora.Engine.Storage;

/// <summary>The store on the disk: the game's thread hands over snapshots, and one write at a time runs beside it.</summary>
public sealed class FilePreferences : IPreferences, IDisposable
{
    static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);

    readonly IDataFolder folder;
    readonly TimeProvider time;
    readonly StoreFiles files;
    readonly Dictionary<string, string> values = [];
    /// <summary>
    /// An entry leaves the queue only once its file is written, so a failed write leaves it for the
    /// next attempt.
    /// </summary>
    readonly ConcurrentQueue<(string Key, string Value)> toKeepAside = new();
    Task writing = Task.CompletedTask;
    /// <summary>
    /// When the last write began, not when it ended; the retry delay counts from here.
    /// </summary>
    long lastAttempt;
    bool changed;
    volatile string? writeError;
    volatile string? inTheWay;
    volatile bool overtaken;
    volatile bool tooLarge;

    public FilePreferences(IDataFolder folder, TimeProvider time)
    {
        this.folder = folder;
        this.time = time;
        try
        {
            files = new StoreFiles(folder);
        }
        catch (Exception fault) when (DiskFolder.IsDiskFault(fault))
        {
            // The caller gets no object to dispose, so the folder must be let go here.
            folder.Dispose();
            throw new StorageException($"The saved game can be neither read nor set aside: {fault.Message}", fault);
        }

        UseNewestCopy();
    }

    public StoreRecovery Recovery => files.Recovery;

    public StoreFault NewestFault => files.NewestFault;

    public bool KeptDamagedCopy => files.KeptDamagedCopy;

    public IReadOnlyList<string> LaunchFaults => files.Faults;

    public string? WriteError => writeError;

    public string? InTheWay => inTheWay;

    public bool Overtaken => overtaken;

    public bool TooLarge => tooLarge;

    /// <exception cref="StorageException">Another copy of the game has the folder, or a file it cannot read cannot be set aside.</exception>
    public static FilePreferences Open(string path) => new(new DiskFolder(path), TimeProvider.System);

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        changed |= Get(key) != value;
        values[key] = value;
    }

    public void Delete(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    public void Commit()
    {
        // After a failure the delay decides, as StartWrite has already cleared the change mark:
        // with an attempt at 0 s, a call at 1 s does nothing and one at 2 s writes.
        if (writing.IsCompleted && (writeError is null ? changed : time.GetElapsedTime(lastAttempt) >= RetryDelay))
            StartWrite();
    }

    public bool Flush()
    {
        // A write under way holds an older snapshot and may still fail, so its outcome must be
        // known before the test below.
        writing.Wait();
        if (changed || writeError is not null)
            StartWrite();
        writing.Wait();
        return writeError is null;
    }

    public void Require(string key)
    {
        try
        {
            if (files.Require(key))
                UseNewestCopy();
        }
        catch (Exception fault) when (DiskFolder.IsDiskFault(fault))
        {
            throw new StorageException($"The saved game can be neither read nor set aside: {fault.Message}", fault);
        }
    }

    /// <summary>
    /// The first copy is the one loaded into the values, so only those behind it count; a copy
    /// without the key adds nothing.
    /// </summary>
    public IReadOnlyList<string> OlderValues(string key) =>
        [.. files.Copies.Skip(1).Select(copy => copy.GetValueOrDefault(key)).OfType<string>()];

    public void KeepAside(string key)
    {
        if (Get(key) is not { } value)
            return;
        toKeepAside.Enqueue((key, value));
        // The value itself stays the same, so without this mark Commit would see nothing to write.
        changed = true;
    }

    public void Dispose()
    {
        Flush();
        folder.Dispose();
    }

    void UseNewestCopy()
    {
        values.Clear();
        foreach (var (key, value) in files.Copies.FirstOrDefault() ?? [])
            values[key] = value;

        // An older copy is written back at once, so that the damaged file's name holds a whole one again.
        changed = Recovery == StoreRecovery.UsedOlderCopy;
    }

    void StartWrite()
    {
        // The task needs its own copy, as the game may change the values while they are being
        // written; such changes set the mark again for the next write.
        var snapshot = new Dictionary<string, string>(values);
        (changed, lastAttempt) = (false, time.GetTimestamp());
        writing = Task.Run(() => Write(snapshot));
    }

    void Write(Dictionary<string, string> snapshot)
    {
        try
        {
            // First, so that an unreadable value is safe before whatever replaces it is stored.
            for (; toKeepAside.TryPeek(out var aside); toKeepAside.TryDequeue(out _))
                files.WriteAside(aside.Key, aside.Value);
            files.Write(snapshot);
            (writeError, inTheWay, tooLarge) = (null, null, false);
        }
        catch (Exception fault)
        {
            // Whatever went wrong, nobody else is on this thread to report it.
            overtaken |= fault is FolderOvertakenException;
            inTheWay = (fault as StoreBlockedException)?.InTheWay;
            tooLarge = fault is StoreTooLargeException;
            // Set last, so that a reader who sees the new message also finds the details that
            // belong to it.
            writeError = fault.Message;
        }
    }
}
