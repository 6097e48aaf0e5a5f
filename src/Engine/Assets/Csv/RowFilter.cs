namespace ReruLumora.Engine.Assets.Csv;

/// <summary>Picks the rows of a sheet that have one value written in one column, before any range or formula is worked out.</summary>
public sealed record RowFilter(string Column, string Value)
{
    internal bool Keeps(CsvSheet sheet, CsvRow row) => row.Cells.ElementAtOrDefault(sheet.IndexOf(Column))?.Trim() == Value;
}
