/*
 * Holds the state of a game as plain public fields, whose initialisers are the values that a new
 * save starts with. The other half of the class reads some of them through properties for the
 * world in play, and SaveTimes.Shift moves the time stamps when a save is set earlier or later.
 * Shift names each field it moves, so a new time field must be added there as well. It also walks
 * the collections without a null check, which is why they start empty and must not be set to null.
 */
namespace ReruLumora.Game.Core.Saving;

/// <summary>The player's whole progress, stored as one JSON document.</summary>
/// <remarks>
/// The names and the order of the fields are the document's: never rename or move one, and keep them in this one file.
/// Every <c>long</c> is a local time in ticks.
/// </remarks>
public sealed partial class SavegameData
{
    public bool UseCutScene;
    public double SavegameVersion;
    public long LastLoginTime; // The last stamped save.
    public int CurrentMine; // Five sites to a continent.
    /// <summary>
    /// Numbered like CurrentMine, through all continents; CurrentMineUnlockedIndex takes the
    /// remainder by five.
    /// </summary>
    public int CurrentMineUnlocked;
    /// <summary>
    /// Stored in its own right and not worked out from CurrentMineUnlocked, so raising one does not
    /// raise the other.
    /// </summary>
    public int CurrentContinentUnlocked;
    public int CurrentShaftUnlocked = 1;

    /// <summary>
    /// Keyed by Worlds, while the dictionaries marked "by world number" take an int. Data of one
    /// world is thus spread over two kinds of key, and code that adds or clears a world has to
    /// handle both.
    /// </summary>
    public Dictionary<Worlds, double> worldCash = []; // Shown as popularity.
    public double Cash; // Not spendable: the wallet uses worldCash.
    public double SandCash;
    public double SakuraCash;
    public double SuperCash; // Gems.
    public int GachaTicket;
    public int Gem100GachaTicket;
    public int Gem500GachaTicket;
    public double CashNetworth;
    public double SandCashNetWorth;
    public double SakuraCashNetworth;
    public double SuperCashNetworth;
    public double SimulationCash;

    public double SkillPointRed;
    public double SkillPointPurple;
    public double SkillPointYellow;
    public double SkillPointBlue;
    public double SkillPointGreen;
    public double SkillPointOrange;
    public int SkillPointGrass;
    public int SkillPointSand;
    public int SkillPointSakura;
    public int SkillPointGrassBuyCash;
    public int SkillPointSandBuyCash;
    public int SkillPointSakuraBuyCash;
    public int SkillPointGrassNetworth;
    public int SkillPointSandNetworth;
    public int SkillPointSakuraNetworth;

    public bool UnlockedLaboratory;
    public bool UnlockedWorkshop;
    public bool UnlockedExpedition;

    public Dictionary<int, int> Inventory = [];
    public Dictionary<int, int> ItemDictionary = []; // Item id to count.
    /// <summary>
    /// A double key is found only by exactly the same value: 2 or 1.5 is exact, but a multiple
    /// computed as 0.1 + 0.2 would not find an entry stored under 0.3.
    /// </summary>
    public Dictionary<double, long> BoostMultipleEndTime = []; // By booster multiple.
    /// <summary>
    /// Shift moves starts and ends by the same amount, so a boost keeps its length: 100 to 400
    /// moved by 50 becomes 150 to 450, still 300 ticks.
    /// </summary>
    public Dictionary<double, long> BoostMultipleStartTime = [];

    public List<string> CouponSubmitList = [];
    public int DailyRewardCycleCount;
    public long DailyRewardLastTime;
    public long ChestReceiveLastTime;
    public int ChestReceivedFromAdDaily;
    public Dictionary<int, long> LocalNotificationDictionary = [];
    public long FreeCashWatchAdEndTime;
    /// <summary>
    /// The older mark of the double income. Reading IAPCheckHavePurchaseIncomeX2 copies it into
    /// PurchasedIAPPackage, and clearing it afterwards does not take the product out again.
    /// </summary>
    public bool IAPHavePurchaseIncomeX2;
    /// <summary>
    /// A list does not refuse duplicates, so test with Contains before adding an id, as
    /// IAPCheckHavePurchaseIncomeX2 does.
    /// </summary>
    public List<string> PurchasedIAPPackage = [];
    public Dictionary<string, long> IAPPackageOfferStartTime = [];
    public Dictionary<int, int> PackageHappySundayItem = []; // Item id to count.
    public long PackageSundayTime;
    public bool PackageSundayPurchased;
    public double PackageSundaySuperCash;

