using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace ReruLumora.Engine.Storage;

/// <summary>The store's file and its two backups, written in an order that leaves a whole copy wherever it is cut short.</summary>
sealed class StoreFiles
{
    public const string Current = "preferences.json";
    public const string Previous = "preferences.previous.json";
    public const string AtLaunch = "preferences.launch.json";
    const string Temporary = "preferences.tmp";

    static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    readonly IDataFolder folder;
    byte[]? lastGood;
    bool launchCopyIsDue;
    bool foundUnreadable;

    public StoreFiles(IDataFolder folder)
    {
        this.folder = folder;
        var current = Read(Current);
        Copies = [.. new[] { current, Read(Previous), Read(AtLaunch) }.OfType<Dictionary<string, string>>()];
        if (Copies.Count > 0)
            (lastGood, launchCopyIsDue) = (Serialize(Copies[0]), true);
        if (current is null)
            Recovery = Copies.Count > 0 ? StoreRecovery.UsedOlderCopy : foundUnreadable ? StoreRecovery.StartedEmpty : Recovery;
    }

    /// <summary>The readable copies found at launch, newest first.</summary>
    public IReadOnlyList<Dictionary<string, string>> Copies { get; }

    public StoreRecovery Recovery { get; }

    public void Write(Dictionary<string, string> values)
    {
        var content = Serialize(values);
        if (lastGood is not null)
        {
            if (launchCopyIsDue)
                Replace(AtLaunch, lastGood);
            launchCopyIsDue = false;
            Replace(Previous, lastGood);
        }

        Replace(Current, content);
        lastGood = content;
    }

    public void WriteAside(string key, string value)
    {
        // The file that held this value must not push out the backups, which may hold the last readable one.
        (lastGood, launchCopyIsDue) = (null, false);
        Replace(UnusedName($"{string.Concat(key.Where(char.IsAsciiLetterOrDigit))}.txt"), Encoding.UTF8.GetBytes(value));
    }

    static byte[] Serialize(Dictionary<string, string> values) => JsonSerializer.SerializeToUtf8Bytes(values, Format);

    void Replace(string name, byte[] content)
    {
        folder.Write(Temporary, content);
        folder.Rename(Temporary, name);
    }

    Dictionary<string, string>? Read(string name)
    {
        if (!folder.Exists(name))
            return null;
        if (TryParse(name) is { } values && !values.ContainsValue(null!))
            return values;

        foundUnreadable = true;
        folder.Rename(name, UnusedName(name));
        return null;
    }

    Dictionary<string, string>? TryParse(string name)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(folder.Read(name));
        }
        catch (Exception fault) when (fault is JsonException || DiskFolder.IsDiskFault(fault))
        {
            return null;
        }
    }

    string UnusedName(string name) =>
        Enumerable.InfiniteSequence(1, 1).Select(number => $"unreadable-{number}-{name}").First(aside => !folder.Exists(aside));
}
