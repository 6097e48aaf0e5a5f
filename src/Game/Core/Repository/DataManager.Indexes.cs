/*
 * Turns the rows of the design tables into dictionaries and lists that the rest of the class reads
 * by id. ImportData drives it: it runs one Index method per subject, then fills the small look-ups
 * itself. Nested maps are built with GetOrAdd, so an outer key exists once a row has named it.
 * Tables differ on repeated keys: Add throws, TryAdd keeps the first row, and an indexer keeps the
 * last.
 */
namespace ReruLumora.Game.Core.Repository;

// What is derived from the design tables for look-ups by id.
public sealed partial class DataManager
{
    /// <summary>By world, then chain.</summary>
    public readonly Dictionary<int, Dictionary<int, List<SimpleHouseModel>>> allSimpleHouseModelDatas = [];

    /// <summary>By house, then upgrade; each list holds the levels in order.</summary>
    public readonly Dictionary<int, Dictionary<int, List<CinemaUpgradeData>>> CinemaUpgradeDataList = [];

    /// <summary>By reputation.</summary>
    public readonly Dictionary<int, List<MovieReviewData>> movieReviewDatas = [];

    /// <summary>By stars, then rank.</summary>
    public readonly Dictionary<int, Dictionary<int, PremiereAudienceFeedbackChanceData>> feedbackChanceDataList = [];

    /// <summary>By script id, then rank.</summary>
    public readonly Dictionary<int, Dictionary<int, PremiereAudienceFeedbackChanceData>> classicFeedbackChanceDataList = [];

    /// <summary>By world, then stars: the id of a collaboration.</summary>
    public readonly Dictionary<Worlds, Dictionary<int, int>> collaborationSetupData = [];

    /// <summary>By achievement, then level.</summary>
    public readonly Dictionary<int, Dictionary<int, AchievementData>> AchievementDictionary = [];

    public readonly Dictionary<int, MovieRankData> movieRankDict = [];
    public readonly Dictionary<Worlds, List<GachaTicketPriceData>> gachaTicketPrices = [];
    public readonly List<PosterDetails> PosterDetailsList = [];
    public readonly Dictionary<int, SkillEntity.Param> SkillDictionary = [];

    /// <summary>
    /// The highest level in any upgrade row, taken over all houses and upgrades together, so a
    /// single upgrade may end below it.
    /// </summary>
    public int CinemaUpgradeMaxLevel { get; private set; }

    public int MaxSkillPointGrass { get; private set; }

    public int MaxSkillPointSand { get; private set; }

    public int MaxSkillPointSakura { get; private set; }

    public List<ClassicScriptBuilderData> ClassicScriptPool => ClassicScriptBuilderData.dataList;

    public List<RebornData> NewRebornList => rebornList;

    public List<AchievementListData> AchievementList => achievementList;

    /// <summary>
    /// Grass is also the answer for any continent other than Sand and Sakura.
    /// </summary>
    public int MaxSkillPointByContinent(ContinentType continentType) => continentType switch
    {
        ContinentType.Sand => MaxSkillPointSand,
        ContinentType.Sakura => MaxSkillPointSakura,
        _ => MaxSkillPointGrass,
    };

    /// <summary>
    /// Must run once, before a save is adopted. Adopt leads to DealStartingCards, which makes the
    /// card sets from the keys of CollectiblesDictionary; with that still empty, a new save would
    /// be stored with just the two extra starting cards in its first world. A second run would
    /// append to the lists again and throw on the keys already added.
    /// </summary>
    void ImportData()
    {
        IndexCinemas();
        IndexPremieres();
        IndexPosters();
        IndexSkills();
        IndexManagers();
        IndexItems();
        IndexCards();

        movieRanks.ForEach(row => movieRankDict.Add(row.rank, row));
        // If a world and star come twice, the later row's id stays; for achievements below, the
        // first row of a level stays.
        CollaborationSetupDataList.ForEach(row => collaborationSetupData.GetOrAdd((Worlds)row.world)[row.star] = row.id);
        achievement.dataList.ForEach(row => AchievementDictionary.GetOrAdd(row.achievementid).TryAdd(row.achievementlevel, row));
        foreach (var row in Tables.Load<GachaTicketPriceData>("Data/GachaTicketPrice"))
            gachaTicketPrices.GetOrAdd((Worlds)row.world).Add(row);
    }

    void IndexCinemas()
    {
        foreach (var row in Tables.Load<OtherCinemaSetupData>("Data/OtherCinemaSetup"))
            allSimpleHouseModelDatas.GetOrAdd(row.world).GetOrAdd(row.cinemachainid).Add(new SimpleHouseModel(row));

        // Rows are appended as they come and never sorted here, so the order of levels in each
        // list is the order in the table.
        foreach (var row in Tables.Load<CinemaUpgradeData>("Data/CinemaUpgrade"))
        {
            CinemaUpgradeDataList.GetOrAdd(row.houseid).GetOrAdd(row.upgradeid).Add(row);
            CinemaUpgradeMaxLevel = Math.Max(CinemaUpgradeMaxLevel, row.level);
        }
    }

    void IndexPremieres()
    {
        foreach (var row in Tables.Load<MovieReviewData>("Data/MovieReview"))
            movieReviewDatas.GetOrAdd(row.reputation).Add(row);

        foreach (var row in Tables.Load<PremiereAudienceFeedbackChanceData>("Data/PremiereAudienceFeedbackChance"))
        {
            // Script type 0 is looked up by the script's stars, while other types have chances of
            // their own by script id. In both, the first row for a rank is kept.
            var byRank = row.scripttype == 0 ? feedbackChanceDataList.GetOrAdd(row.scriptstar) : classicFeedbackChanceDataList.GetOrAdd(row.scriptid);
            byRank.TryAdd(row.rank, row);
        }
    }

    void IndexPosters()
    {
        foreach (var row in PosterData.dataList)
        {
            // A new poster starts when the id differs from the last entry's, so a poster's rows
            // must stand together: ids 4, 4, 5 make two entries, but 4, 5, 4 would make three. On
            // the empty list the comparison is with null, which also starts one. The rarity is
            // taken from the first row.
            if (PosterDetailsList.LastOrDefault()?.PosterID != row.posterid)
                PosterDetailsList.Add(new PosterDetails { PosterID = row.posterid, RarityID = row.rarityid });
            PosterDetailsList[^1].PosterLevel(row.level, row.skill, row.paramy, row.skillfactor);
        }
    }

    void IndexSkills()
    {
        SkillEntity.Params.ForEach(row => SkillDictionary.Add(row.SkillID, row));
        MaxSkillPointGrass = PointsOn(ContinentType.Grass);
        MaxSkillPointSand = PointsOn(ContinentType.Sand);
        MaxSkillPointSakura = PointsOn(ContinentType.Sakura);

        // Adds up the points of all skills on one path, which gives the total needed to max it
        // out.
        int PointsOn(ContinentType path) => SkillEntity.Params.Where(row => row.SkillPathID == (int)path).Sum(row => row.MaxSkillPoints);
    }
}
