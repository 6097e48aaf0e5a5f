using nietras.SeparatedValues;

namespace ReruLumora.Engine.Assets.Csv;

/// <summary>One row of a sheet, with the number of the line it stands on.</summary>
public sealed record CsvRow(int Line, string[] Cells);

/// <summary>A CSV file as a header and rows of the same width, without its comments and blank lines.</summary>
public sealed class CsvSheet
{
    readonly CsvRow header;

    public CsvSheet(string name, string text)
    {
        Name = name;
        var rows = ReadRows(text);
        if (rows.Count == 0)
            throw new ContentException($"{name}: the header is missing");

        header = rows[0] with { Cells = [.. rows[0].Cells.Select(column => column.Trim())] };
        Rows = [.. rows.Skip(1).Select(FitToHeader)];
        for (var column = 0; column < Columns.Length; column++)
        {
            if (IndexOf(Columns[column]) != column)
                throw HeaderFault(column, "the column is repeated");
        }
    }

    public string Name { get; }

    public string[] Columns => header.Cells;

    public IReadOnlyList<CsvRow> Rows { get; }

    /// <summary>The position of a column, or -1.</summary>
    public int IndexOf(string column) => Array.IndexOf(Columns, column);

    public ContentException Fault(CsvRow row, int column, string problem) => new(Name, row.Line, Columns[column], problem);

    public ContentException HeaderFault(int column, string problem) => Fault(header, column, problem);

    List<CsvRow> ReadRows(string text)
    {
        // Comments are blanked, not dropped, so that line numbers hold.
        var lines = text.Split('\n').Select(line => line.StartsWith('#') ? "" : line.TrimEnd('\r')).ToArray();
        var unclosed = Array.FindIndex(lines, line => line.AsSpan().Count('"') % 2 != 0);
        if (unclosed >= 0)
            throw new ContentException($"{Name}, row {unclosed + 1}: a quotation mark is not closed");

        using var reader = Sep.New(',')
            .Reader(options => options with { HasHeader = false, Unescape = true, DisableColCountCheck = true })
            .FromText(string.Join('\n', lines));
        var rows = new List<CsvRow>();
        foreach (var row in reader)
        {
            var cells = row[..].ToStringsArray();
            if (!cells.All(string.IsNullOrWhiteSpace))
                rows.Add(new CsvRow(row.RowIndex + 1, cells));
        }

        return rows;
    }

    CsvRow FitToHeader(CsvRow row) => row.Cells.Length <= Columns.Length
        ? row with { Cells = [.. row.Cells, .. Enumerable.Repeat("", Columns.Length - row.Cells.Length)] }
        : throw Fault(row, Columns.Length - 1, "more cells follow the last column; quote a cell that holds a comma");
}
