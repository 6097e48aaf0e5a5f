namespace ReruLumora.Game.Cinema.Movies;

public sealed partial class DialogBuyMovie
{
    [Template("Prefabs/Dialog/DialogBuyMovie")]
    static Node Template(DialogBuyMovie dialog) =>
        Kit.Dialog("BuyMovie_Title",
            Kit.Paragraph("BuyMovie_Pitch", 32),
            Ui.Box(Palette.Night, 28).FillWidth().Height(480).Clipped().With(
                Kit.Fanfare(400,
                    dialog.movieTypeIcon = Kit.Picture(null, 300, 400),
                    dialog.movieGradeIcon = Kit.Picture(null, 120, 120).At(136, 160)),
                Kit.Chip(null, Palette.Teal).At(Anchor.TopLeft, 20, -20).Also(chip => dialog.remainingPercentText = chip.Label)),
            dialog.movieNameText = Kit.Heading().FillWidth(),
            dialog.stars = Kit.Stars(size: 56),
            dialog.buyButton = Kit.PriceButton(key: "BuyMovie_Buy").Width(420)
                .Also(button => (dialog.costText, dialog.buyButtonCover) = (button.Price, button.AddCover())))
        .Also(frame => (dialog.closeButton, dialog.blackCloseButton) = (frame.Close, frame.Backdrop));
}
