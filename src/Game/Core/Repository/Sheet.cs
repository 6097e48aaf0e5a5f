namespace ReruLumora.Game.Core.Repository;

/// <summary>A design table: its rows in file order, as a list and as an array.</summary>
public sealed class Sheet<TRow>(IEnumerable<TRow> rows) where TRow : new()
{
    /// <summary>The table's resource name, as the loader's errors give it; empty for a table built in memory.</summary>
    public string SheetName { get; init; } = "";

    /// <summary>The part of the source that the rows come from; our tables are one sheet each, so it stays empty.</summary>
    public string WorksheetName { get; init; } = "";

    public List<TRow> dataList { get; } = [.. rows];

    public TRow[] dataArray => field ??= [.. dataList];

    public static Sheet<TRow> Load(string path) => new(Tables.Load<TRow>(path)) { SheetName = path };
}
