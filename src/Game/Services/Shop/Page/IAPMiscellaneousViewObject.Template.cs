namespace ReruLumora.Game.Services.Shop.Page;

public sealed partial class IAPMiscellaneousViewObject
{
    internal Node Normal() => Card(iconSize: 176).Sized(276, 400);

    internal Node Wide() => Card(iconSize: 190).FillWidth().Height(400);

    /// <summary>How high the title's board stands over the card's foot, just above the price.</summary>
    const float TitleRise = 110;

    // The title stands under the picture, over the price: at its head, the card under it in the grid hid the next
    // card's title from the lesson's arrow pointing at it.
    Node Card(float iconSize) =>
        Ui.Group(
            clickButton = (bg = Ui.Image("Kit/Tile")).Stretch().With(
                Ui.Group(Ui.Image("Services/Shop/Showcase", 860, 230)).Stretch(new Insets(5, 8, 5, TitleRise + 90)).Clipped(),
                itemLight = Kit.Icon("Glow").Tinted(Palette.Gold).Stretch(new Insets(10, 10, 10, TitleRise + 80)).With(
                    Kit.Rays(240),
                    extraDescButton = Ui.Group(Kit.Icon("Info", 56)).Sized(92).At(Anchor.TopRight).AsButton()),
                itemIcon = Kit.Icon(null, iconSize).At(0, 92).Bobbing(4, 2.2f),
                (titleBG = Ui.Image()).FillWidth().Height(92).At(Anchor.Bottom, y: TitleRise).With(
                    Ui.Row(titleIcon = Kit.Icon(null, 46), titleText = Kit.Outlined(null, 38)).Gap(8).Stretch(new Insets(14, 6, 14, 14))),
                ShopKit.PricePlate(priceIcon = Kit.Icon(null, 50), priceText = Kit.Number()).Width(244).At(Anchor.Bottom, 0, 18)
                    .Also(plate => priceCover = Kit.CoverOver(plate))).AsButton(),
            UnavaliableBlocker = Ui.Image("Kit/Round").Tinted(Palette.Ink.WithAlpha(0.5f)).Stretch().BlocksInput().Hidden(),
            extraDescGroup = Kit.Plate(Palette.Night, extraDescIcon = Kit.Icon(null, 38), extraDescText = Kit.Number(30)).Pad(16, 8).At(Anchor.Bottom, 0, TitleRise + 96),
            img_noti = Kit.RedPoint());
}
