/*
 * Works out how long each package stays on sale and draws the contents of the Sunday pack.
 * StartSaleOffer stores start times in the saved game, and OnUpdate turns them into remaining
 * ticks on each pass. Dialogs read only that result, through IsOnSale and TimeLeftText, so a newly
 * started offer appears after the next update. The Sunday pack has no stored start: its window is
 * the calendar day.
 */
using static ReruLumora.Game.Items.Boosters.ItemBoostDuration;
using static ReruLumora.Game.Items.Boosters.ItemBoostMultiple;

namespace ReruLumora.Game.Services.Packages;

/// <summary>Keeps the sale windows of the packages, and draws the Sunday pack.</summary>
public sealed class IAPPackageController : BaseController
{
    const int GemsPerLot = 100, FewestLots = 5, MostLots = 8;
    const int SundayPrizes = 3;

    /// <summary>Ticks left by product id; 0 while a sale is not running.</summary>
    public readonly Dictionary<string, long> PackageOfferListRemainTime = [];

    /// <summary>
    /// Built on first use, so the item dictionaries must be filled by then. It is kept afterwards,
    /// and GenerateSundayPack shuffles this same list.
    /// </summary>
    List<(int Id, int Count)>? _listItemPackageSunday;

    /// <summary>The candidates of the Sunday pack.</summary>
    public List<(int Id, int Count)> ListItemPackageSunday => _listItemPackageSunday ??=
    [
        (Data.ChestItemDictionary[ChestType.Rare].ItemID, 1),
        (Data.ChestItemDictionary[ChestType.Normal].ItemID, 3),
        .. new[] { ContinentType.Grass, ContinentType.Sand, ContinentType.Sakura }.Select(land => (Data.SkillPointItemDictionary[land].ItemID, 5)),
        (Booster(x2, Hourx12), 2),
        (Booster(x2, Day), 1),
        (Booster(x4, Hourx12), 1),
        (Booster(x10, Hour), 3),
        (Booster(x20, Hour), 1),
        (Booster(x50, Minutex5), 3),
        (Booster(x100, Minutex5), 1),
    ];

    static DataManager Data => DataManager.Instance;

    /// <summary>The delay is in ticks.</summary>
    public void StartSaleOffer(string packageID, long delayTime = 0)
    {
        var starts = SavedGame.IAPPackageOfferStartTime;
        // A one-time sale keeps its first start time, so later calls do nothing. For other
        // packages a new call restarts the window.
        if (Data.IAPPackageDictionary.TryGetValue(packageID, out var package) && !(package.SaleOneTimeOnly && starts.ContainsKey(packageID)))
            starts[packageID] = GameController.Now.Ticks + delayTime;
    }

    /// <summary>
    /// An id with no entry counts as 0 and so as not on sale.
    /// </summary>
    public bool IsOnSale(string packageID) => PackageOfferListRemainTime.GetValueOrDefault(packageID) > 0;

    /// <summary>
    /// Integer division drops part seconds: 15,000,000 ticks give 1 second.
    /// </summary>
    public string TimeLeftText(string packageID) =>
        NumberFormatter.FormatTimeString(PackageOfferListRemainTime.GetValueOrDefault(packageID) / TimeSpan.TicksPerSecond);

    public void GenerateSundayPack()
    {
        var hasGems = Dice.Value > 0.5f;
        SavedGame.PackageSundayPurchased = false;
        SavedGame.PackageSundaySuperCash = hasGems ? GemsPerLot * Dice.Range(FewestLots, MostLots + 1) : 0;
        NumberFormatter.Shuffle(ListItemPackageSunday);
        // Gems take the place of one prize, so the pack holds two items with gems or three
        // without. ToDictionary throws on a repeated key, so the candidates' item ids must stay
        // distinct.
        SavedGame.PackageHappySundayItem = ListItemPackageSunday.Take(hasGems ? SundayPrizes - 1 : SundayPrizes).ToDictionary();
    }

    protected override void OnUpdate()
    {
        var now = GameController.Now;
        foreach (var (id, start) in SavedGame.IAPPackageOfferStartTime)
        {
            if (Data.IAPPackageDictionary.TryGetValue(id, out var package))
                PackageOfferListRemainTime[id] = FollowSale(package, start, now.Ticks);
        }

        if (now.DayOfWeek == DayOfWeek.Sunday)
            FollowSunday(now.Date);
    }

    static int Booster(ItemBoostMultiple multiple, ItemBoostDuration duration) => Data.BoostItemDictionary[multiple][duration].ItemID;

    static long FollowSale(IAPPackageEntity.Param package, long start, long now)
    {
        // A delayed start that is still ahead, or a package already bought, gives no time left and
        // leaves the stored start alone.
        if (start > now || SavedGame.PurchasedIAPPackage.Contains(package.ProductID))
            return 0;
        var left = start + package.SaleDuration * TimeSpan.TicksPerSecond - now;
        // A finished repeating sale gets a new start. With a start at second 0, a duration of
        // 3,600 and an interval of 86,400, it becomes second 82,800. Each call moves one step, so
        // after a long absence several updates pass before the start catches up. The interval must
        // exceed the duration for the start to advance.
        if (left <= 0 && package is { SaleOneTimeOnly: false, SaleInterval: > 0 })
            SavedGame.IAPPackageOfferStartTime[package.ProductID] = start + (package.SaleInterval - package.SaleDuration) * TimeSpan.TicksPerSecond;
        return Math.Max(left, 0);
    }

    void FollowSunday(DateTime today)
    {
        // The saved date limits the draw to once per Sunday, so restarting the game keeps the same
        // pack. A new Sunday also clears the purchased mark through GenerateSundayPack.
        if (SavedGame.PackageSundayTime != today.Ticks)
        {
            SavedGame.PackageSundayTime = today.Ticks;
            GenerateSundayPack();
        }

        // Runs until midnight, so at 18:00 six hours are left; a purchase ends it at once.
        PackageOfferListRemainTime[IAP_PACKAGE_ID.HAPPY_SUNDAY] = SavedGame.PackageSundayPurchased ? 0 : (today.AddDays(1) - Clock.Now).Ticks;
    }
}