    public Dictionary<int, int> SkillSaveGame = []; // Skill id to level.
    /// <summary>
    /// LimitedCollectibleSavegames gives the inner dictionary of the world in play; a world without
    /// one is filled from DataManager.NewWorldCards at its first read.
    /// </summary>
    public Dictionary<int, Dictionary<int, CollectibleSavegame>> WorldLimitedCollectibleSavegames = []; // By world number, then card id.
    public Dictionary<int, CollectibleSavegame> UnlimitedCollectibleSavegames = []; // The cards that all worlds share.
    public bool HasOpenTutorialChest;
    public Dictionary<int, int> ChestSavegames = []; // Chest kind to count.
    /// <summary>
    /// The card fields and the areas have different names: Studio uses this one, Rooftop the ground
    /// card and Drone the elevator card. Go through CurrentActiveWorkerCard and SetActiveWorkerCard
    /// to keep the pairs right.
    /// </summary>
    public int CurrentActiveCorridorCard;
    public int CurrentActiveGroundCard = 10;
    public int CurrentActiveElevatorCard = 20;
    public int CurrentActiveDirectorCard = 42;
    public int CurrentActiveScreenWriterCard = 30;
    public long ExpeditionRefreshTime;
    public long ExpeditionLastTime;
    public long ExpeditionLastBoostTime;

    public bool IsBoughtOfflineIncomeMultiplier;
    public bool IsBoughtOnlineIncomeMultiplier;
    public double PIdleIncomeMultiplyFactor;
    public double PAnyTimeIncomeMultiplyFactor;
    public Dictionary<int, AchievementRecord> achievementProgress = [];

    public int totalOnlineDays;
    /// <summary>
    /// Shift leaves a 0 as it is, so a date that has not been read yet still counts as unread after
    /// the save is moved.
    /// </summary>
    public long EveryDayUpdateDate; // 0 until first read.
    public long NextDailyRewardDate; // 0 until first read.
    public Dictionary<int, SaveDailyReward> SaveDailyRewards = []; // By day index.
    public bool IsRatedApp;
    /// <summary>
    /// A KeyValuePair cannot be changed in place, so a new count or time means storing a whole new
    /// pair. Shift does this for each product and keeps the count.
    /// </summary>
    public Dictionary<string, KeyValuePair<int, long>> IAPProductBought = []; // Product id to count and time.
    public int rebornTimes;

    public Dictionary<SimulationEnum.MovieType, int> scriptDevelopLevelDic = [];
    public Dictionary<int, Dictionary<SimulationEnum.MovieType, int>> worldScriptDevelopLevelDic = []; // By world number.
    /// <summary>
    /// Each value is a text with its own format inside the document, so Shift does not reach into
    /// it; the slots count seconds, which need no moving. A world without an entry reads as an
    /// empty text through scriptListSaveData.
    /// </summary>
    public Dictionary<int, string> scriptListWorldSaveData = []; // The studio slots, written by JsonHelper.
    /// <summary>
    /// Null in a new save, so check before splitting. An entry that itself held a semicolon would
    /// come back as two.
    /// </summary>
    public string? drawScriptListSaveData; // Entries joined by ";".

    public Dictionary<int, long> worldLastLogoutDate = []; // By world number.
    public Dictionary<Worlds, long> lastGetOfflineRewardDate = []; // Offline earnings count from here.
    /// <summary>
    /// Starts true because a new save has no reward waiting.
    /// </summary>
    public bool offlineRewardGet = true; // False while a computed reward waits to be collected.
    public long lastChangeSceneDate;
    public int refreshRemainTIme;

    public int simulationTutorStep;
    public bool isCompleteTutor;
    /// <summary>
    /// Shift goes through the lists of all worlds and moves each popstar's lastSkillActiveTime, so
    /// a null list under any world would stop it halfway, with some times moved and others not.
    /// </summary>
    public Dictionary<Worlds, List<MiniPopstarData>> ownedPopstars = [];
    public int mainBuyOrder = 1; // The purchase number of the next popstar.
    public int adsBoosterTimes;

