/*
 * Moves a house from film to film and from state to state. A new film and a repeat of the old one
 * both end in BeginShowing, which refills the record before the view and the red points are
 * refreshed. UpdateHouseState works out the times that depend on the film and only then calls the
 * view. Remaining time, cleaning time and coins are handed straight to the matching update method
 * of the view.
 */
namespace ReruLumora.Game.Cinema.Houses;

// Movies, states and counters: each change is stored in the record and pushed into its view.
public sealed partial class HouseController
{
    public void UpdateHouseNewMovie(ScriptModel movie, Worlds world, int floor)
    {
        var view = View(world, floor);
        Releases.TakeOffTheShelf(movie);
        House(world, floor).isFirstPlay = true;
        view.ClearWalkFans();
        view.ClearSit();
        view.ClearQueue();
        BeginShowing(movie, world, floor, number: 1);
        Releases.Announce(movie);
    }

    public void UpdateHouseOldMovie(ScriptModel movie, Worlds world, int floor) =>
        BeginShowing(movie, world, floor, House(world, floor).numOfRelease + 1);

    public void UpdateHouseState(HouseState state, Worlds world, int floor)
    {
        var house = House(world, floor);
        // Only here, so that a showing which is merely resumed is not cut a second time.
        if (state == HouseState.PlayingMovie && house.state != state)
            house.movieRemainingTime = HouseObject.GetMovieReleaseTime(house, house.movieRemainingTime);
        // Set only after the comparison above, which needs the old state to tell a start from a
        // resumption.
        house.state = state;
        // Without a logic row for the film, the admission time is 0.
        house.admissionTime = LogicOf(house)?.admissiontime ?? 0;
        // Refilled at each state change and rounded up to whole seconds, so 7.2 becomes 8.
        house.cleaningTime = (int)MathF.Ceiling(GetCleaningTime(house, house.scriptModel));
        View(world, floor).UpdateState(house);
    }

    public void OnMovieEnd(Worlds world, int floor) => View(world, floor).UpdateHouseModel(House(world, floor));

    public void UpdateHouseMovieRemainingTime(float movieRemainingTime, Worlds world, int floor) =>
        View(world, floor).UpdateMovieRemainingTime(movieRemainingTime);

    public void UpdateHouseCleaningTime(int cleaningTime, Worlds world, int floor) => View(world, floor).UpdateCleaningTime(cleaningTime);

    public void UpdateHouseCoinStorage(double value, Worlds world, int floor) => View(world, floor).UpdateCoinStorage(value);

    public void UpdateHouseShowMovieRedPoint(bool showMovieRedPoint, Worlds world, int floor) =>
        View(world, floor).UpdateShowMovieRedPoint(showMovieRedPoint);

    public void UpdateHouseFansLimit(Worlds world, int floor) =>
        View(world, floor).UpdateHouseFansLimit((int)GetWorldHouseFansAdmissionNum(floor, world));

    /// <summary>Keeps nothing: the record has no flag for the statistics' red point, which only its view shows.</summary>
    public void UpdateHouseCanShowRedPoint(bool canShowStatRedPoint, Worlds world, int floor) { }

    public void UpdateHouseNumOfFans(int value, Worlds world, int floor)
    {
        // Stored before the view is looked up, so the count is kept even when there is no view to
        // show it.
        House(world, floor).numOfFans = value;
        if (cinemaBuilding.GetHouseObject(floor, world) is { } view)
            view.UpdateFanNum(value);
        else
            QuenSay.E("cinemaBuilding.GetHouseObject(floor) not find !!!");
    }

    void BeginShowing(ScriptModel movie, Worlds world, int floor, int number)
    {
        var house = House(world, floor);
        house.scriptModel = movie;
        house.admissionTime = 0;
        house.numOfRelease = number;
        // The full time of the film. The upgrade's cut comes later, when UpdateHouseState enters
        // PlayingMovie: 600 seconds with a buffvalue of 25 become 450.
        house.movieRemainingTime = movie.baseReleaseTime;
        View(world, floor).UpdateMovie(house);
        cinemaBuilding.CheckAllHouseRedPoint();
    }
}
