/*
 * Maps continents and chests to their coin types and picks the sprites that stand for cash in
 * texts. The current continent is read from the save at each use, so the properties follow a
 * change of world at once. The last arm of each switch takes every unlisted value, which then
 * counts as plain cash, a normal chest or grass points.
 */
namespace ReruLumora.Game.Core.Controllers;

// The kinds of currency and their pictures in texts.
public partial class BaseController
{
    const long TripleCoinSeconds = 48 * TimeSpan.SecondsPerHour;

    public static ContinentType CurrentContinent => (ContinentType)SavedGame.CurrentContinent;

    public static CoinType CurrentCoinType => GetCoinType(CurrentContinent);

    /// <summary>
    /// The continent's number is the index, so the sprite array must keep the enum's order.
    /// </summary>
    public static string CURRENT_CASH_SPRITE => DATA_RESOURCES.TEXT_SPRITE.SPRITE[(int)CurrentContinent];

    public static string CoinStringMultipleCash =>
        DATA_RESOURCES.TEXT_SPRITE.SAND_CASH + DATA_RESOURCES.TEXT_SPRITE.SAKURA_CASH + DATA_RESOURCES.TEXT_SPRITE.CASH;

    /// <summary>
    /// Zero stands for never taken. Dates are compared, not hours: a reward taken at 23:50 is
    /// available again at 0:10.
    /// </summary>
    public static bool DailyRewardAvailable =>
        SavedGame.DailyRewardLastTime == 0 || new DateTime(SavedGame.DailyRewardLastTime).Date != GameController.Now.Date;

    public static CoinType GetCoinType(ContinentType continent) => continent switch
    {
        ContinentType.Sand => CoinType.SandCash,
        ContinentType.Sakura => CoinType.SakuraCash,
        _ => CoinType.Cash,
    };

    public static CoinType GetCoinType(ChestType chest) => chest switch
    {
        ChestType.Rare => CoinType.ChestRare,
        ChestType.Epic => CoinType.ChestEpic,
        ChestType.Legendary => CoinType.ChestLegendary,
        _ => CoinType.ChestNormal,
    };

    public static CoinType GetSkillCoinType(ContinentType continent) => continent switch
    {
        ContinentType.Sand => CoinType.SkillPointSand,
        ContinentType.Sakura => CoinType.SkillPointSakura,
        _ => CoinType.SkillPointGrass,
    };

    /// <summary>
    /// From 172,800 seconds on, the sprite appears three times; 172,799 still gives one.
    /// </summary>
    public static string CoinStringByInstantTime(long seconds) =>
        string.Concat(Enumerable.Repeat(CURRENT_CASH_SPRITE, seconds >= TripleCoinSeconds ? 3 : 1));
}
