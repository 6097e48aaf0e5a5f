namespace ReruLumora.Engine.Storage;

/// <summary>The most that a store may hold. A late game's store takes about 150 KB, so these leave room for far more
/// than any real one, and a file beyond them is damaged: it is set aside before it is read whole.</summary>
public static class StoreLimits
{
    /// <summary>The size of a store file.</summary>
    public const int MostBytes = 8 << 20;

    /// <summary>The length of one value, in characters.</summary>
    public const int LongestValue = 4 << 20;

    public const int MostKeys = 1000;

    /// <summary>How the values break a limit, or null when they keep to them; without <paramref name="counted"/>, the
    /// words stay the same however far past the limit they go.</summary>
    public static string? Breach(IReadOnlyDictionary<string, string> values, bool counted = true) =>
        values.Count > MostKeys
            ? counted ? $"holds {values.Count} keys, more than the {MostKeys} a store may" : $"holds more keys than the {MostKeys} a store may"
        : values.FirstOrDefault(entry => entry.Value.Length > LongestValue) is { Key: { } key, Value: var value }
            ? counted ? $"holds {value.Length} characters under {key}, more than the {LongestValue} a value may"
                : $"holds more characters under {key} than the {LongestValue} a value may"
            : null;
}
