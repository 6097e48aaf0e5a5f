/*
 * Merges the partner houses' table into the save, builds their screen from the saved list, and
 * carries later changes to record and view. LoadData has to run before the update methods, which
 * look up the records and views prepared there. An update writes the saved record before the view
 * redraws from it, and the view often calls back here for its next state, audience or showing.
 */
namespace ReruLumora.Game.Cinema.Partners;

/// <summary>Owns the partner houses, which show the player's movies for a share and pay by themselves.</summary>
public sealed partial class OtherCinemaBuildingController : StartUpSystem
{
    const int ShownChain = 1;
    static readonly Vector2 ParkingPlace = new(20000, 20000);

    public OtherCinemaBuilding otherCinemaBuilding = null!;
    public Node mainUIButtonRedPoint = null!;
    public bool showing;
    /// <summary>
    /// Once set, LoadData leaves the save and the screen as they are and only reports itself
    /// loaded.
    /// </summary>
    public bool b_is_reinit;

    static DataManager Data => DataManager.Instance;

    static SavegameData Save => Data.SavegameData;

    public override void LoadData()
    {
        if (!b_is_reinit)
        {
            QuenSay.L("------------------> OtherCinemaBuildingController.LoadData() !!!");
            foreach (var (world, chains) in Data.allSimpleHouseModelDatas.OrderBy(entry => entry.Key))
            {
                foreach (var (chain, houses) in chains.OrderBy(entry => entry.Key))
                    Merge(houses, SavedChain((Worlds)world, chain));
            }
            // Needs the merge above, since the screen is built from the saved records and not from
            // the table.
            otherCinemaBuilding.InitOtherCinemaBuilding(SavedChain(Worlds.FirstCity, ShownChain));
        }
        isLoad = true;
    }

    public override void ReInitSetup()
    {
        base.ReInitSetup();
        b_is_reinit = true;
    }

    public void Open()
    {
        otherCinemaBuilding.Node.AnchoredPosition = Vector2.Zero;
        // Set before the call below, which does nothing while showing is false. Currency updates
        // skipped while the screen was parked are caught up here.
        showing = true;
        UpdateUICurrency();
    }

    /// <summary>Parks the screen instead of hiding it, which would stop its houses.</summary>
    public void Close()
    {
        otherCinemaBuilding.Node.AnchoredPosition = ParkingPlace;
        showing = false;
    }

    public void UpdateUICurrency()
    {
        if (showing)
            otherCinemaBuilding.UpdateCurrency();
    }

    public void UpdateMainUIRedPoint(bool active) => mainUIButtonRedPoint.Active = active;

    public SimpleHouseObject? GetMinUpsurgingHouseObject() =>
        otherCinemaBuilding.simpleHouseObjectList.Find(view => view.CheckIsMinupsurge(HouseController.Instance.GetCinemaLogicData(view.Movie)));

    public void UpdateHouseState(HouseState state, Worlds world, int cinemaId)
    {
        var house = House(world, cinemaId);
        house.state = state;
        View(cinemaId).UpdateState(house);
    }

    public void UpdateHouseNewMovie(ScriptModel movie, Worlds world, int cinemaId)
    {
        Releases.TakeOffTheShelf(movie);
        View(cinemaId).ClearQueue();
        BeginShowing(movie, House(world, cinemaId), number: 1);
        Releases.Announce(movie);
    }

    public void UpdateHouseOldMovie(ScriptModel movie, Worlds world, int cinemaId) =>
        BeginShowing(movie, House(world, cinemaId), House(world, cinemaId).numOfRelease + 1);

    public void UpdateHouseMovieRemainingTime(int movieRemainingTime, Worlds world, int cinemaId) =>
        View(cinemaId).UpdateMovieRemainingTime(House(world, cinemaId).movieRemainingTime = movieRemainingTime);

    public void UpdateHouseShowMovieRedPoint(bool showMovieRedPoint, Worlds world, int cinemaId) =>
        View(cinemaId).UpdateShowMovieRedPoint(House(world, cinemaId).showMovieRedPoint = showMovieRedPoint);

    /// <summary>
    /// A missing view is only logged, so the saved number changes even when nothing can draw it.
    /// </summary>
    public void UpdateHouseNumOfFans(int value, Worlds world, int cinemaId)
    {
        House(world, cinemaId).numOfFans = value;
        ViewOrComplain(cinemaId)?.UpdateFanNum(value);
    }

    public void UpdateHouseNumOfRelease(int value, Worlds world, int cinemaId)
    {
        House(world, cinemaId).numOfRelease = value;
        ViewOrComplain(cinemaId)?.UpdateNumOfRelease(value);
    }

    /// <summary>
    /// Returns the list inside the save itself, adding empty entries where missing, so what a
    /// caller adds to it becomes saved state.
    /// </summary>
    static List<SimpleHouseModel> SavedChain(Worlds world, int chain)
    {
        Save.allSimpleHouseModel.TryAdd(world, []);
        Save.allSimpleHouseModel[world].TryAdd(chain, []);
        return Save.allSimpleHouseModel[world][chain];
    }

    /// <summary>
    /// Pairs rows by position, not by cinemaId, so the table's order must stay stable. With 5 rows
    /// in the table and 3 saved, rows 0 to 2 take the new terms and keep their showing, and 2 empty
    /// copies are appended.
    /// </summary>
    static void Merge(List<SimpleHouseModel> table, List<SimpleHouseModel> saved)
    {
        for (var i = 0; i < table.Count; i++)
        {
            if (i < saved.Count)
                saved[i].UpdateData(table[i]);
            else
                saved.Add(table[i].EmptyCopy());
        }
    }

    /// <summary>
    /// Ids start at 1 and list positions at 0, so cinemaId 3 reads entry 2. An id of 0 or past the
    /// end throws.
    /// </summary>
    static SimpleHouseModel House(Worlds world, int cinemaId) => Save.allSimpleHouseModel[world][ShownChain][cinemaId - 1];

    SimpleHouseObject View(int cinemaId) => otherCinemaBuilding.GetSimpleHouseObject(cinemaId)!;

    SimpleHouseObject? ViewOrComplain(int cinemaId)
    {
        var view = otherCinemaBuilding.GetSimpleHouseObject(cinemaId);
        if (view is null)
            QuenSay.E("cinemaBuilding.GetHouseObject(floor) not find !!!");
        return view;
    }

    /// <summary>
    /// Writes the movie, its number and the full running time before UpdateMovie, because the view
    /// counts down from this record.
    /// </summary>
    void BeginShowing(ScriptModel movie, SimpleHouseModel house, int number)
    {
        (house.scriptModel, house.numOfRelease, house.movieRemainingTime) = (movie, number, movie.baseReleaseTime);
        View(house.cinemaId).UpdateMovie(house);
        otherCinemaBuilding.CheckAllSimpleHouseRedPoint();
    }
}
