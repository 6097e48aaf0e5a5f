namespace ReruLumora.Game.Core.Repository;

/// <summary>A design table: its rows in file order, as a list and as an array.</summary>
public sealed class Sheet<TRow>(IEnumerable<TRow> rows) where TRow : new()
{
    public List<TRow> dataList { get; } = [.. rows];

    public TRow[] dataArray => field ??= [.. dataList];

    public static Sheet<TRow> Load(string path) => new(Tables.Load<TRow>(path));
}
