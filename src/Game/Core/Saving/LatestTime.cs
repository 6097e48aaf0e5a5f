using ReruLumora.Game.Scripts.Generation;

namespace ReruLumora.Game.Core.Saving;

/// <summary>The latest time that the save has ever held, below which the game's clock never goes.</summary>
/// <remarks>
/// Every absence counts from a stamp, and no stamp is later than this time. So a clock set back neither pays an
/// absence nor lengthens a countdown, and when it is put right again only the time really spent away counts: one
/// stretch of real time is never paid twice. A clock put forward pays its absence once, capped as any absence is.
/// </remarks>
public static class LatestTime
{
    /// <summary>Takes up a save that was just read.</summary>
    public static void Hold(SavegameData save)
    {
        save.latestTime = Math.Max(save.latestTime, Stamps(save).Where(IsDate).DefaultIfEmpty().Max());
        if (IsDate(save.latestTime))
            Clock.KeepFrom(new DateTime(save.latestTime));
        BoundDueTimes(save);
    }

    /// <summary>Notes the present along with the stamps.</summary>
    public static void Note(SavegameData save) => save.latestTime = Math.Max(save.latestTime, Clock.Now.Ticks);

    static IEnumerable<long> Stamps(SavegameData save) =>
    [
        save.LastLoginTime, save.lastDay.Ticks, save.lastChangeSceneDate,
        .. save.worldLastLogoutDate.Values, .. save.lastGetOfflineRewardDate.Values,
    ];

    static bool IsDate(long ticks) => ticks > 0 && ticks <= DateTime.MaxValue.Ticks;

    /// <summary>A save written while the clock was ahead may hold a time that nothing counts down from today.</summary>
    static void BoundDueTimes(SavegameData save)
    {
        var now = Clock.Now;
        var nextDay = now.Date.AddDays(1).AddHours(DataManager.HourOfNewDay).Ticks;
        save.NextDailyRewardDate = Math.Min(save.NextDailyRewardDate, nextDay);
        save.EveryDayUpdateDate = Math.Min(save.EveryDayUpdateDate, nextDay);
        save.NextFreeIAPDailyRewardTime = Math.Min(save.NextFreeIAPDailyRewardTime, nextDay);

        var longestRest = now.AddSeconds(Tables.Load<ScriptBuilderData>("Data/ScriptBuilder").Max(row => row.scriptwritercooldown)).Ticks;
        foreach (var rest in save.SWCoolDownList)
            rest.coolDownEndTime = Math.Min(rest.coolDownEndTime, longestRest);
    }
}