    public Dictionary<int, CompanyUnlocked> companyUnlockedWorldRecord = []; // By world number.
    public List<CompanySkillRecord> companySkillsRecord = [];
    /// <summary>
    /// These upgrades count seconds and hold no stamps, so Shift passes them by.
    /// </summary>
    public List<CompanySkillRecord> companySkillsUpgradingRecord = [];
    /// <summary>
    /// This initialiser runs whenever the constructor does, so GameController.Now has to work
    /// before any save is at hand. Of this record Shift moves only currentTime; the month, the
    /// season and the time past in the month stay.
    /// </summary>
    public SeasonRecord seasonRecord = new(month: 3, currentSeason: 3, GameController.Now.Ticks, currentMonthTimePast: 0);
    public List<KeyValuePair<int, int>> qAList = [];
    public TrendRecord currentTrend = new();
    public OverrideTrend overrideTrend = new();
    public CompanySkillEffect CompanySkillEffect = new();

    public bool unlockStudioTutor;
    public bool isMineOfflineRewardX2;
    public bool isSimCollectDouble;
    public Dictionary<int, bool> isMineCollectDouble = [];
    public Dictionary<int, bool> isMineBoostAll = [];
    public int idleTutorStepNum = 1;
    public bool simButtonOn;
    public bool switchStudioButtonOn;

    /// <summary>
    /// Steps of the tutorials start at 1. The isFinished flags further down are stored apart from
    /// them, so look at both when changing how a tutorial starts over.
    /// </summary>
    public int currentNewbieTutor = 1;
    public int currentQATutor = 1;
    public int currentItemTutor = 1;
    public int currentPrestigeTutor = 1;
    public int currentUpgradeScriptTutor = 1;
    public int currentCompanySkillTutor = 1;
    public int currentScriptWritingTutor = 1;
    public int currentObjectiveTutor = 1;
    /// <summary>
    /// The odd spelling is the key in stored documents. Under a corrected name the saved step would
    /// not be found, and the player would be back at step 1.
    /// </summary>
    public int currentFlimMovieTutor = 1;
    public int currentGachaTutor = 1;
    public int tutor_upgardeCelebCount;
    public int currentUpgradeCelebTutor = 1;
    public int currentMinUpsurgeTutor = 1;
    public int currentCollabTutor = 1;
    public int currentCinemaTutor = 1;
    public int currentLowPopularityTutor = 1;
    public int currentSecondMovieTutor = 1;
    /// <summary>
    /// Needs its initialiser: the default of 0 would not mean none.
    /// </summary>
    public int tutorStudio = -1; // -1 for none.
    public bool upgradeCeleb_flag;

    public bool isFinishedNewbieTutor;
    public bool isFinishedQATutor;
    public bool isFinishedPrestigeTutor;
    public bool isFinishedUpgradeScriptTutor;
    public bool isFinishedItemTutor;
    public bool isFinishedCompanySkillTutor;
    public bool isFinishedScriptWritingTutor;
    public bool isFinishedObjectiveTutor;
    public bool isFinishedFilmMovieTutor;
    public bool isFinishedGachaTutor;
    public bool isFinishedUpgradeCelebTutor;
    public bool isFinishedMinUpsurgeTutor;
    public bool isFinishedCollabTutor;
    public bool isFinishedCinemaTutor;

    public bool tutor_flag_upgrade_celeb;
    public bool tutor_flag_gacha;
    public bool tutor_flag_script_write;
    public bool tutor_flag_company_skill;
    public bool tutor_flag_upgrade_script;
    public bool tutor_flag_collab;
    public bool tutor_flag_cinema;
    public bool tutor_flag_low_popularity;
    public bool tutor_flag_second_movie;
    public bool isFinishedLowPopularityTutor;
    public bool isFinishedSecondMovieTutor;

