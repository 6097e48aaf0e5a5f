/*
 * Loads the game's design tables into fields of the repository, each from its own resource path.
 * Every load here is a field initializer, so all of them finish before the constructor's body
 * registers the instance in Singletons. A load that throws therefore leaves nothing registered,
 * and the next read of Instance starts over. For the same reason nothing that runs during a load
 * may read DataManager.Instance: it would find no instance and begin to build another. Rows come
 * in three shapes: a plain list, a Sheet that also gives an array and its resource name, and an
 * entity object that takes the rows in.
 */
namespace ReruLumora.Game.Core.Repository;

// The design tables that are kept whole. Their rows are shared with every reader, who must not change them.
public sealed partial class DataManager
{
    // Cinema
    public readonly List<BuyMovieSequenceData> buyMovieSequences = Tables.Load<BuyMovieSequenceData>("Data/BuyMovieSequence");
    /// <summary>
    /// The readonly keyword fixes the reference alone: the list can still be sorted or added to,
    /// and everyone who reads this field would see it. Copy the list before filtering or reordering
    /// it in place.
    /// </summary>
    public readonly List<MovieReviewNameData> movieReviewNameDatas = Tables.Load<MovieReviewNameData>("Data/MovieReviewName");
    /// <summary>
    /// Sheet.Load wraps the rows from Tables.Load and keeps the path as SheetName. The array is
    /// copied from dataList when dataArray is first read and then kept, so a later change to
    /// dataList does not reach it.
    /// </summary>
    public readonly Sheet<CinemaTextData> cinemaText = Sheet<CinemaTextData>.Load("Data/CinemaText");
    public readonly List<CinemaSetupData> CinemaSetupList = Tables.Load<CinemaSetupData>("Data/CinemaSetup");
    public readonly List<MovieReputationSystemData> MovieReputationSystemDataList =
        Tables.Load<MovieReputationSystemData>("Data/MovieReputationSystem");
    public readonly List<CinemaLogicData> cinemaLogicDataList = Tables.Load<CinemaLogicData>("Data/CinemaLogic");

    // Lobby
    public readonly Sheet<BoxOfficeSetupData> BOSetup = Sheet<BoxOfficeSetupData>.Load("Data/BoxOfficeSetup");
    public readonly Sheet<BoxOfficeTextData> BOText = Sheet<BoxOfficeTextData>.Load("Data/BoxOfficeText");
    public readonly Sheet<BoxOfficeUpgradeData> BOUpgrade = Sheet<BoxOfficeUpgradeData>.Load("Data/BoxOfficeUpgrade");
    public readonly Sheet<LobbyTextData> lobbyText = Sheet<LobbyTextData>.Load("Data/LobbyText");
    public readonly Sheet<LobbyAudienceRewardData> lobbyAudiReward = Sheet<LobbyAudienceRewardData>.Load("Data/LobbyAudienceReward");
    public readonly Sheet<LobbyUpgradeData> lobbyUpgrade = Sheet<LobbyUpgradeData>.Load("Data/LobbyUpgrade");

    // Skills
    public readonly Sheet<CompanySkillSetupData> companySkillSetup = Sheet<CompanySkillSetupData>.Load("Data/CompanySkillSetup");
    /// <summary>
    /// The entity is created first and its Params are set to the loaded rows afterwards, so its
    /// constructor can't see them.
    /// </summary>
    public readonly SkillEntity SkillEntity = new() { Params = Tables.Load<SkillEntity.Param>("Data/Skill") };
    public readonly Sheet<CompanySkillData> CompanySkill = Sheet<CompanySkillData>.Load("Data/CompanySkill");

