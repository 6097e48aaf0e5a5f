/*
 * Holds the store in plain collections that the caller can fill and inspect directly. Changes take
 * effect at once, so Commit has nothing to do, and Flush only reports whether WriteError is set.
 * Require swaps in a backup that holds a needed key, and records the swap in the same properties
 * that tell of a recovery at launch.
 */
namespace ReruLumora.Engine.Storage;

/// <summary>A store without a disk, whose mishaps a test can stage.</summary>
public sealed class MemoryPreferences : IPreferences
{
    public Dictionary<string, string> Values { get; } = [];

    /// <summary>The backup copies, newest first.</summary>
    public List<Dictionary<string, string>> OlderCopies { get; } = [];

    public List<(string Key, string Value)> KeptAside { get; } = [];

    public StoreRecovery Recovery { get; set; }

    public StoreFault NewestFault { get; set; }

    public bool KeptDamagedCopy { get; set; }

    public List<string> LaunchFaults { get; } = [];

    IReadOnlyList<string> IPreferences.LaunchFaults => LaunchFaults;

    /// <summary>The copies that <see cref="Require"/> took for damaged, newest first.</summary>
    public List<Dictionary<string, string>> SetAside { get; } = [];

    public string? WriteError { get; set; }

    public string? InTheWay { get; set; }

    public bool Overtaken { get; set; }

    public bool TooLarge { get; set; }

    public string? Get(string key) => Values.GetValueOrDefault(key);

    public void Set(string key, string value) => Values[key] = value;

    public void Delete(string key) => Values.Remove(key);

    public void DeleteAll() => Values.Clear();

    public void Commit()
    {
    }

    public bool Flush() => WriteError is null;

    /// <summary>Without files, a store that lacks the key is new unless a backup holds it.</summary>
    public void Require(string key)
    {
        var kept = OlderCopies.FindIndex(copy => copy.ContainsKey(key));
        if (Values.ContainsKey(key) || kept < 0)
            return;

        // The values are copied before they are cleared below. With backups A, B and C and the key
        // first found in B, the index is 1: the old values and A are set aside, B becomes the
        // store and C stays a backup.
        SetAside.AddRange([new(Values), .. OlderCopies.Take(kept)]);
        LaunchFaults.Add($"A copy holds no {key}.");
        Values.Clear();
        foreach (var (name, value) in OlderCopies[kept])
            Values[name] = value;
        // The backup now in use goes too, or OlderValues would offer the present value as an older
        // one.
        OlderCopies.RemoveRange(0, kept + 1);
        (Recovery, NewestFault, KeptDamagedCopy) = (StoreRecovery.UsedOlderCopy, StoreFault.Damaged, true);
    }

    /// <summary>
    /// Nothing is skipped at the front, as the values in use are held apart from the backups.
    /// </summary>
    public IReadOnlyList<string> OlderValues(string key) =>
        [.. OlderCopies.Select(copy => copy.GetValueOrDefault(key)).OfType<string>()];

    public void KeepAside(string key)
    {
        if (Get(key) is { } value)
            KeptAside.Add((key, value));
    }
}
