/*
 * Keeps one hidden pop-up as a pattern and fills a fresh copy for each request, so several can be
 * open at once, each with its own actions.
 */
namespace ReruLumora.Game.UI.Messages;

/// <summary>Makes a new confirm pop-up for each request.</summary>
public sealed class PopupDialogManager : Component, ISingleton
{
    public const string CanvasName = "Canvas";

    public PopupDialogView dialogTemp = null!;

    public void ShowDialog(string message, Action? action = null, Action? failAction = null)
    {
        var popup = dialogTemp.Copy(Stage.FindByName(CanvasName));
        // The pattern is hidden, so its copy is switched on here.
        popup.Active = true;
        popup.SetData(message, action, failAction);
    }

    [Template]
    static Node Template(PopupDialogManager manager) => Ui.Sheet("", manager.dialogTemp = Ui.Part<PopupDialogView>().Hidden());
}
