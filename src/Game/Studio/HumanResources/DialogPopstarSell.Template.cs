/*
 * Builds the sale dialog's node tree and hands its parts to the dialog's fields, which UpdateData
 * later fills; both sale buttons call back into the dialog, and closing by the frame or the
 * backdrop runs OnHide.
 */
namespace ReruLumora.Game.Studio.HumanResources;

public sealed partial class DialogPopstarSell
{
    [Template("Prefabs/Dialog/DialogPopstarSell")]
    static Node Template(DialogPopstarSell dialog) =>
        Kit.Dialog("Sell_Title",
            dialog.card = Kit.Card().Sized(340, 380).Also(card =>
            {
                // UpdateData writes the level text but does not switch the level part on, so that
                // is done here.
                card.Level.Active = true;
                (dialog.popstarIcon, dialog.popstarName, dialog.popstarLv) = (card.Portrait, card.Name, card.Level.Label);
            }),
            Ui.Column(dialog.sellContent = Kit.Paragraph().Tinted(Palette.Cream)).Pad(28).Backed("Kit/Round", Palette.Night),
            Kit.Buttons(
                dialog.SellButton = Kit.PriceButton(key: "HR_Sell", tone: Tone.Danger).OnClick(dialog.OnClickSellButton)
                    .Also(button => dialog.sellPriceText = button.Price),
                dialog.AdsSellButton = Kit.AdvertButton("Sell_Double").Height(136).OnClick(dialog.OnClickAdsSellButton)))
        .OnClose(dialog.OnHide, backdropToo: true)
        .Also(frame => (dialog.CloseButton, dialog.BlackBoard) = (frame.Close, frame.Backdrop));
}
