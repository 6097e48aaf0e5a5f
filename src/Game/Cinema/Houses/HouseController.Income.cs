/*
 * Works out what houses earn in three forms: a customer's pay at a box office, a house's income
 * per second, and the sum for a skipped span of time. The first multiplies a ticket price by the
 * movie's grade, buff and drawn popularity. The second spreads one tick's income over the tick's
 * length, and the third adds up estimated showings. Popularity is drawn anew for the first two, so
 * repeated calls may differ, while the third uses a fixed formula.
 */
namespace ReruLumora.Game.Cinema.Houses;

// What a house earns. Where a floor is asked for, a box-office number does too.
public sealed partial class HouseController
{
    const int TrendBonus = 2;

    public double GetMovieGradeMultiplier(SimulationEnum.MovieRate movieGrade) => RankOf(movieGrade).multiplier;

    /// <summary>
    /// A number above the world's house count is taken as a box-office number, and the houses of
    /// the worlds before are subtracted, counting each of those worlds as large as this one. With 5
    /// houses per world and a target whose value is 2, 7 becomes 7 - 1 * 5 = 2, while 3 stays 3.
    /// </summary>
    public int FloorToWorldFloor(int floor, Worlds world = Worlds.None)
    {
        var target = GetTargetWorld(world);
        return Save.allHouses.TryGetValue(target, out var houses) && floor > houses.Count ? floor - ((int)target - 1) * houses.Count : floor;
    }

    /// <summary>
    /// Popularity here follows the showings that the house has already had, and a house without a
    /// movie yields 0.
    /// </summary>
    public double GetWorldHouseIncomeBuff(int floor, Worlds world = Worlds.None)
    {
        var worldFloor = FloorToWorldFloor(floor, world);
        QuenSay.E($"World Count = {Save.allHouses.Count}");
        QuenSay.E($"floor Count = {HousesOf(world).Count}");
        QuenSay.E($"floor = {worldFloor}, ");

        var house = House(world, worldFloor);
        if (!CheckIsMovieEmpty(house))
            return IncomeFactor(house.scriptModel, house);
        QuenSay.L("GetWorldHouseIncomeBuff : No Movie");
        return 0;
    }

    /// <summary>The factor of a movie at its first showing, which is the same in every house.</summary>
    public double GetWorldHouseIncomeBuff(int floor, ScriptModel scriptModel, Worlds world = Worlds.None) => IncomeFactor(scriptModel, null);

    /// <summary>What one customer pays at a box office, before the lobby's boost.</summary>
    public double GetWorldHouseIncome(int floor, Worlds world = Worlds.None) => TicketPrice(floor) * GetWorldHouseIncomeBuff(floor, world);

    /// <summary>
    /// The number only selects the ticket price; the movie is rated as if newly opened, so a
    /// candidate can be compared with what is playing now.
    /// </summary>
    public double GetWorldHouseIncome(int floor, ScriptModel scriptModel, Worlds world = Worlds.None) =>
        TicketPrice(floor) * GetWorldHouseIncomeBuff(floor, scriptModel, world);

    // These two ask by the house's box office, not by its floor: a floor of the second world names a box office of the
    // first, whose pay has nothing to do with this house, and where that one pays nothing no better movie is ever seen.
    public bool ScriptCoinPerSecHigherThanHouse(HouseObject houseObject, ScriptModel scriptModel) =>
        GetWorldHouseIncome(houseObject.currentHouseModel.houseId) < GetWorldHouseIncome(houseObject.currentHouseModel.houseId, scriptModel);

    /// <summary>
    /// The current pay is drawn once, before the search, so every movie is measured against the
    /// same figure. An empty house pays 0, so there any movie with positive pay counts as better.
    /// </summary>
    public bool HaveMovieCoinPerSecHigher(HouseObject houseObject)
    {
        var boxOffice = houseObject.currentHouseModel.houseId;
        var pay = GetWorldHouseIncome(boxOffice);
        return Save.finishFilmingMovieList.Exists(movie => GetWorldHouseIncome(boxOffice, movie) > pay);
    }

    /// <summary>
    /// Capacity and interval keep the table's number, while percentages become shares: an income
    /// boost of 15 gives 0.15, and a cleaning reduction of 20 gives -0.2.
    /// </summary>
    public double GetHouseUpgradeBuffValue(CinemaUpgradeData data) => (NormalEffectID)data.effectid switch
    {
        NormalEffectID.cinema_capacity or NormalEffectID.cinema_income_interval_reduction => data.buffvalue,
        NormalEffectID.cinema_clean_time_reduction => -data.buffvalue / 100.0,
        NormalEffectID.cinema_income_boost or NormalEffectID.cinema_grand => data.buffvalue / 100.0,
        _ => 0,
    };

