/*
 * Shows four share buttons, which OnStart connects to their handlers once the template has
 * assigned them. The copy button runs through OnClickMore to CopyToClipboard, which does its whole
 * work on the spot. Closing the dialog goes through OnHide, as copying does.
 */
namespace ReruLumora.Game.Services.Friends;

/// <summary>Offers ways to share the game; only copying its link needs no outside service.</summary>
public sealed class DialogInviteFriend : BaseDialog
{
    public Button ButtonFacebook = null!, ButtonMessenger = null!, ButtonMail = null!, ButtonMore = null!;

    public void OnClickFB() { }

    public void OnClickMessenger() { }

    public void OnClickMail() { }

    public void OnClickGetSocial(string channelId) { }

    public void OnClickMore() => CopyToClipboard(CONST.SHARE_URL);

    /// <summary>
    /// Puts any text on the clipboard, replacing what the platform's clipboard held, then hides the
    /// dialog and confirms with a toast. The toast belongs to GameController's own controller, not
    /// to this dialog, so it can start after the dialog is hidden.
    /// </summary>
    public void CopyToClipboard(string text)
    {
        App.Platform.Clipboard = text;
        OnHide();
        GameController.ToastController.StartToast(Texts.Get("Friends_Copied"));
    }

    protected override void OnStart()
    {
        ButtonFacebook.Clicked.Add(OnClickFB);
        ButtonMessenger.Clicked.Add(OnClickMessenger);
        ButtonMail.Clicked.Add(OnClickMail);
        ButtonMore.Clicked.Add(OnClickMore);
    }

    [Template("Prefabs/Dialog/DialogInviteFriend")]
    static Node Template(DialogInviteFriend dialog) =>
        Kit.Dialog("Friends_Invite",
            Vignette.Of("Velvet", Vignette.Person("usherette", "Wave", -140), Kit.Icon("Mail", 190).At(140, 10).Bobbing()),
            Kit.Row(
                dialog.ButtonFacebook = Kit.MenuButton("Globe", "Invite_Post", Tone.Blue, 200),
                dialog.ButtonMessenger = Kit.MenuButton("Chat", "Invite_Message", Tone.Blue, 200),
                dialog.ButtonMail = Kit.MenuButton("Mail", "Invite_Mail", Tone.Blue, 200),
                dialog.ButtonMore = Kit.MenuButton("Script", "Invite_Copy", Tone.Gold, 200))).OnClose(dialog.OnHide);
}
