/*
 * Fills a pop-up with a message and up to two actions, and lets either button deactivate it.
 */
namespace ReruLumora.Game.UI.Messages;

/// <summary>A small confirm pop-up that either button hides.</summary>
public sealed class PopupDialogView : Component
{
    public Label message = null!;
    public Button confirmBtn = null!;
    public Button cancelBtn = null!;

    public void SetData(string message, Action? action = null, Action? failAction = null)
    {
        this.message.Text = message;
        HideAfter(confirmBtn, action);
        HideAfter(cancelBtn, failAction);
        // Either action brings up the cancel button; a bare message has only confirm.
        cancelBtn.Active = action is not null || failAction is not null;
    }

    void HideAfter(Button button, Action? action)
    {
        // Without this, a second SetData on the same pop-up would leave the actions of the first
        // in place.
        button.Clicked.Clear();
        if (action is not null)
            button.Clicked.Add(action);
        // Added even when there is no action, so that the button still puts the pop-up away.
        button.Clicked.Add(() => Active = false);
    }

    [Template]
    static Node Template(PopupDialogView popup) =>
        Kit.Dialog("Message_Title",
            Kit.Section(popup.message = Kit.Paragraph(size: 40)).Pad(36, 60),
            Kit.Buttons(
                popup.cancelBtn = Kit.Button("BTN_CANCEL", Tone.Plain),
                popup.confirmBtn = Kit.Button("BTN_CONFIRM"))).WithoutClose();
}
