/*
 * Lets the player pick a language and confirm it. Showing the dialog marks the current language,
 * and clicks change only selectedLanguage and the marks. Nothing is stored or applied until
 * OnOKButton, so closing the dialog drops the pick and returns to the options.
 */
namespace ReruLumora.Game.Services.Languages;

/// <summary>Changes the language in the middle of a game, which is then reloaded.</summary>
public sealed class DialogOptionSelectLanguage : BaseDialog
{
    public readonly Picture?[] buttonSprite = LanguageButtons.Sprites;
    public Button okButton = null!, engButton = null!, tcButton = null!, scButton = null!, closeButton = null!, blackBoard = null!;
    public string selectedLanguage = LanguageNames.English;

    public string languageCode => LanguageNames.Parse(selectedLanguage).Code();

    public override void OnShow()
    {
        base.OnShow();
        Init();
    }

    public override void OnHide()
    {
        base.OnHide();
        DialogController.DialogOption.OnShow();
    }

    /// <summary>
    /// Runs at each showing, so a pick abandoned earlier does not linger.
    /// </summary>
    public void Init() => SetLanguage(LanguageNames.Of(Texts.Language));

    public void SetLanguage(string language) => LanguageButtons.Mark(selectedLanguage = language, buttonSprite, engButton, tcButton, scButton);

    public void OnClickLanguage(int buttonIndex) => SetLanguage(LanguageNames.All[buttonIndex]);

    public void OnOKButton()
    {
        // The gate may be absent, so the choice is also stored and applied here, whether or not
        // this call happens.
        SelectLanguageController.InstanceOrNull?.SetSelectLanguage(selectedLanguage);
        Prefs.SetString(StartLanguage.ChoiceKey, selectedLanguage);
        Texts.Language = LanguageNames.Parse(selectedLanguage);
        // The base version is called because this class's own OnHide would reopen the options
        // dialog just before the scene changes.
        base.OnHide();
        DialogController.DialogOption.UpdateButtonsText();
        // Saving comes before the load of the first scene, so that the running game's progress is
        // written while it is still there.
        GameController.SaveGameData();
        Stage.Load(SCENE.INIT);
    }

    [Template("Prefabs/Dialog/DialogOptionSelectLanguage")]
    static Node Template(DialogOptionSelectLanguage dialog) =>
        Kit.Dialog("Language_Title",
            LanguageButtons.Choice(out dialog.engButton, out dialog.tcButton, out dialog.scButton, dialog.OnClickLanguage),
            Kit.Caption("Language_Reloads"),
            dialog.okButton = Kit.Button("BTN_OK").OnClick(dialog.OnOKButton))
        .OnClose(dialog.OnHide, backdropToo: true).Also(frame => (dialog.closeButton, dialog.blackBoard) = (frame.Close, frame.Backdrop));
}
