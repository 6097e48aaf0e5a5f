/*
 * Reads the shop rows and sale packages from the data manager and reports what would keep them
 * from being shown or sold. The checks are lazy queries: each yields a sentence per broken row,
 * group or picture, and nothing when the tables hold. Items are looked up by id in the item
 * dictionary, where an unknown id counts as a fault.
 */
namespace ReruLumora.Workbench.Checks;

/// <summary>Lint for the shop's tables.</summary>
static class ServicesChecks
{
    /// <summary>
    /// Being properties, these two ask the manager again at each use, so no check holds on to the
    /// data of an earlier game.
    /// </summary>
    static DataManager Data => DataManager.Instance;
    static List<IAPData> Rows => Data.IAPData.dataList;

    /// <summary>
    /// The first arm that matches wins, so a row reports one fault at a time. The arm for unknown
    /// items must stay first, because later arms dereference the items. A product id is counted
    /// over all rows including the row itself, hence the limit of 1.
    /// </summary>
    [Check]
    static IEnumerable<string> ShopRowsCanBeShownAndSold(TestGame game) =>
        from row in Rows
        let items = row.Items.ConvertAll(item => Data.ItemDictionary.GetValueOrDefault(item.Id))
        let fault = !row.HasMatchingLists || items.Contains(null) ? "has uneven lists or an unknown item"
            : items.Exists(item => item!.Code is ItemCode.Movie or ItemCode.Script) ? "sells an item that has no shop text"
            : !Texts.Has(row.name) ? "has no name"
            : row.HasProduct && (row.islimited != 1 || row.price != 0 || row.gemprice != 0) ? "costs nothing, so it must be one-time and show no price"
            : row.HasProduct && Rows.Count(other => other.productid == row.productid) > 1 ? "shares its product id"
            : !row.HasProduct && row.islimited != 0 ? "would vanish with any purchase for gems"
            : !row.HasProduct && row.Group != IAPType.FreeDailyReward && (row.gemprice <= 0 || items.Count != 1) ? "needs a gem price and one item"
            : row.Group != IAPType.Package && items.Count > 1 ? "has more items than a grid entry shows"
            : row.conditionalcontent > 0 && row.limittime <= 0 ? "would never be shown once its objective is reached"
            : row.limittime > 0 && items.Count > PopUpIAPPackageDialog.Slots ? "has more items than the popup has slots"
            : row.ispopuppackage == 1 && !items.Exists(item => item!.Code == ItemCode.Popstar) ? "presents a popstar that it does not hold"
            : null
        where fault is not null
        select $"Shop row {row.id} {fault}";

    /// <summary>
    /// Each package needs six pictures; a detail_bg of "x" asks for x_01, x_02 and x_03.
    /// </summary>
    [Check]
    static IEnumerable<string> PackagesHavePictures(TestGame game) =>
        from row in Rows
        where row.Group == IAPType.Package
        from name in (string[])[row.banner, row.detail_pic, $"{row.detail_bg}_01", $"{row.detail_bg}_02", $"{row.detail_bg}_03", $"PopupPackage/{row.popupbackground}"]
        where Art.Find(DATA_IMAGE.IAPPackageImage + name) is null
        select $"Shop row {row.id} lacks the picture {name}";

    [Check]
    static IEnumerable<string> TheShopHasWhatOtherScreensLeadTo(TestGame game) =>
        ((IAPType[])[IAPType.SuperCash, IAPType.Booster, IAPType.InstantPopularity, IAPType.Chest, IAPType.FreeDailyReward])
            .Except(Rows.Select(row => row.Group)).Select(group => $"The shop has no {group} group")
            .Concat(Rows.Exists(row => row.IsCheapestChest) ? [] : ["The shop does not sell the cheapest chest"]);

    /// <summary>
    /// An interval of 0 or less skips the comparison. With a duration of 24, an interval of 24 is
    /// reported and 25 passes.
    /// </summary>
    [Check]
    static IEnumerable<string> SalePackagesAreWhole(TestGame game) =>
        from package in Data.IAPPackageEntity.Params
        where !package.ItemIDList.TrueForAll(Data.ItemDictionary.ContainsKey) || (package.SaleInterval > 0 && package.SaleInterval <= package.SaleDuration)
        select $"The package {package.ProductID} has an unknown item, or a sale that cannot repeat";
}
