/*
 * Shows a package on the shop page: its banner, one advertised item, the value tag, title and
 * price, all drawn by Init from the row. A press opens the confirmation dialog with that row, so
 * the purchase itself is not handled here.
 */
namespace ReruLumora.Game.Services.Shop.Page;

/// <summary>A package on the shop page.</summary>
public sealed class IAPPackageViewObject : IAPEntryView
{
    public Dictionary<int, int> IAPitems = [];
    public Node valueTag = null!;
    public Image banner = null!, bannerIcon = null!;
    public Label titleText = null!, valueText = null!, iconDesc = null!;

    public override void Init(IAPData row)
    {
        base.Init(row);
        // Seen only if the base has shown the group around it, which depends on showmoreinfo.
        extraDescText.Key = "IAP_Package_More_Soon";
        banner.OverridePicture = LoadSprite(DATA_IMAGE.IAPPackageImage + row.banner);
        // The row names one item to advertise; if the item table lacks it, the icon and its text
        // are both hidden and the rest of the banner stands.
        var shown = DataManager.Instance.ItemDictionary.GetValueOrDefault(row.banneritem);
        bannerIcon.Active = iconDesc.Active = shown is not null;
        (bannerIcon.Picture, iconDesc.Text) = (shown?.ItemSprite, shown?.ItemIAPDesc ?? "");
        row.ShowValue(valueTag, valueText);
        // Pairs reach as far as both lists do: ids "5;7;9" with counts "2;1" give 2 of item 5 and
        // 1 of item 7, and the mismatch is logged.
        IAPitems = row.ItemTable();
        (priceText.Text, titleText.Key) = (row.PriceText, row.name);
    }

    public override void OnClick() => GameController.DialogController.DialogPackageConfirmPurchase.OnShow(currentIAPData);

    [Template]
    static Node Template(IAPPackageViewObject entry) =>
        entry.clickButton = (entry.banner = ShopKit.Banner()).With(
            entry.titleText = Kit.Outlined(null, 48).OneLine().Aligned(TextAlign.Left).Sized(500, 70).At(Anchor.TopLeft, 34, -22),
            Ui.Row(
                entry.bannerIcon = Kit.Icon(null, 130),
                entry.iconDesc = Kit.Outlined(null, 32).Left().Height(130)).Width(490).At(Anchor.BottomLeft, 34, 40),
            ShopKit.PricePlate(entry.priceText = Kit.Number()).Width(240).At(Anchor.BottomRight, -28, 24),
            entry.extraDescGroup = (entry.extraDescText = Kit.Outlined(null, 26)).At(Anchor.BottomLeft, 34, 12),
            entry.valueTag = ShopKit.ValueTag(out entry.valueText)).AsButton();
}
