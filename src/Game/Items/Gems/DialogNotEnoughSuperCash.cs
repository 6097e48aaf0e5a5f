/*
 * Tells the player that gems are short and offers the way to the shop. The template only stores
 * the shop button; OnStart attaches its click, which hides this dialog and then shows the shop.
 * The close button and the backdrop just hide it.
 */
namespace ReruLumora.Game.Items.Gems;

/// <summary>Sends a player who is short of gems to the shop.</summary>
public sealed class DialogNotEnoughSuperCash : BaseDialog
{
    public UIButtonController ButtonGoToShop = null!;

    public void OnClickGoToShop()
    {
        OnHide();
        GameController.DialogController.DialogIAP.OnShow();
    }

    protected override void OnStart() => ButtonGoToShop.OnClickCallback = OnClickGoToShop;

    [Template("Prefabs/Dialog/DialogNotEnoughSuperCash")]
    static Node Template(DialogNotEnoughSuperCash dialog) =>
        Kit.Dialog("Gems_Short_Title",
                Kit.Picture(DATA_IMAGE.SuperCashIconGroup[^1], 300, 300).Bobbing(),
                Kit.Paragraph("Gems_Short_Text"),
                dialog.ButtonGoToShop = Kit.Button("Items_To_Shop", Tone.Gold, "Shop").Width(520).As<UIButtonController>())
            .OnClose(dialog.OnHide, backdropToo: true);
}
