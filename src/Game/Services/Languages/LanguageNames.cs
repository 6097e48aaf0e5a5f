namespace ReruLumora.Game.Services.Languages;

/// <summary>The names under which the choice of language is stored.</summary>
public static class LanguageNames
{
    public const string English = "English", NotSet = "not set";

    /// <summary>In the order of the buttons, which is also that of <see cref="Language"/>.</summary>
    public static readonly string[] All = [English, "Chinese (Traditional)", "Chinese (Simplified)"];

    public static string Of(Language language) => All[(int)language];

    /// <summary>An unknown name means English.</summary>
    public static Language Parse(string name) => (Language)Math.Max(Array.IndexOf(All, name), 0);
}
