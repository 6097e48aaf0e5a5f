namespace ReruLumora.Game.Core.Repository;

public sealed partial class DataManager
{
    public const int HourOfNewDay = 3;

    /// <summary>The rewards of the earlier calendar by day, from 0; no table fills it.</summary>
    public readonly Dictionary<int, ItemsEntity.Param> DailyRewardList = [];

    public int TotalOnlineDays => SavegameData.totalOnlineDays;

    public long NextDayRewardTime
    {
        get => OrStartOfToday(ref SavegameData.NextDailyRewardDate);
        set => SavegameData.NextDailyRewardDate = value;
    }

    public long EveryDayUpdateDate
    {
        get => OrStartOfToday(ref SavegameData.EveryDayUpdateDate);
        set => SavegameData.EveryDayUpdateDate = value;
    }

    public long NextFreeIAPDailyRewardTime
    {
        get => OrStartOfToday(ref SavegameData.NextFreeIAPDailyRewardTime);
        set => SavegameData.NextFreeIAPDailyRewardTime = value;
    }

    /// <summary>The calendar of daily rewards, its first untaken day opened if the time has come.</summary>
    public Dictionary<int, SaveDailyReward> SaveDailyRewards
    {
        get
        {
            var (now, due, nextUpdate) = (GameController.Now, NextDayRewardTime, EveryDayUpdateDate);
            OrrinSay.L($"{now} VS {new DateTime(due)} VS {new DateTime(nextUpdate)}");

            var calendar = SavegameData.SaveDailyRewards;
            var day = 0;
            while (calendar.GetValueOrDefault(day)?.DailyState == DailyState.Completed)
                day++;
            if (now.Ticks >= due && calendar.TryGetValue(day, out var untaken))
                untaken.DailyState = DailyState.Today;
            return calendar;
        }
    }

    /// <summary>Counts a new day, once, when the clock has passed 03:00.</summary>
    public void UpdateEveryDayUpdateDate()
    {
        var now = GameController.Now;
        OrStartOfToday(ref SavegameData.NextDailyRewardDate);

        // Against the next day's 03:00, not the reward's time: while a reward is left untaken that time stays behind,
        // and every start would count another online day and give the day's adverts back.
        if (now.Ticks < EveryDayUpdateDate)
            return;

        SavegameData.totalOnlineDays++;
        EveryDayUpdateDate = now.Date.AddDays(1).AddHours(HourOfNewDay).Ticks;
        AdsBoosterTimes = 0;
    }

    /// <summary>Marks a day as taken; after the last one the calendar starts over.</summary>
    public void SaveDailyRewardsCompleted(int index)
    {
        var calendar = SavegameData.SaveDailyRewards;
        if (index > calendar.Count)
            index %= calendar.Count;
        if (!calendar.TryGetValue(index, out var taken))
            return;

        taken.DailyState = DailyState.Completed;

        // In a game left open overnight the date is past, and copying it would open the next reward at once.
        UpdateEveryDayUpdateDate();
        NextDayRewardTime = EveryDayUpdateDate;

        if (index + 1 < calendar.Count)
            return;
        foreach (var day in calendar.Values)
            day.DailyState = DailyState.NotToday;
    }

    static long OrStartOfToday(ref long ticks) => ticks > 0 ? ticks : ticks = Clock.Now.Date.AddHours(HourOfNewDay).Ticks;
}
