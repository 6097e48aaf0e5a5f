namespace ReruLumora.Game.Cinema.Houses;

/// <summary>The saved state of one cinema house.</summary>
public sealed partial class HouseModel
{
    public const int HistoryLength = 20;
    public const int StartingSeats = 30;

    public Worlds world;
    public int houseId; // runs on across worlds, and is also the id of the house's box office
    public int floor; // from 1
    public List<CinemaUpgradeData> cinemaUpgrades = []; // the owned level of each upgrade, at its id minus 1
    public ScriptModel scriptModel = null!; // an empty record stands for no movie
    public bool isFirstPlay;
    public int premiereGrade = 50;
    public bool isGemUpgrade;
    public int maxFans; // seats
    public int currentFans;
    public double coinStorage; // cash waiting in the coin bubble
    public double unlockCost;
    public HouseState state;
    public float movieRemainingTime; // seconds
    public int cleaningTime; // seconds left
    public int numOfFans; // seated or on their way
    public int numOfRelease; // 1 during a movie's first showing
    public float tickTime = 1; // seconds between payments
    public float admissionTime; // seconds
    public double[] incomeBars = new double[HistoryLength]; // oldest first, as are the two below
    public double[] attemdamceBars = new double[HistoryLength];
    public List<StatisitcBarMetaData> statisitcBarMetaDatas = [];
    public int managerId; // a card id; 0 or less is none
    public bool showMovieRedPoint;
    public int houseMaxQueueNum = 20;
    public int houseFansLimit; // how many could be admitted at the last change of state

    public HouseModel() { }

    /// <summary>A new house; <paramref name="upgrades"/> holds the level rows of each of its upgrade ids.</summary>
    public HouseModel(CinemaSetupData setup, IReadOnlyDictionary<int, List<CinemaUpgradeData>> upgrades)
    {
        world = (Worlds)setup.world;
        houseId = setup.houseid;
        floor = setup.floor;
        unlockCost = setup.unlockcost;
        state = unlockCost > 0 ? HouseState.Locked : HouseState.WaitingStart;
        maxFans = StartingSeats;
        scriptModel = new ScriptModel { rarityId = -1 };
        AddMissingUpgrades(upgrades);
        for (int bar = 0; bar < HistoryLength; bar++)
            statisitcBarMetaDatas.Add(new StatisitcBarMetaData());
    }

    /// <summary>Gives a new house, or one from a salvaged save, the first level of each upgrade that it lacks.</summary>
    public void AddMissingUpgrades(IReadOnlyDictionary<int, List<CinemaUpgradeData>> upgrades)
    {
        for (int upgradeId = 1; upgradeId <= upgrades.Count; upgradeId++)
        {
            if (cinemaUpgrades.ElementAtOrDefault(upgradeId - 1)?.upgradeid != upgradeId)
                cinemaUpgrades.Insert(upgradeId - 1, upgrades[upgradeId][0].Copy());
        }
    }
}
