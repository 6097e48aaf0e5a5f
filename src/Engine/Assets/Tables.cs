namespace ReruLumora.Engine.Assets;

/// <summary>The running game's design tables, by resource path.</summary>
public static class Tables
{
    static TableLibrary Library => GameEngine.Current.Content.Tables;

    /// <summary>Fresh rows that the caller may change; a missing table is logged and has none.</summary>
    public static List<TRow> Load<TRow>(string path) where TRow : new() => OrLog(Library.Find<TRow>(path), path) ?? [];

    /// <summary>Only the rows with that id written in a column, for a table too long to work out at once.</summary>
    public static List<TRow> LoadWhere<TRow>(string path, string column, int id) where TRow : new() =>
        OrLog(Library.Find<TRow>(path, new RowFilter(column, $"{id}")), path) ?? [];

    /// <summary>A file as it is written; a missing one is logged and answers null.</summary>
    public static string? Text(string path) => OrLog(Library.FindText(path), path);

    static T? OrLog<T>(T? table, string path) where T : class
    {
        if (table is null)
            Log.Missing("table", path);
        return table;
    }
}
