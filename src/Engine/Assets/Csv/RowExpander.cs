/*
 * Expand first multiplies a written row by its ranges, then gives each resulting row its own
 * RowExpander to fill in the cells. Cells are worked out on demand: a formula or placeholder that
 * names a column calls Cell for it, so columns may refer to others on either side. The arrays
 * resolved and begun keep the finished cells and mark the started ones.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace ReruLumora.Engine.Assets.Csv;

/// <summary>Turns a written row into the plain rows it stands for, filling in ranges, formulas and placeholders.</summary>
sealed partial class RowExpander
{
    readonly CsvSheet sheet;
    readonly CsvRow row;
    readonly string?[] resolved;
    readonly bool[] begun;

    RowExpander(CsvSheet sheet, CsvRow row)
    {
        this.sheet = sheet;
        this.row = row;
        resolved = new string?[row.Cells.Length];
        begun = new bool[row.Cells.Length];
    }

    /// <summary>
    /// Six digits at most, so int.Parse can't overflow on an end.
    /// </summary>
    [GeneratedRegex(@"^(-?[0-9]{1,6})\.\.(-?[0-9]{1,6})$")]
    private static partial Regex RangeCell { get; }

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Placeholder { get; }

    public static IEnumerable<CsvRow> Expand(CsvSheet sheet, CsvRow row) =>
        ExpandRanges(sheet, row with { Cells = [.. row.Cells.Select(cell => cell.Trim())] })
            .Select(single => new RowExpander(sheet, single).Resolve());

    static IEnumerable<CsvRow> ExpandRanges(CsvSheet sheet, CsvRow row)
    {
        // Takes the leftmost range and recurses for the rest, so 1..2 and 5..6 in one row give
        // (1,5), (1,6), (2,5) and (2,6).
        var column = Array.FindIndex(row.Cells, RangeCell.IsMatch);
        if (column < 0)
            return [row];

        var ends = Array.ConvertAll(row.Cells[column].Split(".."), end => int.Parse(end, CultureInfo.InvariantCulture));
        if (ends[1] < ends[0])
            throw sheet.Fault(row, column, "the range runs backwards");

        return Enumerable.Range(ends[0], ends[1] - ends[0] + 1).SelectMany(value =>
        {
            // Each row needs its own array, since copying a record with "with" copies only the
            // reference.
            string[] cells = [.. row.Cells];
            cells[column] = value.ToString(CultureInfo.InvariantCulture);
            return ExpandRanges(sheet, row with { Cells = cells });
        });
    }

    CsvRow Resolve() => row with { Cells = [.. Enumerable.Range(0, row.Cells.Length).Select(Cell)] };

    string Cell(int column)
    {
        if (resolved[column] is { } known)
            return known;
        // Begun but not resolved means that this cell is still being worked out further up the
        // call stack, as when a is "=b" and b is "=a".
        if (begun[column])
            throw sheet.Fault(row, column, "the cell depends on itself");

        begun[column] = true;
        var cell = row.Cells[column];
        try
        {
            // Only ";=" separates formulas, so "=2*3;=4+1" becomes the list "6;5", while the
            // semicolon in "=max(1;2)" stays an argument separator.
            return resolved[column] = cell.StartsWith('=')
                ? string.Join(';', cell[1..].Split(";=").Select(Calculate))
                : Placeholder.Replace(cell, FillIn);
        }
        catch (FormatException fault)
        {
            // A fault in a cell referred to is already a ContentException and passes this catch,
            // so the message names the column where it arose.
            throw sheet.Fault(row, column, $"{fault.Message} in {cell}");
        }
    }

    // Numbered placeholders are not ours: they belong to whoever formats the text later.
    string FillIn(Match placeholder) =>
        char.IsAsciiDigit(placeholder.Value[1]) ? placeholder.Value : Cell(ColumnNamed(placeholder.Groups[1].Value));

    string Calculate(string formula) =>
        Formula.Tidy(new Formula(formula, NumberIn).Evaluate()).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads the resolved text, so formulas can chain; an empty cell is a fault, not zero.
    /// </summary>
    double NumberIn(string name) =>
        double.TryParse(Cell(ColumnNamed(name)), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"{name} holds no number");

    int ColumnNamed(string name) =>
        sheet.IndexOf(name) is >= 0 and var column ? column : throw new FormatException($"there is no column {name}");
}
