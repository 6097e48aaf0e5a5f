/*
 * Decides whether the language panel must appear before the login. CheckSetLanguage passes a
 * stored choice straight to SetSelectLanguage, or else shows the panel, whose OK button calls the
 * same method. Each way to the login therefore goes through SetSelectLanguage.
 */
namespace ReruLumora.Game.Services.Languages;

/// <summary>The gate of the title screen: a player who has not chosen a language must do so before the login.</summary>
public sealed class SelectLanguageController : Component, ISingleton
{
    public Node selectLanguagePanel = null!;
    public string selectedLanguage = LanguageNames.English;

    public void CheckSetLanguage()
    {
        // A missing key and a stored "not set" both read as NotSet, so either one opens the panel.
        var stored = Prefs.GetString(StartLanguage.ChoiceKey, LanguageNames.NotSet);
        if (stored != LanguageNames.NotSet)
        {
            SetSelectLanguage(stored);
            return;
        }

        Prefs.SetString(StartLanguage.ChoiceKey, LanguageNames.NotSet);
        selectLanguagePanel.Active = true;
    }

    public void SetSelectLanguage(string language)
    {
        selectedLanguage = language;
        // Apply is passed no language, so the choice is stored before it is called.
        Prefs.SetString(StartLanguage.ChoiceKey, language);
        StartLanguage.Apply();
        selectLanguagePanel.Active = false;
        LoginManager.Instance.CheckLogin();
    }

    public string GetSelectLanguage() => selectedLanguage;

    protected override void OnCreate() => Node.SurvivesSceneLoads = true;

    [Template]
    static Node Template(SelectLanguageController gate) =>
        Ui.Sheet("Language Gate", gate.selectLanguagePanel = Ui.Part<SelectLanguagePanel>().Hidden()).OnLayer(Layers.Popups);
}
