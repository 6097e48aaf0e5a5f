/*
 * Looks up texts by key in one dictionary that Read builds from the folder's CSV files, subfolders
 * included. The first lookup triggers the reading, so a bad header, an empty key or a duplicate
 * throws there, not at construction. The Lazy keeps that exception and throws it again on later
 * lookups.
 */
namespace ReruLumora.Engine.Text;

/// <summary>Every text in every language, read on first use from the CSV files of a folder.</summary>
public sealed class TextTable(string folder)
{
    readonly Lazy<Dictionary<string, Entry>> entries = new(() => Read(folder));

    public IEnumerable<string> Keys => entries.Value.Keys;

    /// <summary>The text of a key, in English where it is not translated; null when there is no such key.</summary>
    public string? Find(string key, Language language) => entries.Value.TryGetValue(key, out var entry)
        ? entry.Texts[(int)language] is { Length: > 0 } text ? text : entry.Texts[(int)Language.English]
        : null;

    /// <summary>
    /// Find hides a missing translation behind the English text; this tells the two apart.
    /// </summary>
    public bool IsTranslated(string key, Language language) =>
        entries.Value.TryGetValue(key, out var entry) && entry.Texts[(int)language].Length > 0;

    static Dictionary<string, Entry> Read(string folder)
    {
        string[] columns = ["key", .. Enum.GetValues<Language>().Select(language => language.Code())];
        var entries = new Dictionary<string, Entry>();
        // A missing folder gives an empty table, not an error.
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.csv", SearchOption.AllDirectories) : [];
        // A fixed order makes a duplicate key blame the same file on each machine.
        foreach (var file in files.Order(StringComparer.Ordinal))
        {
            var sheet = new CsvSheet(Path.GetRelativePath(folder, file), File.ReadAllText(file));
            // Texts are indexed by the number of the language, so the columns must stand in the
            // enum's order.
            if (!sheet.Columns.SequenceEqual(columns))
                throw new ContentException($"{sheet.Name}: the header must be {string.Join(',', columns)}");

            foreach (var row in sheet.Rows)
            {
                var key = row.Cells[0].Trim();
                var entry = new Entry(sheet.Name, row.Line, [.. row.Cells.Skip(1).Select(text => text.Replace(@"\n", "\n"))]);
                if (key.Length == 0)
                    throw sheet.Fault(row, 0, "the key is empty");
                if (!entries.TryAdd(key, entry))
                    throw sheet.Fault(row, 0, $"{key} is already in {entries[key].File}, row {entries[key].Line}");
            }
        }

        return entries;
    }

    sealed record Entry(string File, int Line, string[] Texts);
}
