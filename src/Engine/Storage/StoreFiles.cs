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
    public const string Temporary = "preferences.tmp";

    static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    readonly IDataFolder folder;
    readonly List<string> faults = [];
    List<(string Name, Dictionary<string, string> Values)> copies;
    byte[]? lastGood;
    bool launchCopyIsDue;
    bool foundAny;

    public StoreFiles(IDataFolder folder)
    {
        this.folder = folder;
        var currentExists = folder.Exists(Current);
        copies = [];
        foreach (var name in (ReadOnlySpan<string>)[Current, Previous, AtLaunch])
        {
            if (Read(name) is { } values)
                copies.Add((name, values));
        }

        // What a write cut short left holds nothing that a copy above lacks; only its name is needed.
        if (folder.Exists(Temporary) && !folder.IsFile(Temporary))
            faults.Add(Cleared(Temporary, "The temporary name"));
        UseNewest();
        if (foundAny && copies is not [(Current, _), ..])
        {
            if (!currentExists)
            {
                faults.Add($"The store file {Current} is missing.");
                NewestFault = StoreFault.Missing;
            }

            Recovery = copies.Count > 0 ? StoreRecovery.UsedOlderCopy : StoreRecovery.StartedEmpty;
        }
    }

    /// <summary>The readable copies found at launch, newest first.</summary>
    public IEnumerable<Dictionary<string, string>> Copies => copies.Select(copy => copy.Values);

    public StoreRecovery Recovery { get; private set; }

    /// <summary>What was wrong with the newest store file at launch.</summary>
    public StoreFault NewestFault { get; private set; }

    /// <summary>Whether a file that could not be read was kept aside at launch.</summary>
    public bool KeptDamagedCopy { get; private set; }

    /// <summary>What was wrong with the files found at launch, and where each was set aside.</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <summary>Takes the copies that lack the key for damaged, from the newest to the first that holds it; false if there were none.</summary>
    public bool Require(string key)
    {
        var kept = copies.FindIndex(copy => copy.Values.ContainsKey(key));
        if (kept == 0 || copies.Count == 0)
            return false;

        foreach (var (name, _) in kept < 0 ? copies : copies[..kept])
            SetAside(name, $"holds no {key}");
        copies = kept < 0 ? [] : copies[kept..];
        UseNewest();
        Recovery = copies.Count > 0 ? StoreRecovery.UsedOlderCopy : StoreRecovery.StartedEmpty;
        return true;
    }

    public void Write(Dictionary<string, string> values)
    {
        // What the next launch would set aside must not push out the copies it can read. The words keep still while the
        // store grows, as each new one is a line of the log.
        if (StoreLimits.Breach(values, counted: false) is { } breach)
            throw new StoreTooLargeException($"The store is not written, as it {breach}.");
        var content = Serialize(values);
        if (content.Length > StoreLimits.MostBytes)
            throw new StoreTooLargeException($"The store is not written, as it would take more than the {StoreLimits.MostBytes} bytes a store may.");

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

    void UseNewest() =>
        (lastGood, launchCopyIsDue) = copies is [var newest, ..] ? (Serialize(newest.Values), true) : (null, false);

    void Replace(string name, byte[] content)
    {
        ClearTheWay(Temporary);
        try
        {
            folder.Write(Temporary, content);
        }
        catch (Exception fault) when (DiskFolder.IsDiskFault(fault) && fault is not (FolderOvertakenException or StoreBlockedException))
        {
            // Half a copy is no copy, and on a full disk it holds the room that the log needs to say why. A folder that
            // another copy has taken, or whose lock is blocked, was never written: what stands under the name may be that
            // copy's write under way.
            Discard(Temporary);
            throw;
        }

        ClearTheWay(name);
        folder.Rename(Temporary, name);
    }

    void Discard(string name)
    {
        try
        {
            folder.Delete(name);
        }
        catch (Exception fault) when (DiskFolder.IsDiskFault(fault))
        {
            // The write's own fault is the one to report; the next write replaces what is left.
        }
    }

    /// <summary>Moves aside a folder or anything else that is not a file and stands where a file is written.</summary>
    /// <exception cref="StoreBlockedException">It cannot be moved.</exception>
    void ClearTheWay(string name)
    {
        if (folder.Exists(name) && !folder.IsFile(name) && MoveAside(name, out var reason) is null)
            throw new StoreBlockedException(folder.Where(name), reason ?? "");
    }

    /// <summary>What became of a thing that is not a file, for the log.</summary>
    string Cleared(string name, string what) => MoveAside(name, out var reason) is { } aside
        ? $"{what} {name} is not a file, and is kept as {aside}."
        : $"{what} {name} is not a file, and cannot be moved aside ({reason}); the game saves once it is moved.";

    /// <summary>The new name of what stood under the name, or null when it cannot be moved.</summary>
    string? MoveAside(string name, out string? reason)
    {
        reason = null;
        try
        {
            var aside = UnusedName(name);
            folder.Rename(name, aside);
            return aside;
        }
        catch (Exception fault) when (DiskFolder.IsDiskFault(fault))
        {
            reason = fault.Message;
            return null;
        }
    }

    Dictionary<string, string>? Read(string name)
    {
        if (!folder.Exists(name))
            return null;
        foundAny = true;
        if (folder.IsFile(name))
            return TryRead(name);

        // A folder or a link to nothing holds no copy, and stands in the way of the next write.
        if (name == Current)
            NewestFault = StoreFault.NotAFile;
        faults.Add(Cleared(name, "The store file"));
        return null;
    }

    /// <summary>The file's keys and values, or null once it is set aside.</summary>
    Dictionary<string, string>? TryRead(string name)
    {
        string? fault;
        try
        {
            var size = folder.SizeOf(name);
            if (size > StoreLimits.MostBytes)
            {
                fault = $"takes {size} bytes, more than the {StoreLimits.MostBytes} a store may";
            }
            else if (size == 0)
            {
                // Never opened: a pipe or a device has no length either, and reading one could wait, or run on, for ever.
                fault = "is empty";
            }
            else
            {
                var values = JsonSerializer.Deserialize<Dictionary<string, string>>(WithoutByteOrderMark(folder.Read(name)));
                fault = values is null ? "is null" : values.ContainsValue(null!) ? "holds a null" : StoreLimits.Breach(values);
                if (fault is null)
                    return values;
            }
        }
        catch (Exception reading) when (!DiskFolder.IsDiskFault(reading))
        {
            // Whatever the reader makes of the file, it is damaged, never a reason not to start.
            fault = $"cannot be read ({reading.GetType().Name}: {reading.Message})";
        }
        catch (Exception reading)
        {
            fault = $"cannot be read from the disk ({reading.Message})";
        }

        SetAside(name, fault);
        return null;
    }

    /// <summary>The text after the UTF-8 byte-order mark that some editors put at the start of a file they save.</summary>
    static ReadOnlySpan<byte> WithoutByteOrderMark(byte[] content) =>
        content.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? content.AsSpan(Encoding.UTF8.Preamble.Length) : content;

    void SetAside(string name, string fault)
    {
        var aside = UnusedName(name);
        folder.Rename(name, aside);
        faults.Add($"The store file {name} {fault}, and is kept as {aside}.");
        KeptDamagedCopy = true;
        if (name == Current)
            NewestFault = StoreFault.Damaged;
    }

    string UnusedName(string name) => UnusedName(folder, name);

    /// <summary>The first name under which the folder holds nothing, to keep what stood under the name.</summary>
    internal static string UnusedName(IDataFolder folder, string name) =>
        Enumerable.InfiniteSequence(1, 1).Select(number => $"unreadable-{number}-{name}").First(aside => !folder.Exists(aside));
}
