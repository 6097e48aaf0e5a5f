/*
 * Carries one owned popstar's figures, as GetPopstarLevelModel in PopstarController builds them
 * from a level row. Genres that the popstar does not play arrive as 0. The values are fixed at
 * construction, so raising the level leaves an existing model as it was and a new one has to be
 * built. Only the genre values can be overwritten later, and GetMovieTypeValueByType reads their
 * present state.
 */
namespace ReruLumora.Game.Studio.Popstars;

/// <summary>An owned popstar's values at its current level.</summary>
public sealed class PopstarLevelModel(
    int popstarId, int level, double cost, double poseAtk, int capacityPerWorker, double poseSpeedPerSecond,
    int bigUpdate, int superCashReward, double incomeMultiple,
    int kongfu, int romance, int comedy, int science, int horror, int musical,
    int suspense, int war, int western, int epic, int youth, int tragedy)
{
    public int PopstarId { get; } = popstarId;
    public int Level { get; } = level;
    public double Cost { get; } = cost;
    /// <summary>
    /// This and IncomeMultiple come straight from the row, without the prestige factor that
    /// GetPopstarLevelData applies.
    /// </summary>
    public double PoseAtk { get; } = poseAtk;
    /// <summary>
    /// GetPopstarLevelModel passes 0 here, as level rows have no such column.
    /// </summary>
    public int CapacityPerWorker { get; } = capacityPerWorker;
    public double PoseSpeedPerSecond { get; } = poseSpeedPerSecond;
    public int BigUpdate { get; } = bigUpdate;
    public int SuperCashReward { get; } = superCashReward;
    public double IncomeMultiple { get; } = incomeMultiple;

    /// <summary>
    /// Holds the value of the Action genre. The genre arguments are all ints taken by position, so
    /// a swapped pair still compiles and lands in the wrong genres.
    /// </summary>
    public int Kongfu { get; set; } = kongfu;
    public int Romance { get; set; } = romance;
    public int Comedy { get; set; } = comedy;
    public int Science { get; set; } = science;
    public int Horror { get; set; } = horror;
    public int Musical { get; set; } = musical;
    public int Suspense { get; set; } = suspense;
    public int War { get; set; } = war;
    public int Western { get; set; } = western;
    public int Epic { get; set; } = epic;
    public int Youth { get; set; } = youth;
    public int Tragedy { get; set; } = tragedy;

    public int GetMovieTypeValueByType(SimulationEnum.MovieType whichType) => whichType switch
    {
        SimulationEnum.MovieType.Action => Kongfu,
        SimulationEnum.MovieType.Romance => Romance,
        SimulationEnum.MovieType.Comedy => Comedy,
        SimulationEnum.MovieType.Science => Science,
        SimulationEnum.MovieType.Horror => Horror,
        SimulationEnum.MovieType.Musical => Musical,
        SimulationEnum.MovieType.Suspense => Suspense,
        SimulationEnum.MovieType.War => War,
        SimulationEnum.MovieType.Western => Western,
        SimulationEnum.MovieType.Epic => Epic,
        SimulationEnum.MovieType.Youth => Youth,
        SimulationEnum.MovieType.Tragedy => Tragedy,
        _ => NoSuchGenre(whichType),
    };

    /// <summary>
    /// Unlike ValueIn on the level row, which gives 0 silently, this logs the unknown genre first.
    /// </summary>
    static int NoSuchGenre(SimulationEnum.MovieType type)
    {
        OrrinSay.E($"Popstar do not have the movie type : {type} 0 will be return!!");
        return 0;
    }
}
