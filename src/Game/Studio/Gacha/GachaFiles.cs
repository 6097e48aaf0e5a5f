/*
 * Turns comma-separated text into the tables of the draws: ReadPool groups weighted popstars by
 * stars, and ReadChances gives each pool its running chances. Both take their rows from DataRows
 * and parse with Number, which throws on a cell that is no integer.
 */
using System.Globalization;
using nietras.SeparatedValues;

namespace ReruLumora.Game.Studio.Gacha;

/// <summary>Reads the pool files and the file of chances, whose cells are known by position.</summary>
public static class GachaFiles
{
    public const int Groups = 6;

    const int IdCell = 1, WeightCell = 3, GroupCell = 5;
    const int OneStarChanceCell = 7;

    /// <summary>The six groups of a pool, from one star up.</summary>
    public static List<WeightByRare> ReadPool(string text)
    {
        var pool = Enumerable.Range(1, Groups).Select(stars => new WeightByRare { Rare = stars }).ToList();
        // The group is the number before the S, so 3S lands at index 2. File order counts, as Add
        // builds running weights.
        foreach (var cells in DataRows(text))
            pool[Number(cells[GroupCell].Split('S')[0]) - 1].Add(Number(cells[IdCell]), Number(cells[WeightCell]));
        return pool;
    }

    public static GachaPoolPercent ReadChances(string text)
    {
        var rows = DataRows(text).ConvertAll(RunningChances);
        // A missing row gives an empty list.
        return new(Row(0), Row(1), Row(2));

        List<int> Row(int index) => rows.ElementAtOrDefault(index) ?? [];
    }

    static List<int> RunningChances(string[] cells)
    {
        var sum = 0;
        // Cells run backwards, from one star at 7 to six stars at 2; 50%, 30% and 10% become 50,
        // 80 and 90.
        return [.. Enumerable.Range(0, Groups).Select(group => sum += Number(cells[OneStarChanceCell - group].Split('%')[0]))];
    }

    static List<string[]> DataRows(string text)
    {
        using var reader = Sep.New(',').Reader(options => options with { HasHeader = false, Unescape = true, DisableColCountCheck = true }).FromText(text);
        return [.. reader.Enumerate(row => row[..].ToStringsArray()).Skip(1).TakeWhile(cells => cells is [not "", ..])];
    }

    static int Number(string cell) => int.Parse(cell, CultureInfo.InvariantCulture);
}
