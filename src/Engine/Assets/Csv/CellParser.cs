using System.Collections;
using System.Globalization;

namespace ReruLumora.Engine.Assets.Csv;

/// <summary>Reads a cell as a value of a member's type.</summary>
static class CellParser
{
    /// <summary>The value of a cell, or null when it is not one of that type; a list comes back as an array.</summary>
    public static object? Parse(string cell, Type type)
    {
        if (ElementOf(type) is not { } element)
            return ParseSingle(cell, Nullable.GetUnderlyingType(type) ?? type);

        var items = cell.Split(';', StringSplitOptions.TrimEntries);
        var array = Array.CreateInstance(element, items.Length);
        for (var i = 0; i < items.Length; i++)
        {
            if (ParseSingle(items[i], element) is not { } item)
                return null;
            array.SetValue(item, i);
        }

        return array;
    }

    /// <summary>A parsed value as the member takes it, sharing nothing that can be changed.</summary>
    public static object Fresh(object value, Type type) =>
        value is not Array array ? value : type.IsInstanceOfType(array) ? array.Clone() : Activator.CreateInstance(type, array)!;

    public static string Describe(Type type) =>
        ElementOf(type) is { } element ? $"list of {element.Name}" : (Nullable.GetUnderlyingType(type) ?? type).Name;

    static Type? ElementOf(Type type) => type.IsGenericType && type.IsAssignableTo(typeof(IEnumerable))
        ? type.GenericTypeArguments[0]
        : type.GetElementType();

    static object? ParseSingle(string cell, Type type)
    {
        if (type.IsEnum)
            return Enum.TryParse(type, cell, out var member) && Enum.IsDefined(type, member) ? member : null;

        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => cell,
            TypeCode.Boolean => cell.ToLowerInvariant() switch { "true" or "1" => true, "false" or "0" => false, _ => null },
            TypeCode.Int32 => Number<int>(cell),
            TypeCode.Int64 => Number<long>(cell),
            TypeCode.Single => Number<float>(cell),
            TypeCode.Double => Number<double>(cell),
            _ => null,
        };
    }

    static object? Number<T>(string cell) where T : INumber<T> =>
        T.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value) ? value : null;
}
