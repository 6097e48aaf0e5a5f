/*
 * Binds the columns of a sheet to the members of TRow and parses every kept row in the
 * constructor, so that faults surface there with their row and column. Rows are filtered as
 * written, then expanded, then parsed. CreateRows can be called repeatedly, each time filling new
 * objects from the stored values.
 */
using System.Reflection;

namespace ReruLumora.Engine.Assets.Csv;

/// <summary>A sheet checked against a row type and parsed once, from which fresh rows are stamped out.</summary>
sealed class ParsedTable<TRow> where TRow : new()
{
    const char HelperPrefix = '_';

    readonly CsvSheet sheet;
    readonly Binding[] bindings;
    /// <summary>
    /// One array per expanded row, in the order of bindings; null stands for an empty cell.
    /// </summary>
    readonly List<object?[]> values = [];

    public ParsedTable(CsvSheet sheet, RowFilter? only = null)
    {
        this.sheet = sheet;
        bindings = [.. Enumerable.Range(0, sheet.Columns.Length).Select(Bind).OfType<Binding>()];

        var keys = Array.FindAll(bindings, binding => binding.Member.IsDefined(typeof(KeyAttribute)));
        var linesByKey = new Dictionary<string, int>();
        foreach (var row in sheet.Rows.Where(written => only?.Keeps(sheet, written) != false).SelectMany(written => RowExpander.Expand(sheet, written)))
        {
            values.Add(Array.ConvertAll(bindings, binding => Parse(row, binding)));
            // Keys are compared as parsed, so 1 and 01 collide in an int member. Rows expanded
            // from one range are compared too, and share a line number.
            var key = string.Join(", ", keys.Select(binding => Parse(row, binding)));
            if (keys.Length > 0 && !linesByKey.TryAdd(key, row.Line))
                throw sheet.Fault(row, keys[0].Column, $"the key {key} is already in row {linesByKey[key]}");
        }
    }

    public List<TRow> CreateRows() => values.ConvertAll(cells =>
    {
        // Boxed first, so that the members of a struct are set on the one copy.
        object row = new TRow();
        for (var i = 0; i < bindings.Length; i++)
        {
            // An empty cell leaves the member as new TRow() set it, so initialisers serve as
            // defaults.
            if (cells[i] is { } value)
                bindings[i].Set(row, CellParser.Fresh(value, bindings[i].Type));
        }

        return (TRow)row;
    });

    /// <summary>
    /// A matching member wins even if its name has the helper prefix. Otherwise a prefixed column
    /// is not bound, though formulas can still refer to it.
    /// </summary>
    Binding? Bind(int column) => typeof(TRow).GetMember(sheet.Columns[column], BindingFlags.Public | BindingFlags.Instance) switch
    {
        [FieldInfo field, ..] => new Binding(column, field, field.FieldType, field.SetValue),
        [PropertyInfo { CanWrite: true } property, ..] => new Binding(column, property, property.PropertyType, property.SetValue),
        _ when sheet.Columns[column].StartsWith(HelperPrefix) => null,
        _ => throw sheet.HeaderFault(column, $"{typeof(TRow).Name} has no such public field or settable property"),
    };

    object? Parse(CsvRow row, Binding binding) => row.Cells[binding.Column] is { Length: > 0 } cell
        ? CellParser.Parse(cell, binding.Type)
          ?? throw sheet.Fault(row, binding.Column, $"\"{cell}\" is not a valid {CellParser.Describe(binding.Type)}")
        : null;

    sealed record Binding(int Column, MemberInfo Member, Type Type, Action<object, object> Set);
}
