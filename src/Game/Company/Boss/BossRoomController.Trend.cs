/*
 * Chooses the genre in fashion, the one that follows and a forecast that can be wrong.
 * LoadTrendData must run before DrawFirstTrend, since the draws use the monthly weights.
 * CreateRandomTrend moves the trend on by one step, except while an item forces a trend;
 * SeasonSecondCallBack counts that item down and then hands back to SeasonSystem.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Company.Boss;

// The genre in fashion.
public sealed partial class BossRoomController
{
    const int trendRandomBase = 100; // Tickets for each unit of weight.
    const int realNextTrendRandomBase = 10, realNextTrendChance = 7;
    const float OverrideLostPerSecond = 400;

    public readonly List<TrendModel> trendModels = [];

    public TrendRecord CurrentTrend => SavedGame.currentTrend;

    public void LoadTrendData()
    {
        trendModels.Clear();
        trendModels.AddRange(Tables.Load<TrendData>("Data/Trend").Select(row => new TrendModel(row)));
    }

    /// <summary>Makes the next trend current, and draws another with the weights of month <paramref name="nextTrendSeason"/>.</summary>
    public void CreateRandomTrend(int currentMonth, int nextTrendSeason)
    {
        if (SavedGame.overrideTrend.IsOverride())
            return;
        if (currentMonth < 1 || currentMonth > trendModels.Count)
        {
            OrrinSay.E($"Incorrect month in CreateRandomTrend : {currentMonth}");
            return;
        }
        var trend = CurrentTrend;
        // Only the very first call draws the current trend; later calls promote the trend that was
        // drawn as next the time before.
        trend.currentTrend = trend is { currentTrend: TrendRecord.NoTrend, nextTrend: TrendRecord.NoTrend } ? (int)DrawTrend(currentMonth) : trend.nextTrend;
        HouseController.Instance.OnTrendChange();
        // nextTrend is what will really come, while predictNextTrend is the forecast and may name
        // another genre.
        var next = DrawTrend(nextTrendSeason);
        (trend.nextTrend, trend.predictNextTrend) = ((int)next, (int)Predict(next));
        SimulationController.Instance.isPendingTrendChangedMessage = true;
    }

    /// <summary>Counts down the trend that an item forces.</summary>
    public void SeasonSecondCallBack()
    {
        var forced = SavedGame.overrideTrend;
        if (!forced.IsOverride())
            return;
        // Each call takes 400 off, so a remaining time of 1000 goes to 600, 200 and -200 and ends
        // at the third call.
        forced.timeRemain -= OverrideLostPerSecond;
        if (forced.timeRemain > 0)
            return;
        // Cleared before CheckNewTrend, because CreateRandomTrend returns at once while an
        // override stands.
        SavedGame.overrideTrend = new OverrideTrend();
        SeasonSystem.Instance.CheckNewTrend();
    }

    static MovieType Predict(MovieType next)
    {
        // A roll of 7 or less keeps the forecast true.
        if (Dice.Range(0, realNextTrendRandomBase) <= realNextTrendChance)
            return next;
        var genres = TrendModel.Candidates;
        // Steps forward from the real genre and wraps round: with 5 genres, index 3 and a step of
        // 4 give (3 + 4) % 5 = 2. A step from 1 to one below the length cannot land on the real
        // genre.
        return genres[(genres.IndexOf(next) + Dice.Range(1, genres.Length)) % genres.Length];
    }

    void DrawFirstTrend()
    {
        if (CurrentTrend.currentTrend == TrendRecord.NoTrend)
            CreateRandomTrend((int)Season.spring, (int)Season.summer);
    }

    MovieType DrawTrend(int month)
    {
        // Months count from 1, so month 1 reads the first row, and the month must have a row. If
        // its weights give no tickets, the pick is made among all candidates.
        var tickets = trendModels[month - 1].Tickets(trendRandomBase);
        return Dice.Pick<MovieType>(tickets.Count > 0 ? tickets : TrendModel.Candidates);
    }
}
