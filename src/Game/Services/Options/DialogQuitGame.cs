namespace ReruLumora.Game.Services.Options;

/// <summary>Asks before the back key closes the game.</summary>
public sealed class DialogQuitGame : BaseDialog
{
    public Button cancelButton = null!, quitButton = null!;

    public void OnClickQuitButton() => App.Quit();

    public void OnClickCancelButton() => OnHide();

    [Template("Prefabs/Dialog/DialogQuitGame")]
    static Node Template(DialogQuitGame dialog) =>
        Kit.Dialog("Quit_Title",
            Vignette.Of("Night", Vignette.Person("cleaner", "Work", -200), Kit.Icon("Clapper", 170).At(0, 10).Swaying(), Vignette.Person("director", "Wave", 200)),
            Kit.Paragraph("Quit_Question"),
            Kit.Buttons(
                dialog.cancelButton = Kit.Button("BTN_CANCEL", Tone.Plain).OnClick(dialog.OnClickCancelButton),
                dialog.quitButton = Kit.Button("BTN_QUIT", Tone.Danger).OnClick(dialog.OnClickQuitButton)));
}
