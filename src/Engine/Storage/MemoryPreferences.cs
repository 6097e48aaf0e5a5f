namespace ReruLumora.Engine.Storage;

/// <summary>A store without a disk, whose mishaps a test can stage.</summary>
public sealed class MemoryPreferences : IPreferences
{
    public Dictionary<string, string> Values { get; } = [];

    /// <summary>The backup copies, newest first.</summary>
    public List<Dictionary<string, string>> OlderCopies { get; } = [];

    public List<(string Key, string Value)> KeptAside { get; } = [];

    public StoreRecovery Recovery { get; set; }

    public string? WriteError { get; set; }

    public bool Overtaken { get; set; }

    public string? Get(string key) => Values.GetValueOrDefault(key);

    public void Set(string key, string value) => Values[key] = value;

    public void Delete(string key) => Values.Remove(key);

    public void DeleteAll() => Values.Clear();

    public void Commit()
    {
    }

    public bool Flush() => WriteError is null;

    public IReadOnlyList<string> OlderValues(string key) =>
        [.. OlderCopies.Select(copy => copy.GetValueOrDefault(key)).OfType<string>()];

    public void KeepAside(string key)
    {
        if (Get(key) is { } value)
            KeptAside.Add((key, value));
    }
}
