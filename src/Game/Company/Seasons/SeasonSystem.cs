/*
 * Keeps a calendar of whole months plus the seconds past in the current one. LoadData first makes
 * up the time since the saved record in CatchUp, then starts SeasonTimer, which counts seconds and
 * calls TurnMonth when a month is full. Code elsewhere can hook in through the three callback
 * lists, while BossRoomController is told to draw trends and to age and add question events.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Company.Seasons;

/// <summary>The calendar of all worlds: counts seconds into months, turns the trend, and makes up the months spent closed.</summary>
public sealed class SeasonSystem : StartUpSystem
{
    const float MonthSeconds = 1800, FastMonthSeconds = 3;
    const int MonthsPerYear = 12;

    /// <summary>The month whose weights every turn draws the next trend with.</summary>
    const int TrendWeightsMonth = 3;

    public readonly List<Action> SecondPassCallBacks = [], MonthPassCallBacks = [], SeasonPassCallBacks = [];
    public int currentSeason = (int)Season.spring, previousSeason = (int)Season.spring;
    public int currentMonth = (int)Month.Mar;

    /// <summary>Months since the last question event, and between two.</summary>
    public int monthPast, randomEventInterval = 2;

    /// <summary>In seconds.</summary>
    public float timePerMonth = MonthSeconds, currentMonthTimePast;
    public bool b_is_reinit;

    bool isTicking;

    public int GetCurrentMonth() => currentMonth;

    public int GetCurrentSeason() => currentSeason;

    public int GetCurrentTrend() => DataManager.Instance.CurrentTrend;

    public bool MatchTrend(MovieType movieType) => (int)movieType == GetCurrentTrend();

    public void CheckNewTrend() => BossRoomController.Instance.CreateRandomTrend(currentMonth, TrendWeightsMonth);

    /// <summary>Puts the calendar into the save; until it has caught up, the stored record is the truth and stays.</summary>
    public bool SaveData()
    {
        if (isTicking)
            SavedGame.seasonRecord = new SeasonRecord(currentMonth, currentSeason, GameController.GetCurrentTime().Ticks, currentMonthTimePast);
        return true;
    }

    public override void LoadData()
    {
        // After a re-init the calendar goes on from the values in memory. A second SeasonTimer
        // beside the first would count every second twice.
        if (!b_is_reinit)
        {
            CatchUp(SavedGame.seasonRecord);
            StartRoutine(SeasonTimer());
        }
        base.LoadData();
    }

    public override void ReInitSetup()
    {
        b_is_reinit = true;
        base.ReInitSetup();
    }

    protected override void OnCreate() => timePerMonth = CONST.FAST_GAME_TEST_MODE ? FastMonthSeconds : MonthSeconds;

    // The full save stores the calendar on pause and quit. Storing it again here drops the time spent paused.
    protected override void OnResume() => SaveData();

    /// <summary>
    /// Counts from zero for the remainder, then back from one: month 11 and 3 months give (10 + 3)
    /// % 12 + 1 = 2.
    /// </summary>
    static int MonthAfter(int month, int months) => (month - 1 + months) % MonthsPerYear + 1;

    static void Run(List<Action> callbacks)
    {
        // An index loop lets a callback add to its own list while it runs, where a foreach would
        // throw; the added one still runs in this pass.
        for (var i = 0; i < callbacks.Count; i++)
            Log.Guard(callbacks[i]);
    }

    void CatchUp(SeasonRecord record)
    {
        var seconds = TimeSpan.FromTicks(GameController.GetCurrentTime().Ticks - record.currentTime).TotalSeconds;
        if (seconds < 0)
        {
            OrrinSay.E("Time Hacked From User");
            // A clock behind the record counts as no time away; the seconds saved with the record
            // still carry over.
            seconds = 0;
        }
        if (timePerMonth < 0 || randomEventInterval < 0)
            OrrinSay.E("Data Incorrect at Season system, Season system will not perform correctly");

        var months = (int)(seconds / timePerMonth);
        // With months of 1800 seconds, 4000 seconds away give 2 months and 400 seconds over. Added
        // to a saved 1500 they make 1900, more than a month, so the timer's first tick turns it.
        currentMonthTimePast = record.currentMonthTimePast + (float)(seconds % timePerMonth);
        // Existing questions age first, so those added further down do not lose lifetime to months
        // before they appeared.
        for (var i = 0; i < months; i++)
            BossRoomController.Instance.UpdateQAListLifeTime();
        currentMonth = MonthAfter(record.month, months);
        // Leaves previousSeason as it is, so the season callbacks run again at the next month turn
        // if the season still differs from it.
        CheckSeasonChanged(remember: false);

        (var questions, monthPast) = Math.DivRem(months, randomEventInterval);
        // Seven months at an interval of 2 give 3 events and leave monthPast at 1. Each event is
        // drawn for the month reached, not for the months passed through.
        for (var i = 0; i < questions; i++)
            CheckNewRandomQAEvent(currentMonth);
        // One draw stands for all the months away; with no month passed and the season unchanged,
        // the stored trend is kept.
        if (months > 0 || currentSeason != record.currentSeason)
            CheckNewTrend();
    }

    IEnumerator<Wait> SeasonTimer()
    {
        // An iterator's body runs only once the routine is stepped, so this is set after CatchUp
        // has finished and SaveData may replace the record.
        isTicking = true;
        Action turnMonth = TurnMonth;
        while (true)
        {
            yield return Wait.Seconds(1);
            currentMonthTimePast++;
            // Runs before the month can turn, so in a month's last second the callbacks see the
            // full time, not the reset one.
            Run(SecondPassCallBacks);
            if (currentMonthTimePast >= timePerMonth)
                Log.Guard(turnMonth);
        }
    }

    void TurnMonth()
    {
        currentMonth = MonthAfter(currentMonth, 1);
        // Callbacks see the new month but still the old trend and season, as both are worked out
        // further down.
        Run(MonthPassCallBacks);
        CheckNewTrend();
        BossRoomController.Instance.UpdateQAListLifeTime();
        if (++monthPast >= randomEventInterval)
        {
            monthPast = 0;
            CheckNewRandomQAEvent(currentMonth);
        }
        currentMonthTimePast = 0;
        CheckSeasonChanged(remember: true);
        GameController.AudioController.PlayOnceSFX(DATA_RESOURCES.AUDIO.Trend_Change);
    }

    static void CheckNewRandomQAEvent(int month) => BossRoomController.Instance.AddRandomQAEvent(month);

    void CheckSeasonChanged(bool remember)
    {
        // December to February go to the last arm, because 12, 1 and 2 form no single range.
        currentSeason = (int)((Month)currentMonth switch
        {
            >= Month.Mar and <= Month.May => Season.spring,
            >= Month.Jun and <= Month.Aug => Season.summer,
            >= Month.Sep and <= Month.Nov => Season.autumn,
            _ => Season.winter,
        });
        if (currentSeason == previousSeason)
            return;
        Run(SeasonPassCallBacks);
        if (remember)
            previousSeason = currentSeason;
    }
}
