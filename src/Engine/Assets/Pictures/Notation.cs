using System.Globalization;
using System.Text.RegularExpressions;

namespace ReruLumora.Engine.Assets.Pictures;

/// <summary>The shorthand that art and figure files share: lists of numbers, name=value options and families in braces.</summary>
static partial class Notation
{
    public static string[] Words(string? text) => text?.Split([' ', ',', '\t', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries) ?? [];

    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public static float[] Numbers(string? text) => [.. Words(text).Select(Number)];

    /// <summary>Splits "main=gold flip" into (main, gold) and (flip, "").</summary>
    public static IEnumerable<(string Name, string Value)> Options(string? text) =>
        Words(text).Select(word => word.Split('=', 2)).Select(pair => (pair[0], pair.Length > 1 ? pair[1] : ""));

    /// <summary>
    /// Expands "{a|b|c}" and "{01..12}" in step across the cells of a row. The first list sets the number of rows,
    /// and shorter ones start over.
    /// </summary>
    public static IEnumerable<string[]> Expand(params string[] cells)
    {
        var lengths = cells.SelectMany(cell => Family().Matches(cell)).Select(family => Members(family).Length).ToList();
        var rows = lengths.FirstOrDefault(1);
        if (lengths.Exists(length => length > rows))
            throw new FormatException($"A list in braces is longer than the first, which has {rows} members.");

        return Enumerable.Range(0, rows).Select(row => cells.Select(cell => Family().Replace(cell, family =>
        {
            var members = Members(family);
            return members[row % members.Length];
        })).ToArray());
    }

    static string[] Members(Match family)
    {
        var list = family.Groups[1].Value;
        return list.Split("..") is [var from, var to] && int.TryParse(from, out var first) && int.TryParse(to, out var last) && first <= last
            ? [.. Enumerable.Range(first, last - first + 1).Select(number => $"{number}".PadLeft(from.Length, '0'))]
            : list.Split('|');
    }

    [GeneratedRegex(@"\{([^{}]*)\}")]
    private static partial Regex Family();
}