    public List<ScriptModel> ScriptModelList = [];
    public double ScriptEXP;
    public int sessionNumber;
    /// <summary>
    /// From 524,288 seconds, about 6.07 days, neighbouring floats lie 0.0625 apart. Adding a frame
    /// of 1/60 second (0.0167) is less than half that step and would be rounded away, while a
    /// double still steps by about a ten-billionth of a second there.
    /// </summary>
    public double totalPlayedTime; // Seconds; a float would stop counting after about six days of play.
    /// <summary>
    /// The flags named "first" start true and mean that the event is still to come, the reverse of
    /// the isFinished flags, which start false.
    /// </summary>
    public bool FirstTimeToSim = true;
    public bool FirstChest = true;
    public bool isFirstTimeClickSimButton = true;
    public int idleBoostCount;
    public int simBoostCount;

    public double cumulatedCash;
    public double cumulatedSuperCash;
    public double cumulatedUsedSuperCash;
    public double cumulatedSimulationCash;
    public int cumulatedGachaTicket;
    public int offlineRewardCount;
    public int doubleOfflineRewardCount;
    public int scriptRefreshCount;
    public int filmAdsBoostCount;
    public int doubleSellPopstar;
    public int ticketGachaCount;
    public int gemGachaCount;
    public int superGemGachaCount;
    public int mileStoneAdsBoostCount;

    public int oneStarMoiveReleaseCount;
    public int twoStarMovieReleaseCount;
    public int threeStarMovieReleaseCount;
    public int fourStarMovieReleaseCount;
    public int fiveStarMovieReleaseCount;
    public int sixStarMovieReleaseCount;

    public int oneStarMoiveFilmedCount;
    public int twoStarMovieFilmedCount;
    public int threeStarMovieFilmedCount;
    public int fourStarMovieFilmedCount;
    public int fiveStarMovieFilmedCount;
    public int sixStarMovieFilmedCount;

    public int getOneStartCount;
    public int getTwoStartCount;
    public int getThreeStartCount;
    public int getFourStartCount;
    public int getFiveStartCount;
    public int getSixStartCount;

    public int soldOneStartCount;
    public int soldTwoStartCount;
    public int soldThreeStartCount;
    public int soldFourStartCount;
    public int soldFiveStartCount;
    public int soldSixStartCount;

    /// <summary>
    /// A DateTime and not a tick count, so Shift converts it by way of its ticks and keeps its
    /// Kind. The default value has 0 ticks, counts as not set and stays put.
    /// </summary>
    public DateTime firstDay;
    public DateTime lastDay;
    public bool isPlayAds;
    public int releaseMovieFinishAdsCount;
    public List<IAPRecord> IAPRecord = [];
    public List<IAPRecord> IAPFailedRecord = [];
    public long NextFreeIAPDailyRewardTime; // 0 until first read.

    public double SWValue;
    public double reqValue;
    public bool isWatchAdsToRefreshScriptPicking;
    public double gemRefreshNeeded = 25;
    public int lastScriptRarityIndex = 1;
    public List<ScriptModel> pendingScript = [];
    /// <summary>
    /// currentSavedScript hands out the stored list itself, so adding to or removing from it
    /// changes the save without a call to the setter.
    /// </summary>
    public Dictionary<int, List<ScriptModel>> allSavedScript = []; // By world number.
    /// <summary>
    /// Shift sets coolDownEndTime on each element within a foreach, which compiles only while
    /// ScriptWriterCoolDown is a class. As a struct it would need to be written back by index.
    /// </summary>
    public List<ScriptWriterCoolDown> SWCoolDownList = [];
    public double freeGemEarned;
    public int totalGroundWorkerRound;
    public bool openingPlayed;
    public bool prestigeUnlocked;
    public List<PosterSave> posterSave = [];

    public Dictionary<string, int> classicAmountOfMovieFilmed = [];
    public Dictionary<string, double> classicAccumulatedBoxOffice = [];
    public Dictionary<string, int> amountOfMovieReleased = [];
    public Dictionary<string, double> accumulatedBoxOffice = [];
    public Dictionary<int, Dictionary<int, int>> accumulatedMovieMade = [];
    public Dictionary<int, Dictionary<int, int>> accumulatedReachRank = [];

