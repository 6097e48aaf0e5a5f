using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Workbench.Driving;

// The player's houses and the partner cinemas.
public sealed partial class TestGame
{
    public HouseController Houses => HouseController.Instance;

    public OtherCinemaBuildingController Partners => OtherCinemaBuildingController.Instance;

    /// <summary>A floor of the current world.</summary>
    public HouseObject House(int floor) => Houses.cinemaBuilding.GetHouseObject(floor)!;

    public SimpleHouseObject PartnerHouse(int cinemaId) => Partners.otherCinemaBuilding.GetSimpleHouseObject(cinemaId)!;

    /// <summary>Switches to the cinema and brings a floor into view.</summary>
    public HouseObject GoToHouse(int floor)
    {
        ShowCinema();
        var hasArrived = false;
        Houses.cinemaBuilding.ScrollToFloor(floor, () => hasArrived = true);
        WaitUntil(() => hasArrived);
        return House(floor);
    }

    /// <summary>Adds a movie to the finished ones.</summary>
    public ScriptModel FinishedMovie(MovieType genre = MovieType.Science, int stars = 1, MovieRate grade = MovieRate.B)
    {
        var movie = Houses.GetCustomMovieScriptModel(grade, stars, genre);
        Save.finishFilmingMovieList.Add(movie);
        return movie;
    }

    /// <summary>Opens a house at no cost to the player.</summary>
    public void UnlockHouse(int floor)
    {
        Cash += House(floor).currentHouseModel.unlockCost;
        Houses.UnlockHouse(House(floor).belongWorld, floor);
    }

    /// <summary>Puts a new movie into a house without the dialog, and opens the house if it is locked.</summary>
    public HouseObject PutMovieOn(int floor, MovieType genre = MovieType.Science, int stars = 1, MovieRate grade = MovieRate.B)
    {
        var house = House(floor);
        if (house.State == HouseState.Locked)
            UnlockHouse(floor);
        Houses.UpdateHouseNewMovie(FinishedMovie(genre, stars, grade), house.belongWorld, floor);
        return house;
    }

    /// <summary>Sends fans in, as the lobby does, until every house that admits is full.</summary>
    public void FillHouses(double secondsApart = 0.1)
    {
        while (Houses.CheckFanWalkIntoHouse())
        {
            Houses.SpawnFansIntoHouse(null);
            Wait(secondsApart);
        }
    }

    /// <summary>Taps a house's screen, and then a finished movie.</summary>
    public void PickMovie(HouseView house, ScriptModel movie)
    {
        ScrollTo(house.switchMovieButton);
        Tap(house.switchMovieButton);
        TapWhenReady(Find<MovieCategoryDialog>().Node.FindAll<MovieObject>().Single(entry => entry.currentScriptModel == movie).button);
    }

    /// <summary>Gives the player a manager card with an effect, and answers its id.</summary>
    public int HouseManagerCard(E_ManagerEffectID effect)
    {
        var id = DataManager.Instance.CollectibleSimulationLevelsDictionary.First(card => card.Value[1].managereffectid == (int)effect).Key;
        DataManager.Instance.GetSuitableCollectibleSave(id)[id] = new CollectibleSavegame { CollectibleId = id, Level = 1 };
        return id;
    }

    /// <summary>Travels by the world map, and takes the earnings that wait there.</summary>
    public void TravelTo(Worlds world)
    {
        TravelTo(world == Worlds.FirstCity ? Regions.HeadQuarter : Regions.Japan);
        TakeOfflineEarnings();
    }

    /// <summary>Switches worlds without the map, and lets the systems start again.</summary>
    public void MoveToWorld(Worlds world)
    {
        WorldManager.Instance.ChangeWorld((int)world);
        Wait(0.5);
    }
}
