/*
 * Asks whether to leave the game and words the question by the state of the save store. OnShow
 * sets the text each time, OnUpdate looks for a changed disk fault, and both go through Tell,
 * which remembers what was last shown.
 */
using System.Globalization;

namespace ReruLumora.Game.Services.Options;

/// <summary>Asks before the back key closes the game, and warns while the latest progress cannot be saved.</summary>
public sealed class DialogQuitGame : BaseDialog
{
    public Button cancelButton = null!, quitButton = null!;
    public Label questionText = null!;

    /// <summary>
    /// Null means that the plain question was last shown, without a fault.
    /// </summary>
    SaveNotice? told;

    public void OnClickQuitButton() => App.Quit();

    public void OnClickCancelButton() => OnHide();

    public override void OnShow()
    {
        base.OnShow();
        Tell(SaveHerald.DiskFault(Prefs.Store));
    }

    // The disk may fail, or recover, while the question is open.
    protected override void OnUpdate()
    {
        // Comparing with told keeps the text from being rebuilt on each update.
        if (SaveHerald.DiskFault(Prefs.Store) is var fault && fault != told)
            Tell(fault);
    }

    void Tell(SaveNotice? fault)
    {
        told = fault;
        // A Blocked fault reads the key Quit_Unsaved_Blocked, and only that text is then
        // formatted, with InTheWay as its argument.
        var text = Texts.Get(fault is { } notice ? $"Quit_Unsaved_{notice}" : "Quit_Question")!;
        questionText.Text = fault == SaveNotice.Blocked ? string.Format(CultureInfo.InvariantCulture, text, Prefs.Store.InTheWay) : text;
    }

    [Template("Prefabs/Dialog/DialogQuitGame")]
    static Node Template(DialogQuitGame dialog) =>
        Kit.Dialog("Quit_Title",
            Vignette.Of("Night", Vignette.Person("cleaner", "Work", -200), Kit.Icon("Clapper", 170).At(0, 10).Swaying(), Vignette.Person("director", "Wave", 200)),
            dialog.questionText = Kit.Paragraph("Quit_Question"),
            Kit.Buttons(
                dialog.cancelButton = Kit.Button("BTN_CANCEL", Tone.Plain).OnClick(dialog.OnClickCancelButton),
                dialog.quitButton = Kit.Button("BTN_QUIT", Tone.Danger).OnClick(dialog.OnClickQuitButton)));
}