    public int completeCollaborationTimes;
    public Dictionary<int, int> CheapestChestBuyCountByWorld = []; // By world number.
    public bool isGetNewCollectible;
    public Dictionary<Worlds, Dictionary<MissionEventName, List<ObjectiveModel>>> allWorldObjectives = [];
    public Dictionary<Worlds, Dictionary<MissionEventName, int>> allWorldObjectiveCurrentSequence = [];
    public bool isGetDiscordReward;
    public bool isFirstNormalChest = true;
    public bool isSecondNormalChest = true;
    public bool isFirstBooster = true;
    public double totalGainedCash;

    public List<ConversationModel> conversationRecord = [];
    /// <summary>
    /// To mark a reward as taken, put a new pair at the same index; the bool of a stored pair
    /// cannot be set.
    /// </summary>
    public List<KeyValuePair<int, bool>> conversationRewardList = []; // Each with whether it was taken.
    public Dictionary<int, List<CEO_EventsData>> savedCEOEvents = [];

    public Dictionary<Worlds, List<HouseModel>> allHouses = [];
    public Dictionary<int, int> repayProgressDict = []; // By world number.
    public List<ScriptModel> finishFilmingMovieList = [];

    public List<LobbySkillRecord> lobbySkillRecord = [];
    public List<LobbyBooster> lobbyBoosterRecord = [];
    /// <summary>
    /// Seconds and not a point in time, as in the two skill dictionaries below, so Shift leaves all
    /// three alone.
    /// </summary>
    public Dictionary<int, float> lobbyManagerCoolDown = []; // Card id to seconds.
    public Dictionary<int, LobbyManager> lobbymanagerSave = [];
    public Dictionary<int, float> lobbyManagerSkillCoolDownTime = []; // Card id to seconds.
    public Dictionary<int, float> lobbyManagerSkillActiveTime = []; // Card id to seconds.
    public Dictionary<int, SimulationSkillRecord> simulationSkillRecord = []; // By world number.
    public Dictionary<int, double> lobbySnackCash = []; // By world number.
    public List<double> incomeBarList = [];

    public List<UnlockableElements> list_unlockedElements = [];
    public TutorialFlags tutorFlags = new();
    public Dictionary<Worlds, List<CollaborationModel>> currentCollaborations = [];
    /// <summary>
    /// Shift moves startTime and startMeetingTime of each entry together, so the gap between them
    /// stays the same.
    /// </summary>
    public Dictionary<Worlds, CurrentCollaborationData> currentCollaborationData = [];
    public int totalCollaborationCompleteTimes;

    public int buyTicketGachaTimes;
    public int hireHouseManagerTimes;
    public int currentBuyMovieSequence = 1;
    public bool b_lobby_boost_red;
    public int lobbyUpgradeCount;
    public int houseUpgradeCount;
    public int accumulatedBuyManagerTime;

    /// <summary>
    /// Moved together with resumeGameTime, so the length of a pause, resume less pause, survives a
    /// shift.
    /// </summary>
    public long pauseGameTime;
    public long resumeGameTime;
    public Dictionary<Worlds, Dictionary<int, List<SimpleHouseModel>>> allSimpleHouseModel = [];
    public int Tutorial_Script_number;
    /// <summary>
    /// The countdowns hold seconds, unlike the other long values here, so Shift must not touch
    /// them; adding ticks would stretch a countdown beyond use.
    /// </summary>
    public Dictionary<string, long> ConditionalIAPContentCountDownDict = [];
    public int maxOfflineRewardTime;
    public int totalClassicScriptObtained;

    public List<Regions> unlockedWorldRegions = [];
    public List<BoxOfficeSkillRecord> boxOfficeSkillRecord = [];
    public int boxUpgradeCount;
    public Dictionary<int, int> lobbyManagerOpenChestCount = []; // By world number.
    public Dictionary<int, int> boxOfficeManagerOpenChestCount = []; // By world number.
    public int spawnFansTotalNum;

    /// <summary>
    /// Shift has to move this along with the stamps: if it stayed behind when a save is set
    /// earlier, the clock would still be held at the old time and each absence would look longer by
    /// the shift. A set time never falls below 1, so 500 moved by -800 becomes 1 and is not
    /// mistaken for no time.
    /// </summary>
    public long latestTime; // The latest time that the save has ever held; the game's clock never runs behind it.
}