    // Studio, scripts and production
    public readonly Sheet<ItemScriptData> itemScript = Sheet<ItemScriptData>.Load("Data/ItemScript");
    /// <summary>
    /// The field and its row type share a name. Between the angle brackets it means the type, while
    /// in an expression elsewhere in the class it can mean this field, so take care when renaming
    /// either.
    /// </summary>
    public readonly Sheet<PosterData> PosterData = Sheet<PosterData>.Load("Data/Poster");
    /// <summary>
    /// Nothing here sorts the rows or indexes them by id, so a look-up in a list like this has to
    /// search it or rely on a row's position.
    /// </summary>
    public readonly List<MovieRankData> movieRanks = Tables.Load<MovieRankData>("Data/MovieRank");
    public readonly Sheet<ScriptData> ScriptData = Sheet<ScriptData>.Load("Data/Script");
    public readonly Sheet<ClassicScriptBuilderData> ClassicScriptBuilderData =
        Sheet<ClassicScriptBuilderData>.Load("Data/ClassicScriptBuilder");
    public readonly List<RebornData> rebornList = Tables.Load<RebornData>("Data/Reborn");

    // Company
    public readonly Sheet<LongTermGoalData> longTermGoal = Sheet<LongTermGoalData>.Load("Data/LongTermGoal");
    public readonly Sheet<CEO_EventsData> ceoDatas = Sheet<CEO_EventsData>.Load("Data/CEO_Events");
    public readonly Sheet<SecretaryHintsData> hintsDatas = Sheet<SecretaryHintsData>.Load("Data/SecretaryHints");
    public readonly Sheet<SecretaryRespondData> respondDatas = Sheet<SecretaryRespondData>.Load("Data/SecretaryRespond");
    public readonly Sheet<SecretaryEndData> endDatas = Sheet<SecretaryEndData>.Load("Data/SecretaryEnd");
    public readonly Sheet<Message_EventsData> message_eventsData = Sheet<Message_EventsData>.Load("Data/Message_Events");
    public readonly Sheet<GreetingData> greetingDatas = Sheet<GreetingData>.Load("Data/Greeting");
    public readonly List<CollaborationsData> CollaborationsDataList = Tables.Load<CollaborationsData>("Data/Collaborations");
    public readonly List<CollaborationSetupData> CollaborationSetupDataList =
        Tables.Load<CollaborationSetupData>("Data/CollaborationSetup");

