namespace ReruLumora.Game.UI.Catalogues;

/// <summary>Spells out the tables of the catalogues.</summary>
static class PathTable
{
    public const string Root = "Reru Lumora UI/";

    /// <summary>The stem followed by each ending.</summary>
    public static string[] Each(string stem, params string[] endings) => [.. endings.Select(ending => stem + ending)];

    /// <summary>The stem followed by each number, in two digits.</summary>
    public static string[] Numbers(string stem, params IEnumerable<int> numbers) => [.. numbers.Select(number => $"{stem}{number:00}")];

    /// <summary>The stem followed by 01 up to <paramref name="last"/>.</summary>
    public static string[] UpTo(string stem, int last) => Numbers(stem, Enumerable.Range(1, last));

    /// <summary>Adds a spare entry 0, for an index that starts at 1.</summary>
    public static string[] FromOne(string[] table) => [table[0], .. table];

    public static string[] Times(int count, string entry) => [.. Enumerable.Repeat(entry, count)];
}
