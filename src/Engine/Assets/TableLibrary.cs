using System.Collections.Concurrent;

namespace ReruLumora.Engine.Assets;

/// <summary>The design tables in a folder, each parsed once; any number of games and threads may share it.</summary>
public sealed class TableLibrary(string folder)
{
    readonly Lazy<Dictionary<string, string>> files = new(() => Index(folder));
    readonly ConcurrentDictionary<(string File, Type Row, RowFilter? Only), Lazy<object>> tables = new();

    /// <summary>Fresh rows that the caller may change, or null when there is no such table.</summary>
    public List<TRow>? Find<TRow>(string path, RowFilter? only = null) where TRow : new()
    {
        if (!files.Value.TryGetValue(path, out var file))
            return null;

        var table = tables.GetOrAdd((file, typeof(TRow), only), _ => new Lazy<object>(() =>
            new ParsedTable<TRow>(new CsvSheet(Path.GetRelativePath(folder, file), File.ReadAllText(file)), only)));
        return ((ParsedTable<TRow>)table.Value).CreateRows();
    }

    /// <summary>A file as it is written, or null when there is none.</summary>
    public string? FindText(string path) => files.Value.TryGetValue(path, out var file) ? File.ReadAllText(file) : null;

    static Dictionary<string, string> Index(string folder) =>
        (Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : []).ToDictionary(
            file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'),
            StringComparer.OrdinalIgnoreCase);
}