    // Items, cards and chests
    public readonly Sheet<HouseManagerBoxSetupData> houseManagerBoxSetUp =
        Sheet<HouseManagerBoxSetupData>.Load("Data/HouseManagerBoxSetup");
    public readonly Sheet<LobbyManagerBoxSetupData> lobbyManagerBoxSetUp =
        Sheet<LobbyManagerBoxSetupData>.Load("Data/LobbyManagerBoxSetup");
    public readonly Sheet<BoxOfficeManagerBoxSetupData> boxOfficeManagerBoxSetUp =
        Sheet<BoxOfficeManagerBoxSetupData>.Load("Data/BoxOfficeManagerBoxSetup");
    public readonly Sheet<BoxData> box = Sheet<BoxData>.Load("Data/Box");
    public readonly Sheet<EffectIDData> effectID = Sheet<EffectIDData>.Load("Data/EffectID");
    public readonly List<CinemaManagerGachaCostData> cinemaManagerGachaCosts =
        Tables.Load<CinemaManagerGachaCostData>("Data/CinemaManagerGachaCost");
    public readonly Sheet<ManagerEffectIDData> managerEffects = Sheet<ManagerEffectIDData>.Load("Data/ManagerEffectID");
    public readonly Sheet<ManagerBoxSetupData> mBoxSetup = Sheet<ManagerBoxSetupData>.Load("Data/ManagerBoxSetup");
    /// <summary>
    /// This table and the three below differ in row type as well as in path. Sheet is a class, so
    /// its type parameter is invariant: one tier's table can't be passed where another's is
    /// expected, and code that picks a tier has to branch.
    /// </summary>
    public readonly Sheet<NormalBoxSetupData> nBoxSetup = Sheet<NormalBoxSetupData>.Load("Data/NormalBoxSetup");
    public readonly Sheet<RareBoxSetupData> rBoxSetup = Sheet<RareBoxSetupData>.Load("Data/RareBoxSetup");
    public readonly Sheet<EpicBoxSetupData> eBoxSetup = Sheet<EpicBoxSetupData>.Load("Data/EpicBoxSetup");
    public readonly Sheet<LegendaryBoxSetupData> lBoxSetup = Sheet<LegendaryBoxSetupData>.Load("Data/LegendaryBoxSetup");
    public readonly ManagerEntity ManagerEntity = new() { Params = Tables.Load<ManagerEntity.Param>("Data/Manager") };
    public readonly Sheet<BoosterForEatData> BoosterForEat = Sheet<BoosterForEatData>.Load("Data/BoosterForEat");
    public readonly Sheet<IdleManagerEffectData> IdleManagerEffect = Sheet<IdleManagerEffectData>.Load("Data/IdleManagerEffect");
    public readonly Sheet<ItemData> item = Sheet<ItemData>.Load("Data/Item");
    public readonly Sheet<CollectibleData> collectible = Sheet<CollectibleData>.Load("Data/Collectible");
    public readonly Sheet<CollectibleSimulationProductData> CollectibleSimulationProduct =
        Sheet<CollectibleSimulationProductData>.Load("Data/CollectibleSimulationProduct");
    /// <summary>
    /// The path follows the resource, not the field: the production factors come from
    /// CollectibleProduct, and the chests and loot tables below from CollectibleChest and
    /// CollectibleLootTable. Renaming a field must leave its path alone.
    /// </summary>
    public readonly CollectibleProductionFactorsEntity CollectibleProductionFactorsEntity =
        new() { Params = Tables.Load<CollectibleProductionFactorsEntity.Param>("Data/CollectibleProduct") };
    public readonly CollectiblePartsChestsEntity CollectiblePartsChestsEntity =
        new() { Params = Tables.Load<CollectiblePartsChestsEntity.Param>("Data/CollectibleChest") };
    public readonly CollectiblePartsLootTablesEntity CollectiblePartsLootTablesEntity =
        new() { Params = Tables.Load<CollectiblePartsLootTablesEntity.Param>("Data/CollectibleLootTable") };

    // Progression
    public readonly Sheet<MilestoneData> milestone = Sheet<MilestoneData>.Load("Data/MileStone");
    public readonly Sheet<MilestoneMissionPoolData> milestoneMissionPool =
        Sheet<MilestoneMissionPoolData>.Load("Data/MilestoneMissionPool");
    public readonly Sheet<MissionSetupData> missionSetup = Sheet<MissionSetupData>.Load("Data/MissionSetup");
    public readonly Sheet<NewPlayerObjectiveData> newPlayerObjective = Sheet<NewPlayerObjectiveData>.Load("Data/NewPlayerObjective");
    public readonly Sheet<MissionPoolData> missionPool = Sheet<MissionPoolData>.Load("Data/MissionPool");
    /// <summary>
    /// Unlike the entities whose Params are set from outside, this one receives its rows through
    /// the constructor, so they are at hand while it is being built.
    /// </summary>
    public readonly DailyRewardEntity DailyRewardEntity = new(Tables.Load<ItemDailyRewardData>("Data/ItemDailyReward"));
    public readonly Sheet<AchievementData> achievement = Sheet<AchievementData>.Load("Data/Achievement");
    public readonly List<AchievementListData> achievementList = Tables.Load<AchievementListData>("Data/AchievementList");

    // Shop
    public readonly Sheet<IAPData> IAPData = Sheet<IAPData>.Load("Data/IAP");
    public readonly IAPPackageEntity IAPPackageEntity = new() { Params = Tables.Load<IAPPackageEntity.Param>("Data/ItemIAPPackage") };

    // Held for completeness; nothing reads them
    public readonly Sheet<MineData> mine = Sheet<MineData>.Load("Data/Mine");
}
