/*
 * Finds the picture for an item from its code. Boosters, popstars, films and scripts each have a
 * lookup of their own; every other code is first turned into a path by PathOf and then loaded.
 * Where the amount matters, a tier number counted from 0 selects the picture, so the thresholds
 * and the picture lists have to fit together. An item without a picture gives null, so callers
 * must be ready for that.
 */
namespace ReruLumora.Game.Items.Catalogue;

/// <summary>Chooses an item's picture; a larger amount gets a larger heap, of the money of the world that it pays in.</summary>
public static class ItemIcons
{
    const string MovieIcon = "Icons/Reel";
    const string ScriptIcon = "Icons/Script";

    // The amounts at which the second, third and later pictures begin.
    static ReadOnlySpan<double> GemTiers => [800, 1700, 3600, 9500, 20000];
    /// <summary>
    /// Two thresholds make three tiers, 0 to 2, and each of them must be a heap that WorldMoney
    /// knows.
    /// </summary>
    static ReadOnlySpan<double> InstantCashTiers => [86400, 259200];
    static ReadOnlySpan<double> InstantMovieTiers => [50, 200];

    extension(ItemsEntity.Param item)
    {
        // A film without a script model gives a null name and so ends at the common reel. A null
        // path skips the loading altogether.
        public Picture? ItemSprite => item.Code switch
        {
            ItemCode.Booster => DataUtils.GetItemBoostImage((int)item.CompleteIncomeIncreaseFactor, item.ActiveTimeSeconds),
            ItemCode.Popstar => PopstarIcon(item),
            ItemCode.Movie => OwnPictureOr(HouseController.Instance.GetBuyMovieScriptModel(item.ItemID)?.scriptName, MovieIcon),
            ItemCode.Script => OwnPictureOr(item.ScriptRow.scriptname, ScriptIcon),
            _ => PathOf(item) is { } path ? BaseController.LoadSprite(path) : null,
        };
    }

    static string? PathOf(ItemsEntity.Param item) => item.Code switch
    {
        ItemCode.Gems => DATA_IMAGE.SuperCashIconGroup[Tier(item.SuperCashAmount, GemTiers)],
        ItemCode.InstantCash => WorldMoney.Heap(Tier(item.InstantCashTime, InstantCashTiers)),
        ItemCode.SkillPoints => DATA_IMAGE.SkillPointIcon[item.SkillPathID],
        ItemCode.Chest => DATA_RESOURCES.IMAGE.ITEMCHEST[item.ChestType],
        ItemCode.StudioIncome => WorldMoney.Picture,
        ItemCode.CardParts => DataManager.Instance.GetCollectibleCardIconByID(item.CollectibleID),
        ItemCode.Ticket => DATA_IMAGE.GachaTicket,
        ItemCode.Trend => DATA_IMAGE.TrendIcon[item.TrendType],
        ItemCode.OnlineMultiplier => DATA_IMAGE.permantx2IncomeBooster,
        ItemCode.OfflineUpgrade => DATA_IMAGE.permantx2OfflineIncomeBooster,
        ItemCode.InstantMovies => WorldMoney.Heap(Tier(item.InstantMovieDone, InstantMovieTiers)),
        ItemCode.Gem100Ticket => DATA_IMAGE.Gem100GachaTicket,
        ItemCode.Gem500Ticket => DATA_IMAGE.Gem500GachaTicket,
        ItemCode.AudienceTips or ItemCode.CinemaIncome => WorldMoney.Heap(IncomeTier(item)),
        ItemCode.Cash => WorldMoney.Heap(CashTier(item)),
        _ => Unhandled(item),
    };

    /// <summary>
    /// Counts the thresholds reached, which must be in rising order. With the gem thresholds, 799
    /// gives 0, 800 gives 1 and 20000 gives 5, so that picture list needs six entries.
    /// </summary>
    static int Tier(double amount, ReadOnlySpan<double> starts)
    {
        var tier = 0;
        while (tier < starts.Length && amount >= starts[tier])
            tier++;
        return tier;
    }

    /// <summary>
    /// Both values must match: 300 tips with a time of 600 give 1, and with 10800 give 2. Fewer
    /// than 300 tips give 0 whatever the time.
    /// </summary>
    static int IncomeTier(ItemsEntity.Param item) => item switch
    {
        { AudienceTips: >= 300, InstantCashTime: >= 300 and < 1200 } => 1,
        { AudienceTips: >= 300, InstantCashTime: >= 10800 } => 2,
        _ => 0,
    };

    /// <summary>
    /// The order of the arms decides: 10000 coins give 0 even with a short time, 50000 coins with a
    /// time below 30000 give 1, and only with a longer time do they reach 2.
    /// </summary>
    static int CashTier(ItemsEntity.Param item) => item switch
    {
        { MovieCoinsAmount: < 20000 } => 0,
        { InstantCashTime: < 30000 } => 1,
        { MovieCoinsAmount: >= 40000 } => 2,
        _ => 0,
    };

    // A film or script has a picture of its own only where the art names it; without the common one the reward would
    // show an empty frame.
    static Picture? OwnPictureOr(string? path, string fallback) => (string.IsNullOrEmpty(path) ? null : Art.Find(path)) ?? Art.Get(fallback);

    static Picture? PopstarIcon(ItemsEntity.Param item)
    {
        // Only an item whose popstar is found gets this far; otherwise the id is logged and the
        // picture stays null.
        if (item.Popstar is { } popstar)
            return GameController.Instance.PopstarController.GetPopstarSprite(PopstarSprite.Icon, popstar.sprite);

        OrrinSay.E($"popstarID : {item.PopstarID} is null, no icon will be get from itementity");
        return null;
    }

    static string? Unhandled(ItemsEntity.Param item)
    {
        // Reports a code that has no case above; the null then makes ItemSprite answer null
        // instead of loading a wrong picture.
        Log.Error($"ItemType : {item.ItemType} has not been handle at ItemEntity.Param.ItemSprite!!");
        return null;
    }
}
