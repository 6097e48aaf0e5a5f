using System.Globalization;

namespace ReruLumora.Engine.Text;

/// <summary>The running game's texts, in its present language.</summary>
public static class Texts
{
    public static Language Language
    {
        get => Choice.Language;
        set => Choice.Choose(value);
    }

    static LanguageChoice Choice => Singletons.GetOrCreate<LanguageChoice>();

    /// <summary>The text of a key; a missing one is logged and answers null.</summary>
    public static string? Get(string key)
    {
        var text = Find(key);
        if (text is null)
            Log.Missing("text", key);
        return text;
    }

    /// <summary>The text of a key that may well not exist.</summary>
    public static string? Find(string key) => GameEngine.Current.Content.Texts.Find(key, Language);

    public static bool Has(string key) => Find(key) is not null;

    /// <summary>The text of a key with {0}, {1} and so on filled in; empty when the key is missing.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(key) ?? "", values);
}
