namespace ReruLumora.Engine.Storage;

/// <summary>What a store had to do at launch because its file could not be read.</summary>
public enum StoreRecovery
{
    None,
    UsedOlderCopy,
    StartedEmpty,
}

/// <summary>What was wrong with the newest store file at launch.</summary>
public enum StoreFault
{
    None,

    /// <summary>It could not be read, and is kept aside.</summary>
    Damaged,

    /// <summary>There was none.</summary>
    Missing,

    /// <summary>A folder, or anything else that is not a file, stood under its name; it is kept as it was.</summary>
    NotAFile,
}

/// <summary>Strings by key that outlive the game; Prefs adds whole numbers on top.</summary>
public interface IPreferences
{
    StoreRecovery Recovery { get; }

    /// <summary>What was wrong with the newest store file at launch, when <see cref="Recovery"/> says so.</summary>
    StoreFault NewestFault { get; }

    /// <summary>Whether a store file that could not be read was kept aside at launch.</summary>
    bool KeptDamagedCopy { get; }

    /// <summary>What was wrong with the files found at launch, one line each, and where each was kept.</summary>
    IReadOnlyList<string> LaunchFaults { get; }

    /// <summary>Why the last write failed; null again once one succeeds.</summary>
    string? WriteError { get; }

    /// <summary>While writes fail because something that is not a file stands where one is written: its full path.</summary>
    string? InTheWay { get; }

    /// <summary>Whether another copy of the game has saved to the store since this one opened it; this one then never saves again.</summary>
    bool Overtaken { get; }

    /// <summary>While writes fail because the store has grown past its limits, which no retry changes.</summary>
    bool TooLarge { get; }

    string? Get(string key);

    void Set(string key, string value);

    void Delete(string key);

    void DeleteAll();

    /// <summary>Starts storing the changes made so far, all or none of them, and returns at once.</summary>
    void Commit();

    /// <summary>Stores every change and waits for it; false when the write failed.</summary>
    bool Flush();

    /// <summary>Takes a copy found at launch that lacks the key for damaged: it is kept aside, and the newest copy that holds
    /// the key is used; when none does, the store starts empty. Call it before the first change.</summary>
    /// <exception cref="StorageException">A damaged copy cannot be set aside.</exception>
    void Require(string key);

    /// <summary>What a key held in the backup copies found at launch, newest first.</summary>
    IReadOnlyList<string> OlderValues(string key);

    /// <summary>Keeps the key's present value, which the game cannot read, where nothing overwrites it.</summary>
    void KeepAside(string key);
}
