/*
 * Holds the player's pick until OK hands it to SelectLanguageController, which stores it and goes
 * on to the login. The dialog has no close button, so OK is its only way forward.
 */
namespace ReruLumora.Game.Services.Languages;

/// <summary>The first choice of language.</summary>
public sealed class SelectLanguagePanel : Component, ISingleton
{
    public readonly Picture?[] buttonSprite = LanguageButtons.Sprites;
    public Button okButton = null!, engButton = null!, tcButton = null!, scButton = null!;
    public string selectedLanguage = LanguageNames.English;

    public void OnClickLanguage(int buttonIndex)
    {
        selectedLanguage = LanguageNames.All[buttonIndex];
        Mark();
    }

    public void OnOKButton() => SelectLanguageController.InstanceOrNull?.SetSelectLanguage(selectedLanguage);

    /// <summary>
    /// Marks English from the start, so pressing OK without a click chooses English.
    /// </summary>
    protected override void OnStart() => Mark();

    void Mark() => LanguageButtons.Mark(selectedLanguage, buttonSprite, engButton, tcButton, scButton);

    [Template]
    static Node Template(SelectLanguagePanel panel) =>
        Kit.Dialog("Language_Title",
            LanguageButtons.Choice(out panel.engButton, out panel.tcButton, out panel.scButton, panel.OnClickLanguage),
            panel.okButton = Kit.Button("BTN_OK").OnClick(panel.OnOKButton)).WithoutClose();
}
