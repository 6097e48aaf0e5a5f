/*
 * Reads and writes the amounts in the save that are kept apart by world or by continent. Amounts
 * of a world are entries under its number or enum value, the current world's unless the caller of
 * a cash method names another. Amounts of a continent are separate members of the save: Choose
 * picks one by reference, the getters read through it, and the setters hand it to Store, which
 * decides whether the write goes through. Nothing is cached here, so a change is at once a change
 * to the save in memory.
 */
namespace ReruLumora.Game.Core.Repository;

// What the save keeps for each world and each continent.
public sealed partial class DataManager
{
    public double Cash { get => CashByWorld(); set => SetCashByWorld(value); }

    public double CashNetWorth
    {
        // The continent comes from the number in the save, whereas Cash follows the world that
        // WorldManager reports.
        get => CashNetworthByContinent((ContinentType)SavegameData.CurrentContinent);
        set => SetCashNetworthByContinent(value, (ContinentType)SavegameData.CurrentContinent);
    }

    public int lobbyManagerOpenChestCount
    {
        get => SavegameData.lobbyManagerOpenChestCount.GetOrAdd(CurrentWorldNumber);
        set => SavegameData.lobbyManagerOpenChestCount[CurrentWorldNumber] = value;
    }

    public int boxOfficeManagerOpenChestCount
    {
        get => SavegameData.boxOfficeManagerOpenChestCount.GetOrAdd(CurrentWorldNumber);
        set => SavegameData.boxOfficeManagerOpenChestCount[CurrentWorldNumber] = value;
    }

    /// <summary>The debt repaid in each world; the current one always has an entry.</summary>
    public Dictionary<int, int> CurrentRepayRecord
    {
        get
        {
            // TryAdd leaves an existing entry alone: a world with 500 repaid keeps 500, and a new
            // one starts at 0. A mere read can therefore add an entry to the save.
            SavegameData.repayProgressDict.TryAdd(CurrentWorldNumber, 0);
            return SavegameData.repayProgressDict;
        }
        set => SavegameData.repayProgressDict = value;
    }

    /// <summary>
    /// Until a WorldManager exists the first world counts as current, so the amounts by world can
    /// be asked for before then.
    /// </summary>
    internal static int CurrentWorldNumber => WorldManager.InstanceOrNull?.worldIndex ?? FirstWorld;

    static Worlds CurrentWorld => (Worlds)CurrentWorldNumber;

    public int GetCurrentWorld() => CurrentWorldNumber;

    public double CashByWorld(Worlds customWorld = Worlds.None) => SavegameData.worldCash[OrCurrent(customWorld)];

    public void SetCashByWorld(double value, Worlds customWorld = Worlds.None) => SavegameData.worldCash[OrCurrent(customWorld)] = value;

    public double CashNetworthByContinent(ContinentType continentType) => CashNetworthOf(continentType);

    public void SetCashNetworthByContinent(double value, ContinentType continentType) => Store(ref CashNetworthOf(continentType), value, continentType);

    public int SkillPointByContinent(ContinentType continentType) => SkillPointsOf(continentType);

    public void SetSkillPointByContinent(int point, ContinentType continentType) => Store(ref SkillPointsOf(continentType), point, continentType);

    public int SkillPointNetworthByContinent(ContinentType continentType) => SkillPointsEarnedOf(continentType);

    /// <summary>
    /// Sets this counter alone. The balance and the points bought with cash are separate members,
    /// so a caller that changes several must set each.
    /// </summary>
    public void SetSkillPointNetworthByContinent(int point, ContinentType continentType) => Store(ref SkillPointsEarnedOf(continentType), point, continentType);

    public int SkillPointFromCashByContinent(ContinentType continentType) => SkillPointsBoughtOf(continentType);

    public void SetSkillPointFromCashByContinent(int point, ContinentType continentType) => Store(ref SkillPointsBoughtOf(continentType), point, continentType);

    static Worlds OrCurrent(Worlds world) => world == Worlds.None ? CurrentWorld : world;

    /// <summary>An unknown continent reads as the first.</summary>
    static ref T Choose<T>(ContinentType continent, ref T grass, ref T sand, ref T sakura) =>
        ref continent == ContinentType.Sand ? ref sand : ref continent == ContinentType.Sakura ? ref sakura : ref grass;

    /// <summary>A write to an unknown continent is dropped.</summary>
    static void Store<T>(ref T member, T value, ContinentType continent)
    {
        // For an unknown continent the reference points at the grass member, so without this test
        // the write would land there. With 12 points on grass, storing 5 for such a continent
        // leaves 12.
        if (continent is ContinentType.Grass or ContinentType.Sand or ContinentType.Sakura)
            member = value;
    }

    /// <summary>
    /// The members passed here must stay fields, because an ordinary property can't be passed by
    /// reference.
    /// </summary>
    ref double CashNetworthOf(ContinentType continent) =>
        ref Choose(continent, ref SavegameData.CashNetworth, ref SavegameData.SandCashNetWorth, ref SavegameData.SakuraCashNetworth);

    ref int SkillPointsOf(ContinentType continent) =>
        ref Choose(continent, ref SavegameData.SkillPointGrass, ref SavegameData.SkillPointSand, ref SavegameData.SkillPointSakura);

    ref int SkillPointsEarnedOf(ContinentType continent) =>
        ref Choose(continent, ref SavegameData.SkillPointGrassNetworth, ref SavegameData.SkillPointSandNetworth, ref SavegameData.SkillPointSakuraNetworth);

    ref int SkillPointsBoughtOf(ContinentType continent) =>
        ref Choose(continent, ref SavegameData.SkillPointGrassBuyCash, ref SavegameData.SkillPointSandBuyCash, ref SavegameData.SkillPointSakuraBuyCash);
}
