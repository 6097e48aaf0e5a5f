using ReruLumora.Game.Scripts.Generation;

namespace ReruLumora.Game.Core.Saving;

/// <summary>The latest time that the save has ever held, below which the game's clock never goes.</summary>
/// <remarks>
/// Every absence counts from a stamp, and no stamp is later than this time. So a clock set back while the game runs neither
/// pays an absence nor lengthens a countdown: the game goes on from this time. A clock found behind it at launch was set
/// back while the game was closed: the whole save moves back to the clock's time, so the gap pays nothing, the countdowns
/// and the daily gift keep what they had left, and the next absence pays as usual. A clock put forward pays its absence
/// once, capped as any absence is; one stretch of the save's time is never paid twice.
/// </remarks>
public static class LatestTime
{
    /// <summary>How far behind the save the clock may be found without a word: the system's own corrections, and the
    /// moment between the last write and the next launch, are no change of the clock.</summary>
    static readonly TimeSpan Unnoticed = TimeSpan.FromMinutes(5);

    /// <summary>Takes up a save that was just read; answers how far behind it the clock was found, when it had been set back.</summary>
    public static TimeSpan? Hold(SavegameData save)
    {
        var latest = Math.Max(save.latestTime, Stamps(save).Where(IsDate).DefaultIfEmpty().Max());
        var now = Clock.Now.Ticks;
        TimeSpan? setBack = null;
        if (IsDate(latest) && latest - now > Unnoticed.Ticks)
        {
            // Held at the save's time, the game would pay no absence until the clock caught up: for as long as it was ahead.
            setBack = TimeSpan.FromTicks(latest - now);
            SaveTimes.Shift(save, now - latest);
            latest = now;
        }

        save.latestTime = latest;
        if (IsDate(latest))
            Clock.KeepFrom(new DateTime(latest));
        BoundDueTimes(save);
        return setBack;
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
