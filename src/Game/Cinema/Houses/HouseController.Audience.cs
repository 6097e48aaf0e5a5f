namespace ReruLumora.Game.Cinema.Houses;

// How popular a house's movie is, how many come to see it and how long they take.
public sealed partial class HouseController
{
    /// <summary>Drawn anew at each call; without a house, as for a first showing.</summary>
    public float CulUpsurgeCoefficient(HouseModel? houseModel, CinemaLogicData logicData) =>
        logicData.DrawUpsurge(houseModel is null ? 0 : houseModel.numOfRelease - 1);

    public float CulUpsurgeCoefficientPercentage(HouseModel houseModel) =>
        // No row for a movie only in tables that the content check rejects (HousesFindALogicForEveryMovie, ContentCheckTests).
        LogicOf(houseModel) is { } logic ? (CulUpsurgeCoefficient(houseModel, logic) - logic.minupsurge) / (logic.maxupsurge - logic.minupsurge) : 0;

    public bool IsMinUpsurge(HouseModel houseModel) => LogicOf(houseModel) is { } logic && CulUpsurgeCoefficient(houseModel, logic) == logic.minupsurge;

    public double GetMovieGradeAudienceMultiplier(SimulationEnum.MovieRate movieGrade) => RankOf(movieGrade).audiencemultiplier;

    public double GetWorldHouseFansAdmissionNum(int floor, Worlds world = Worlds.None)
    {
        var house = House(world, floor);
        // No row for a movie only in tables that the content check rejects (HousesFindALogicForEveryMovie, ContentCheckTests).
        if (CheckIsMovieEmpty(house) || LogicOf(house) is not { } logic)
            return 0;
        var audience = GetMovieGradeAudienceMultiplier(house.scriptModel.movieGrade) * logic.baseaudience;
        return MathF.Floor((float)(audience * CulUpsurgeCoefficient(house, logic)));
    }

    /// <summary>The seconds between two customers of a house; 0 when nobody comes.</summary>
    public float GetWorldHouseFansWalkInTime(int floor, Worlds world = Worlds.None) =>
        GetWorldHouseFansAdmissionNum(floor, world) is > 0 and var admitted ? LogicOf(House(world, floor))!.admissiontime / (float)admitted : 0;

    public float GetCleaningTime(HouseModel houseModel, ScriptModel model) =>
        // No row for a movie only in tables that the content check rejects (HousesFindALogicForEveryMovie, ContentCheckTests).
        CheckIsMovieEmpty(houseModel) || GetCinemaLogicData(model, houseModel.world) is not { } logic
            ? 1
            : logic.cleantime * houseModel.ShareLeftBy(NormalEffectID.cinema_clean_time_reduction);

    public int EstimatedFansNum(HouseModel houseModel)
    {
        if (!houseModel.scriptModel.HasId || LogicOf(houseModel) is not { } logic)
            return 0;
        var pace = houseModel.ShareLeftBy(NormalEffectID.cinema_clean_time_reduction);
        return Admissions.Count(logic.admissiontime, houseModel.maxFans, pace, () => CulUpsurgeCoefficient(houseModel, logic));
    }

    public int GetPremiereGradeRank(int premiereGrade) =>
        Math.Max(Data.MovieReputationSystemDataList.FindLastIndex(row => row.feedbackscore <= premiereGrade), 0);

    static MovieRankData RankOf(SimulationEnum.MovieRate grade) => Data.movieRanks.First(row => row.rank == (int)grade);
}
