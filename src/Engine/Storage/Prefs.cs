using System.Globalization;

namespace ReruLumora.Engine.Storage;

/// <summary>The running game's preferences. The changes of one update are stored together, in the background.</summary>
public static class Prefs
{
    /// <summary>The store itself, for its state of health and its backups.</summary>
    public static IPreferences Store => GameEngine.Current.Setup.Preferences;

    public static bool Has(string key) => Store.Get(key) is not null;

    public static string GetString(string key, string fallback = "") => Store.Get(key) ?? fallback;

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Store.Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();
}
