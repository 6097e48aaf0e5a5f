namespace ReruLumora.Game.Core.Saving;

/// <summary>Moves every time that a save holds by one amount, so that it stands as it was, only earlier or later.</summary>
/// <remarks>Every stamp, start and end moves together: an absence counted from a stamp, a countdown's end and a day's next
/// gift keep their distances to the save's latest time. No time means none and stays 0; counts of seconds stay as they are
/// (the offers' countdowns, the company skills' upgrades, the studio slots).</remarks>
public static class SaveTimes
{
    public static void Shift(SavegameData save, long ticks)
    {
        long By(long time) => time > 0 ? Math.Max(1, time + ticks) : time;
        DateTime ByDate(DateTime time) => time.Ticks > 0 ? new DateTime(By(time.Ticks), time.Kind) : time;
        void Each<TKey>(Dictionary<TKey, long> times) where TKey : notnull
        {
            foreach (var key in times.Keys.ToList())
                times[key] = By(times[key]);
        }

        save.LastLoginTime = By(save.LastLoginTime);
        Each(save.BoostMultipleEndTime);
        Each(save.BoostMultipleStartTime);
        save.DailyRewardLastTime = By(save.DailyRewardLastTime);
        save.ChestReceiveLastTime = By(save.ChestReceiveLastTime);
        Each(save.LocalNotificationDictionary);
        save.FreeCashWatchAdEndTime = By(save.FreeCashWatchAdEndTime);
        Each(save.IAPPackageOfferStartTime);
        save.PackageSundayTime = By(save.PackageSundayTime);
        save.ExpeditionRefreshTime = By(save.ExpeditionRefreshTime);
        save.ExpeditionLastTime = By(save.ExpeditionLastTime);
        save.ExpeditionLastBoostTime = By(save.ExpeditionLastBoostTime);
        save.EveryDayUpdateDate = By(save.EveryDayUpdateDate);
        save.NextDailyRewardDate = By(save.NextDailyRewardDate);
        foreach (var (product, bought) in save.IAPProductBought.ToList())
            save.IAPProductBought[product] = new(bought.Key, By(bought.Value));
        Each(save.worldLastLogoutDate);
        Each(save.lastGetOfflineRewardDate);
        save.lastChangeSceneDate = By(save.lastChangeSceneDate);
        save.seasonRecord.currentTime = By(save.seasonRecord.currentTime);
        foreach (var popstar in save.ownedPopstars.Values.SelectMany(list => list))
            popstar.lastSkillActiveTime = By(popstar.lastSkillActiveTime);
        save.firstDay = ByDate(save.firstDay);
        save.lastDay = ByDate(save.lastDay);
        save.NextFreeIAPDailyRewardTime = By(save.NextFreeIAPDailyRewardTime);
        foreach (var rest in save.SWCoolDownList)
            rest.coolDownEndTime = By(rest.coolDownEndTime);
        foreach (var collaboration in save.currentCollaborationData.Values)
            (collaboration.startTime, collaboration.startMeetingTime) = (By(collaboration.startTime), By(collaboration.startMeetingTime));
        save.pauseGameTime = By(save.pauseGameTime);
        save.resumeGameTime = By(save.resumeGameTime);
        save.latestTime = By(save.latestTime);
    }
}