    /// <summary>
    /// The shares are added, not compounded: boosts of 10 and 5 percent give 0.15.
    /// </summary>
    public double GetHouseTotalIncomeBuff(HouseModel houseModel) =>
        houseModel.cinemaUpgrades
            .Where(row => (NormalEffectID)row.effectid is NormalEffectID.cinema_income_boost or NormalEffectID.cinema_grand)
            .Sum(GetHouseUpgradeBuffValue);

    public bool IsOnTrend(HouseModel houseModel) =>
        Save.list_unlockedElements.Contains(UnlockableElements.Trend)
        && !CheckIsMovieEmpty(houseModel)
        && (int)houseModel.scriptModel.Genre == BossRoomController.Instance.CurrentTrend.currentTrend;

    public int TrendFactor(HouseModel house) => IsOnTrend(house) ? TrendBonus : 1;

    public double GetHouseIncomePerSeconds(HouseModel houseModel)
    {
        var movie = houseModel.scriptModel;
        if (movie.topicA.Count == 0)
            return 0;
        // A working manager who guarantees a marvellous movie overrides the movie's own grade for
        // this calculation only; the model keeps its grade.
        var grade = GetHouseMustMarvellous(houseModel) ? SimulationEnum.MovieRate.S_Plus : movie.movieGrade;
        // Without a working manager the skill is 1, the base to which the upgrade shares are
        // added: 1 + 0.15 gives 1.15.
        var skill = IsManagerAtWork(houseModel)
            ? RevisedSkillController.Instance.GetSkillValue(OverallEffectID.movie_income_increase, (int)movie.Genre)
            : 1;
        // The cast keeps the share of filled seats from being cut to a whole number: 30 fans in 40
        // seats count as 0.75, not 0.
        var perTick = GetMovieGradeMultiplier(grade) * movie.DrawBaseIncome() * (skill + GetHouseTotalIncomeBuff(houseModel))
            * LobbySystem.Instance.GetCurrentBoostMultipiler()
            * ((float)EstimatedFansNum(houseModel) / houseModel.maxFans) * TrendFactor(houseModel);
        return perTick / houseModel.tickTime;
    }

    /// <summary>What so many seconds of showings would bring, for items and skills that skip time.</summary>
    public double GetOfflineIncomePerReleaseForItem(HouseModel houseModel, double seconds)
    {
        if (houseModel.scriptModel is not { } movie || LogicOf(houseModel) is not { } logic)
            return 0;
        // One cycle is showing, admission and cleaning, the last cut to whole seconds. With 600 +
        // 60 + 40 seconds, a span of 1750 gives 2.5 cycles.
        var cycles = (float)seconds / (movie.baseReleaseTime + logic.admissiontime + (int)GetCleaningTime(houseModel, movie));
        var wholeCycles = (int)cycles;
        var perShowing = GetMovieGradeMultiplier(movie.movieGrade) * ScriptStorageController.Instance.FindScriptBuilder(movie.rarityId)!.baseincomeforiap
            / houseModel.tickTime * movie.baseReleaseTime;

        // After 3 showings, 2.5 cycles take the popularity of showings 4 and 5 in full and half
        // that of showing 3. The Math.Max is there because Enumerable.Range throws on a negative
        // count.
        var upsurges = Enumerable.Range(houseModel.numOfRelease + 1, Math.Max(wholeCycles, 0)).Sum(UpsurgeAt) * (1 + GetHouseTotalIncomeBuff(houseModel))
            + UpsurgeAt(houseModel.numOfRelease) * (cycles - wholeCycles);
        return perShowing * upsurges / OfflineDivisor;

        // Popularity falls in a straight line and stops at the minimum. With a maximum of 1, a
        // random factor of 1.2 and a loss of 0.1, showing 3 gives 1 - 1.2 * 0.3 = 0.64, or 0.7 if
        // that is the minimum.
        double UpsurgeAt(int showing) => Math.Max(logic.maxupsurge - logic.randommax * (logic.decreaseupsurgepermovie * showing), logic.minupsurge);
    }

    static double TicketPrice(int boxOffice) => RevisedSkillController.Instance.GetSkillValue(OverallEffectID.box_office_base_income, boxOffice);

    /// <summary>
    /// Without a house the row is looked up for Worlds.None and popularity is that of a first
    /// showing. A movie that matches no row earns 0.
    /// </summary>
    double IncomeFactor(ScriptModel movie, HouseModel? house) =>
        GetCinemaLogicData(movie, house?.world ?? Worlds.None) is { } logic ? QualityFactor(movie, logic) * CulUpsurgeCoefficient(house, logic) : 0;

    double QualityFactor(ScriptModel movie, CinemaLogicData logic)
    {
        // Integer division drops the rest: a buff of 250 gives 2 and so a factor of 3, while 99
        // gives 0 and leaves the grade's multiplier as it is.
        var wholeHundreds = logic.incomebuff / 100;
        return GetMovieGradeMultiplier(movie.movieGrade) * (wholeHundreds + 1);
    }
}
