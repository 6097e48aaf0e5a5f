/*
 * Builds the layout of the package dialog and hands its parts to the fields that the other half of
 * the class fills in. That half also hides or moves the direct parents of HotText,
 * SalePercentText, OfferExpiresTime and buttonPurchase. Wrapping one of these in another node
 * would therefore make it act on the wrong part of the layout.
 */
namespace ReruLumora.Game.Services.Packages;

public sealed partial class DialogIAPContent
{
    [Template("Prefabs/Dialog/DialogIAPContent")]
    static Node Template(DialogIAPContent dialog) =>
        Kit.Dialog(null,
            dialog.TitleOfferText = Kit.Heading().Tinted(Palette.Velvet),
            Vignette.Of("Night",
                dialog.AuraImage = Kit.Rays(520),
                dialog.ContentImage = Kit.Picture(null, 400, 300),
                dialog.BlackOfferChest = Kit.Icon(null, 170).At(0, -20).Bobbing(6)).With(
                Ui.Image("Services/Shop/Burst", 170, 170).At(Anchor.TopRight, 6, 14).Pulsing().With(dialog.HotText = Kit.Outlined(null, 44))),
            dialog.ContentGroup = Kit.Section(),
            Kit.Inline(Kit.Icon("Clock", 52), Kit.Text("IAP_EndsIn"), dialog.OfferExpiresTime = Kit.Heading()),
            Kit.Row(
                Kit.Plate(Palette.Red, dialog.SalePercentText = Kit.Number()),
                dialog.TextOldPrice = Kit.Text().Tinted(Palette.Muted).With(Ui.Box(Palette.Velvet).FillWidth().Height(4)),
                dialog.buttonPurchase = IAPButton.Make().Sized(340, 116)))
        .With(dialog.StarGroup = Ui.Sheet("Stars"))
        .Also(frame => (dialog.TitleText, dialog.ButtonClose) = (frame.Title, frame.Close));
}
