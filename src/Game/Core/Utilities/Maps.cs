/*
 * Looks a key up and, when it is missing, stores and returns a new value, so callers need no check
 * of their own. The create function runs only for a missing key.
 */
namespace ReruLumora.Game.Core.Utilities;

/// <summary>Dictionary entries that come into being on first use.</summary>
public static class Maps
{
    public static TValue GetOrAdd<TKey, TValue>(this Dictionary<TKey, TValue> map, TKey key) where TKey : notnull where TValue : new() =>
        map.GetOrAdd(key, static () => new TValue());

    public static TValue GetOrAdd<TKey, TValue>(this Dictionary<TKey, TValue> map, TKey key, Func<TValue> create) where TKey : notnull
    {
        if (!map.TryGetValue(key, out var value))
            map[key] = value = create();
        return value;
    }
}
