/*
 * Matches the saved house records to the setup rows, then finds records and views by world and
 * floor for the controller's other methods. LoadData adopts each row before it sets up the
 * cinema's houses, and skips both steps once ReInitSetup has run. In the lookups Worlds.None
 * stands for the current world, which GetTargetWorld fills in.
 */
namespace ReruLumora.Game.Cinema.Houses;

/// <summary>Owns the records of every world's houses, and makes every change to them.</summary>
public sealed partial class HouseController : StartUpSystem
{
    public CinemaBuilding cinemaBuilding = null!;
    public bool b_is_reinit;

    static DataManager Data => DataManager.Instance;

    static SavegameData Save => Data.SavegameData;

    public override void LoadData()
    {
        if (!b_is_reinit)
        {
            foreach (var row in Data.CinemaSetupList)
                Adopt(row);
            cinemaBuilding.InitCinemaHouse();
        }
        isLoad = true;
    }

    public override void Initialize()
    {
        CulOfflineIncome(Worlds.None);
        RefreshBuyMovieButton();
        LobbySystem.Instance.UpdateBoxOfficeStateUI();
        inited = true;
    }

    public override void ReInitSetup()
    {
        base.ReInitSetup();
        b_is_reinit = true;
    }

    public void OnChangeWorld()
    {
        // The lobby drops its customers, so those who were announced will never arrive.
        nextTargetWalkInHouse.Clear();
        // Also zeroes each view's walkingFans. Admission waits for that count to run out and would
        // otherwise hang on fans who never come.
        cinemaBuilding.houseObjectList.ForEach(view => view.SettleArrivals());
        LobbySystem.Instance.UpdateBoxOfficeStateUI();
    }

    public void OnTrendChange() => cinemaBuilding.houseObjectList.ForEach(view => view.UpdateMovieOnTrendUI());

    public Worlds GetTargetWorld(Worlds customWorld = Worlds.None) =>
        customWorld == Worlds.None ? (Worlds)WorldManager.Instance.worldIndex : customWorld;

    /// <summary>
    /// Returns the first row that fits both the world and the film, or null, for which callers need
    /// a fallback.
    /// </summary>
    public CinemaLogicData? GetCinemaLogicData(ScriptModel model, Worlds world = Worlds.None)
    {
        var target = (int)GetTargetWorld(world);
        foreach (var row in Data.cinemaLogicDataList)
        {
            if (row.world == target && row.Describes(model))
                return row;
        }
        return null;
    }

    public bool CheckIsMovieEmpty(HouseModel houseModel) => houseModel.scriptModel.IsEmpty;

    /// <summary>
    /// An id without a view is logged and counts as locked.
    /// </summary>
    public bool CheckHouseIsUnlockedByID(int id)
    {
        if (cinemaBuilding.GetHouseObjectByHouseId(id) is { } view)
            return view.State != HouseState.Locked;
        OrrinSay.E($"No such house objec! ID: {id}");
        return false;
    }

    public void OpenPremiereReport(Worlds world, int floor) => GameController.DialogController.PremiereReportDialog.OnShow(House(world, floor));

    /// <summary>
    /// Keeps each world's list in floor order without gaps, because House finds a record at floor -
    /// 1. This relies on a world's rows coming in rising floor order. With floors 1 and 3 saved,
    /// the row for floor 2 finds floor 3 at index 1, inserts a new house there and pushes floor 3
    /// to index 2.
    /// </summary>
    static void Adopt(CinemaSetupData row)
    {
        if (!Save.allHouses.TryGetValue((Worlds)row.world, out var houses))
            Save.allHouses[(Worlds)row.world] = houses = [];
        var upgrades = Data.CinemaUpgradeDataList[row.houseid];

        // A salvaged save may lack a house below others.
        if (houses.ElementAtOrDefault(row.floor - 1) is not { } house || house.floor > row.floor)
        {
            houses.Insert(Math.Min(row.floor - 1, houses.Count), new HouseModel(row, upgrades));
            return;
        }

        (house.floor, house.houseId, house.unlockCost) = (row.floor, row.houseid, row.unlockcost);
        house.AddMissingUpgrades(upgrades);
    }

    List<HouseModel> HousesOf(Worlds world) => Save.allHouses[GetTargetWorld(world)];

    HouseModel House(Worlds world, int floor) => HousesOf(world)[floor - 1];

    /// <summary>
    /// Ids run on across worlds, so the remainder gives the place within one: with 5 houses in the
    /// current world, id 7 gives (7 - 1) % 5 = 1, its second house. The result comes from the
    /// current world, whichever world the id belongs to.
    /// </summary>
    HouseModel HouseWithId(int houseId) => HousesOf(Worlds.None)[(houseId - 1) % HousesOf(Worlds.None).Count];

    HouseObject View(Worlds world, int floor) => cinemaBuilding.GetHouseObject(floor, world)!;

    CinemaLogicData? LogicOf(HouseModel house) => GetCinemaLogicData(house.scriptModel, house.world);
}
