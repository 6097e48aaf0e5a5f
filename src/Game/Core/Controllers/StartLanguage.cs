namespace ReruLumora.Game.Core.Controllers;

/// <summary>Chooses the language that the game starts in.</summary>
public static class StartLanguage
{
    public const string ChoiceKey = "selectedLanguage";

    /// <summary>The player's stored choice wins; a new player without one gets the system's language.</summary>
    public static void Apply()
    {
        // A new player's choice counts too: going by the system's language whenever nothing has been played yet would
        // undo the language picked on the title screen the moment the first game starts.
        if (Named(Prefs.GetString(ChoiceKey)) is { } chosen)
            Texts.Language = chosen;
        else if (DataManager.Instance.SavegameData.totalPlayedTime <= 0)
            Texts.Language = IsTraditionalChinese(App.Platform.SystemLanguage) ? Language.TraditionalChinese : Language.English;
    }

    static Language? Named(string name) =>
        name == "Chinese" ? Language.TraditionalChinese : LanguageNames.All.Contains(name) ? LanguageNames.Parse(name) : null;

    static bool IsTraditionalChinese(string code) => code.Split('-') is ["zh"] or ["zh", "TW" or "HK" or "MO" or "Hant", ..];
}
