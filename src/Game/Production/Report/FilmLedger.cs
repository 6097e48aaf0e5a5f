/*
 * Records in the savegame what becomes of a finished movie: the cinemas' list, the counters and
 * the totals behind the analytics events. On a release, SendToCinemas comes first and returns the
 * movie as a separate object, which CountMovie then counts by stars and genre. The other counting
 * methods read the slot itself and keep their figures by script. CountMovie also passes the
 * progress on to collaborations and objectives.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Production.Report;

/// <summary>The books on finished movies: the list that the cinemas pick from, the counters and the analytics.</summary>
public static class FilmLedger
{
    static SavegameData Save => DataManager.Instance.SavegameData;

    /// <summary>Hands a copy of the slot's movie to the cinemas and empties the studio.</summary>
    public static ScriptModel SendToCinemas(ScriptItemController slot)
    {
        // Has to come before the state is set to NoScript below, so that the cinemas' entry is
        // made from the finished movie and not from an emptied slot.
        var movie = new ScriptModel(slot.scriptModel);
        Save.finishFilmingMovieList.Add(movie);
        HouseController.Instance.cinemaBuilding.CheckAllHouseRedPoint();
        OtherCinemaBuildingController.Instance.otherCinemaBuilding.CheckAllSimpleHouseRedPoint();
        // Sets the state alone; the slot's script ids are still read by CountClassic after this
        // call.
        slot.scriptModel.state = ScriptState.NoScript;
        slot.RefreshView();
        ScriptStorageController.Instance.SaveAllScript();
        return movie;
    }

    /// <summary>Counts any movie, classic or not, by its stars and leading genre.</summary>
    public static void CountMovie(ScriptModel movie)
    {
        var (rarity, genre) = (movie.rarityId, (int)movie.Genre);
        // Both tables go by stars first and genre second; the inner table is created for a star
        // count that is met for the first time.
        var (made, best) = (Save.accumulatedMovieMade.GetOrAdd(rarity), Save.accumulatedReachRank.GetOrAdd(rarity));
        made[genre] = made.GetValueOrDefault(genre) + 1;
        // Compares grades by their number, with 0 for a genre without an entry: a stored 4 stays
        // when a movie with grade 2 follows.
        best[genre] = Math.Max(best.GetValueOrDefault(genre), (int)movie.movieGrade);
        // Follows the updates above, so that a check which reads the counters finds this movie
        // included.
        Announce(ObjectiveName.Not_Assign, -1, -1);
        Announce(ObjectiveName.Accumulated_Movie_Made, rarity, genre);
    }

    /// <summary>
    /// Classics are kept under classicScriptID in tables of their own, so an equal scriptId of
    /// another movie cannot mix with them.
    /// </summary>
    public static void CountClassic(ScriptItemController slot)
    {
        Add(Save.classicAmountOfMovieFilmed, slot.scriptModel.classicScriptID, 1);
        AddClassicBoxOffice(slot);
    }

    public static void CountRelease(ScriptItemController slot)
    {
        Add(Save.amountOfMovieReleased, slot.scriptModel.scriptId, 1);
        AddBoxOffice(slot);
    }

    public static void AddClassicBoxOffice(ScriptItemController slot) => Add(Save.classicAccumulatedBoxOffice, slot.scriptModel.classicScriptID, Estimate(slot));

    public static void AddBoxOffice(ScriptItemController slot) => Add(Save.accumulatedBoxOffice, slot.scriptModel.scriptId, Estimate(slot));

    /// <summary>
    /// The switch raises the savegame's counter for the slot's stars and passes on the new total. A
    /// rate outside 1 to 6 gives null, so nothing is counted or logged.
    /// </summary>
    public static void LogFilmed(ScriptItemController slot) => LogCount(slot, slot.scriptModel.isClassic ? "classicMovieMake" : "movieMake", slot.rate switch
    {
        1 => ++Save.oneStarMoiveFilmedCount,
        2 => ++Save.twoStarMovieFilmedCount,
        3 => ++Save.threeStarMovieFilmedCount,
        4 => ++Save.fourStarMovieFilmedCount,
        5 => ++Save.fiveStarMovieFilmedCount,
        6 => ++Save.sixStarMovieFilmedCount,
        _ => null,
    });

    /// <summary>
    /// Works like LogFilmed on separate counters, so filmed and released totals of the same stars
    /// can differ.
    /// </summary>
    public static void LogReleased(ScriptItemController slot) => LogCount(slot, slot.scriptModel.isClassic ? "classicMovieRelease" : "movieRelease", slot.rate switch
    {
        1 => ++Save.oneStarMoiveReleaseCount,
        2 => ++Save.twoStarMovieReleaseCount,
        3 => ++Save.threeStarMovieReleaseCount,
        4 => ++Save.fourStarMovieReleaseCount,
        5 => ++Save.fiveStarMovieReleaseCount,
        6 => ++Save.sixStarMovieReleaseCount,
        _ => null,
    });

    static double Estimate(ScriptItemController slot) => ScriptStorageController.Instance.CalculateEstimatedIncome(slot);

    /// <summary>
    /// The id is turned into text for the key, and an unknown id starts from zero: with 2 stored
    /// under "7", adding 1 to id 7 leaves 3.
    /// </summary>
    static void Add<T>(Dictionary<string, T> counters, int id, T amount) where T : struct, INumber<T> =>
        counters[$"{id}"] = counters.GetValueOrDefault($"{id}") + amount;

    static void Announce(ObjectiveName progress, double first, double second)
    {
        CollaborationController.Instance.CheckCollaborationStateByType(progress, first, second, -1);
        ObjectiveController.Instance.CheckObjectiveStateByType(progress, first, second, -1);
    }

    static void LogCount(ScriptItemController slot, string eventName, int? count)
    {
        if (count is { } amount)
            LogSystem.LogDeltaDNA(eventName, [new("scriptQuality", slot.rate), new("amount", amount)]);
    }
}
