namespace ReruLumora.Engine.Assets.Pictures;

/// <summary>Reads the CSV files of art and figures, in which one row with lists in braces stands for a family.</summary>
static class FamilyRows
{
    /// <summary>Hands over each row's cells; a <see cref="FormatException"/> is reported with the file and the row.</summary>
    public static void Read(string folder, string name, string header, Action<string[]> take)
    {
        var sheet = new CsvSheet(name, File.ReadAllText(Path.Combine(folder, name)));
        if (string.Join(',', sheet.Columns) != header)
            throw new ContentException($"{name}: the header must be {header}");

        foreach (var row in sheet.Rows)
        {
            try
            {
                foreach (var cells in Notation.Expand(row.Cells))
                    take(Array.ConvertAll(cells, cell => cell.Trim()));
            }
            catch (FormatException fault)
            {
                throw new ContentException($"{name}, row {row.Line}: {fault.Message}");
            }
        }
    }

    /// <summary>The files under a folder, by their paths within it.</summary>
    public static IEnumerable<string> Files(string folder, string pattern) =>
        (Directory.Exists(folder) ? Directory.GetFiles(folder, pattern, SearchOption.AllDirectories) : [])
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
}
