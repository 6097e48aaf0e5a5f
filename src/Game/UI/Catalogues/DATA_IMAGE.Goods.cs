/*
 * Gathers the picture paths for money, shop rows, chests and cards. Constants name single pictures
 * or folders, and the tables reuse them by position: in Currency, coin types 8 to 10 show skill
 * coins 1 to 3, types 16 to 18 show coins 4 to 6, and the rest show plain money. The class is
 * spread over several parts whose field initializers have no defined order between them, so a
 * table here should build on constants and methods, not on a table from another part.
 */
using static ReruLumora.Game.UI.Catalogues.PathTable;

namespace ReruLumora.Game.UI.Catalogues;

// Currencies, the shop, chests and cards.
public static partial class DATA_IMAGE
{
    const string Shop = Common + "IAP/";
    const string CardGacha = Simulation + "Card_Gacha/";

    public const string SuperCashIcon = Currencies + "icon_cash";
    public const string PopularityIcon = Currencies + "icon_like";
    /// <summary>
    /// Also the base of the per-world money pictures in DATA_RESOURCES.IMAGE, which add a world's
    /// ending to it, so a change here has to suit those names too.
    /// </summary>
    public const string SimulationCash = Currencies + "icon_money";
    public const string GachaTicket = Currencies + "item_gacha_ticket_01";
    public const string Gem100GachaTicket = Currencies + "item_gacha_ticket_02";
    public const string Gem500GachaTicket = Currencies + "item_gacha_ticket_03";

    // Folders, to which a shop row adds a name.
    public const string IAPPackageImage = Shop + "package/";
    /// <summary>
    /// Ends in a slash, as its parent folder does, because the row's name is joined on directly.
    /// </summary>
    public const string IAPPopUpPackageImage = IAPPackageImage + "PopupPackage/";

    public const string permantx2OfflineIncomeBooster = "images/ui/shop/boost/item_offline_reward";
    public const string permantx2IncomeBooster = "images/ui/shop/boost/booster_x2_04";
    public const string IAPPackageConfirmViewDetailBG = "a path";
    public const string IAPPackageConfirmViewDetailBanner = "a path";
    public const string EmptyWorkerCard = Simulation + "Card Inventory/card_empty";

    /// <summary>By coin type.</summary>
    public static readonly string[] Currency =
    [
        .. Times(8, SimulationCash), .. Numbers(Currencies + "icon_skill_coin_", 1, 2, 3),
        .. Times(5, SimulationCash), .. Numbers(Currencies + "icon_skill_coin_", 4, 5, 6),
    ];

    public static readonly string[] SuperCashIconGroup = UpTo(Shop + "icon/iap_icon_gem_", 6);
    public static readonly string[] LikesIconGroup = UpTo(Shop + "icon/iap_icon_like_", 3);
    /// <summary>
    /// Each of these three stems also gets the world endings in CASH_HEAPS, where its position
    /// becomes the size.
    /// </summary>
    public static readonly string[] SimulationCashIconGroup = UpTo(Shop + "icon/iap_icon_coin_", 3);
    public static readonly string[] IAPMiscellanousTitleBG = UpTo(Shop + "iap_board_", 5);
    public static readonly string[] IAPMiscelleneousTitleIcon = Times(14, Shop + "iap_clock");
    /// <summary>
    /// Fifteen entries: indexes 0 to 8 show money and 9 to 14 show likes.
    /// </summary>
    public static readonly string[] IAPMiscelleneousExtraDescIcon = [.. Times(9, SimulationCash), .. Times(6, PopularityIcon)];

    // By chest type.
    public static readonly string[] ChestGraphicsCover = ByChest("_close_cover");
    /// <summary>
    /// The three chest tables have nine entries in the same order, so one chest type picks matching
    /// cover, body and open pictures.
    /// </summary>
    public static readonly string[] ChestGraphicsBody = ByChest("_close_box");
    public static readonly string[] ChestGraphicsOpen = ByChest("_open");

    /// <summary>By the area of a card.</summary>
    public static readonly string[] CollectibleGachaTypeIcons = Numbers(CardGacha + "chest_type_", 1, 1, 1, 1, 1, 2, 4, 3, 3, 3, 3);

    /// <summary>
    /// Joins folder, rarity and ending, so type 1 with _open gives a path ending in
    /// chest_rare_open. Types 4 to 8 fall back to the normal chest.
    /// </summary>
    static string[] ByChest(string ending) =>
        [.. Each(CardGacha + "chest_", ["normal", "rare", "epic", "legendary", .. Times(5, "normal")]).Select(chest => chest + ending)];
}
