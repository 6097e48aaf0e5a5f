/*
 * Fills a banner of the shop page from its row: the goods as one line of text, a price plate and a
 * value tag. The banner itself and its detail button share OnClick, which answers with a toast and
 * starts no purchase.
 */
namespace ReruLumora.Game.Services.Shop.Page;

/// <summary>A banner on the shop page; it announces goods and sells nothing.</summary>
public sealed class IAPBannerViewObject : IAPEntryView
{
    /// <summary>
    /// Init loads this one name for both the banner and the board behind its text, whatever the row
    /// holds.
    /// </summary>
    const string Artwork = "OK";

    public Dictionary<int, int> IAPitems = [];
    public Node detailGroup = null!, priceGroup = null!, valueTag = null!;
    public Image banner = null!, bannerDescBg = null!;
    public Label descText = null!, valueText = null!;
    public Button furtherDescButton = null!;

    public override void Init(IAPData row)
    {
        base.Init(row);
        // The cell holds the text NULL, not a null reference, when there are no details to offer.
        detailGroup.Active = row.detailbtn != ShopRows.None;
        banner.Picture = bannerDescBg.Picture = LoadSprite(Artwork);
        IAPitems = row.ItemTable();
        // Counts of 2 and 1 for items described as A and B give "2x A 1x B " with a trailing
        // space; an id missing from the item table keeps its count but has no description.
        descText.Text = string.Concat(IAPitems.Select(item => $"{item.Value}x {DataManager.Instance.ItemDictionary.GetValueOrDefault(item.Key)?.ItemDescription} "));
        // The base may have shown this label's group because of showmoreinfo; a banner has no
        // words for it and leaves it blank.
        extraDescText.Text = "";
        (priceGroup.Active, priceText.Text) = (row.price != 0 || row.gemprice != 0, row.PriceText);
        row.ShowValue(valueTag, valueText);
        furtherDescButton.Clicked.Set(OnClick);
    }

    public override void OnClick() => GameController.ToastController.StartToast(Texts.Get("IAP_Coming_Soon"));

    [Template]
    static Node Template(IAPBannerViewObject entry) =>
        entry.clickButton = (entry.banner = ShopKit.Banner()).With(
            Kit.Icon("Calendar", 170).At(Anchor.Left, 36).Swaying(),
            (entry.bannerDescBg = Kit.Picture(null, 480, 120)).At(Anchor.Top, 30, -28).With(entry.descText = Kit.Outlined(null, 32).Stretch(16)),
            entry.extraDescGroup = (entry.extraDescText = Kit.Outlined(null, 26)).At(Anchor.Bottom, 0, 12),
            entry.detailGroup = (entry.furtherDescButton = Kit.IconButton("Info", size: 92)).At(Anchor.BottomLeft, 220, 24),
            entry.priceGroup = ShopKit.PricePlate(entry.priceText = Kit.Number()).Width(240).At(Anchor.BottomRight, -28, 24),
            entry.valueTag = ShopKit.ValueTag(out entry.valueText)).AsButton();
}
