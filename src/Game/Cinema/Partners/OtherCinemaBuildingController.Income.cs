namespace ReruLumora.Game.Cinema.Partners;

// What a partner house earns.
public sealed partial class OtherCinemaBuildingController
{
    public const float totalOfflineVector = HouseController.OfflineDivisor;

    /// <summary>The first row of any world.</summary>
    public CinemaLogicData? GetCinemaLogicData(ScriptModel model) => Data.cinemaLogicDataList.Find(row => row.Describes(model));

    public bool CheckIsMovieEmpty(SimpleHouseModel simpleHouseModel) => simpleHouseModel.scriptModel.IsEmpty;

    /// <summary>Unlike in the player's own houses, the first showing has already lost some.</summary>
    public float CulUpsurgeCoefficient(SimpleHouseModel simpleHouseModel, CinemaLogicData logicData) => logicData.DrawUpsurge(simpleHouseModel.numOfRelease);

    public bool IsMinUpsurge(SimpleHouseModel simpleHouseModel) =>
        GetCinemaLogicData(simpleHouseModel.scriptModel) is { } logic && CulUpsurgeCoefficient(simpleHouseModel, logic) == logic.minupsurge;

    public int EstimatedFansNum(SimpleHouseModel simpleHouseModel) =>
        GetCinemaLogicData(simpleHouseModel.scriptModel) is { } logic
            ? Admissions.Count(simpleHouseModel.admissionTime, HouseModel.StartingSeats, pace: 1, () => CulUpsurgeCoefficient(simpleHouseModel, logic))
            : 1;

    public double GetMovieGradeMultiplier(SimulationEnum.MovieRate movieGrade) => HouseController.Instance.GetMovieGradeMultiplier(movieGrade);

    public double GetHouseIncomePerTick(SimpleHouseModel simpleHouseModel) =>
        GetHouseIncomePerTick(simpleHouseModel, simpleHouseModel.scriptModel) * ((float)simpleHouseModel.numOfFans / simpleHouseModel.maxFans);

    /// <summary>One payment for a movie before a full house.</summary>
    public double GetHouseIncomePerTick(SimpleHouseModel simpleHouseModel, ScriptModel scriptModel) =>
        scriptModel.topicA.Count == 0
            ? 0
            : (1 - simpleHouseModel.releaseCharge / 100) * simpleHouseModel.incomeRate
                * scriptModel.DrawBaseIncome() * GetMovieGradeMultiplier(scriptModel.movieGrade) / simpleHouseModel.tick;

    public double GetHouseIncomePerSeconds(SimpleHouseModel simpleHouseModel) => GetHouseIncomePerTick(simpleHouseModel) / simpleHouseModel.tick;

    public double GetHouseIncomePerSecondsByScript(SimpleHouseModel simpleHouseModel, ScriptModel scriptModel) =>
        GetHouseIncomePerTick(simpleHouseModel, scriptModel) / simpleHouseModel.tick;

    public bool ScriptCoinPerSecHigherThanHouse(SimpleHouseModel simpleHouseModel, ScriptModel scriptModel) =>
        GetHouseIncomePerSecondsByScript(simpleHouseModel, scriptModel) > GetHouseIncomePerSeconds(simpleHouseModel);

    public bool HaveMovieCoinPerSecHigher(SimpleHouseModel simpleHouseModel)
    {
        var pay = GetHouseIncomePerSeconds(simpleHouseModel);
        return Save.finishFilmingMovieList.Exists(movie => GetHouseIncomePerSecondsByScript(simpleHouseModel, movie) > pay);
    }

    /// <summary>What the whole showings that fit into a span would bring.</summary>
    public double GetOfflineIncomePerReleaseForItem(SimpleHouseModel simpleHouseModel, double seconds)
    {
        if (!CanEarn(simpleHouseModel))
            return 0;
        var cycle = simpleHouseModel.cleaningTime + simpleHouseModel.scriptModel.baseReleaseTime;
        return IncomeOfShowings(simpleHouseModel, (int)seconds / cycle) / totalOfflineVector;
    }

    public double GetOfflineIncomePerRelease(SimpleHouseModel simpleHouseModel, float moreReleaseTimes, bool culOnly)
    {
        if (!CanEarn(simpleHouseModel))
            return 0;
        var whole = (int)moreReleaseTimes;
        var income = IncomeOfShowings(simpleHouseModel, whole) + IncomeOfShowings(simpleHouseModel, 1) * (moreReleaseTimes - whole);
        if (!culOnly)
            UpdateHouseNumOfRelease(simpleHouseModel.numOfRelease + whole, simpleHouseModel.World, simpleHouseModel.cinemaId);
        return income / totalOfflineVector;
    }

    bool CanEarn(SimpleHouseModel house) => house.scriptModel is { } movie && GetCinemaLogicData(movie) is not null;

    double IncomeOfShowings(SimpleHouseModel house, int showings) =>
        Enumerable.Range(0, Math.Max(showings, 0)).Sum(_ => GetHouseIncomePerTick(house) * house.scriptModel.baseReleaseTime);
}
