namespace ReruLumora.Engine.Assets;

/// <summary>The running game's design tables, by resource path.</summary>
public static class Tables
{
    static TableLibrary Library => GameEngine.Current.Content.Tables;

    public static bool Has(string path) => Library.Has(path);

    /// <summary>Fresh rows that the caller may change; a missing table is logged and has none.</summary>
    public static List<TRow> Load<TRow>(string path) where TRow : new() => OrLog(Library.Find<TRow>(path), path) ?? [];

    /// <summary>A file as it is written; a missing one is logged and answers null.</summary>
    public static string? Text(string path) => OrLog(Library.FindText(path), path);

    static T? OrLog<T>(T? table, string path) where T : class
    {
        if (table is null)
            Log.Missing("table", path);
        return table;
    }
}
