using ReruLumora.Game.Scripts.Screenwriters;

namespace ReruLumora.Game.Tests.Core;

/// <summary>The system clock moved while the game was closed: only the time really spent away counts, once.</summary>
public sealed class ClockChangeTests : IDisposable
{
    const double Day = 24 * 3600, Year = 365 * Day, Cap = 2 * 3600;

    // Each start: how far the system clock is off, and the real seconds that the game was closed before it.
    public static TheoryData<string, (double Off, double Closed)[], int> Moves => new()
    {
        { "back a day, then right", [(-Day, 10), (0, 10)], 0 },
        { "a year ahead, back, ahead again", [(Year, 10), (0, 10), (Year, 10)], 1 },
        { "both in turn", [(-Day, 10), (Year, 10), (0, 10), (-Day, 10), (Year, 10), (0, 10)], 1 },
    };

    readonly TestGame game = TestGame.AfterTutorial();

    public void Dispose() => game.Dispose();

    [Theory, MemberData(nameof(Moves))]
    public void Time_away_counts_from_the_latest_stamp_and_no_stretch_is_paid_twice(string moves, (double Off, double Closed)[] starts, int caps)
    {
        _ = moves;
        game.PutMovieOn(1);
        var perSecond = game.Houses.GetWorldHouseIncome(1) / game.Houses.GetBoxOfficeUpgradeDataProcessTime(1, Worlds.FirstCity) / 3;
        var (off, countedSeconds, capsPaid) = (0.0, 0.0, 0);
        foreach (var (clockOff, closed) in starts)
        {
            game.Wait(6);
            game.Quit();
            game.WallClock.Advance(TimeSpan.FromSeconds(closed));
            game.WallClock.AdjustTime(game.WallClock.GetUtcNow().AddSeconds(clockOff - off));
            off = clockOff;
            game.KillAndRelaunch();
            game.SkipToMainScene();
            if (!game.TryWaitUntil(() => game.OfflineDialog.isShowing, seconds: 1))
                continue;
            var counted = game.OfflineDialog.currentCash / perSecond;
            (countedSeconds, capsPaid) = (countedSeconds + counted, capsPaid + (counted > Cap - 60 ? 1 : 0));
            game.TapWhenReady(game.OfflineDialog.confirmBtn);
        }

        // Each start plays a few seconds before it closes, and the seconds closed are the only time away.
        var reallyAway = starts.Sum(start => start.Closed + 10);
        Assert.Equal(caps, capsPaid);
        Assert.InRange(countedSeconds, 0, caps * Cap + reallyAway);
        Assert.All(game.Save.worldLastLogoutDate.Values, stamp => Assert.True(stamp <= game.Save.latestTime));
        Assert.True(Clock.Now.Ticks >= game.Save.latestTime);
        game.AuditSave();
    }

    [Fact]
    public void With_the_clock_set_back_the_next_day_still_opens_and_no_rest_grows()
    {
        game.Wait(6);
        var rest = Tables.Load<Game.Scripts.Generation.ScriptBuilderData>("Data/ScriptBuilder").Max(row => row.scriptwritercooldown);
        ScreenwriterRules.Rest(0, rest);
        DataManager.Instance.SaveDailyRewardsCompleted(0);
        var untilTomorrow = new DateTime(DataManager.Instance.NextDayRewardTime) - Clock.Now;

        game.Quit();
        game.WallClock.AdjustTime(game.WallClock.GetUtcNow().AddDays(-1));
        game.KillAndRelaunch();
        game.SkipToMainScene();
        Assert.InRange(new DateTime(DataManager.Instance.NextDayRewardTime) - Clock.Now, TimeSpan.Zero, untilTomorrow);
        Assert.InRange(ScreenwriterRules.RestLeft(0).TotalSeconds, 0, rest);

        game.WallClock.Advance(untilTomorrow);
        game.Wait(1);
        Assert.Contains(DataManager.Instance.SaveDailyRewards.Values, day => day.DailyState == DailyState.Today);
    }

    [Fact]
    public void A_save_from_a_clock_that_was_ahead_holds_no_countdown_longer_than_its_own()
    {
        var rest = Tables.Load<Game.Scripts.Generation.ScriptBuilderData>("Data/ScriptBuilder").Max(row => row.scriptwritercooldown);
        var later = Clock.Now.AddYears(1).Ticks;
        game.Save.NextDailyRewardDate = game.Save.EveryDayUpdateDate = game.Save.NextFreeIAPDailyRewardTime = later;
        game.Save.SWCoolDownList = [new ScriptWriterCoolDown { collectibleID = 0, coolDownEndTime = later }];
        DataManager.Instance.Savegame(isStartGame: true);

        game.KillAndRelaunch();
        game.SkipToMainScene();
        Assert.InRange(new DateTime(DataManager.Instance.NextDayRewardTime) - Clock.Now, TimeSpan.Zero, TimeSpan.FromHours(27));
        Assert.InRange(new DateTime(game.Save.NextFreeIAPDailyRewardTime) - Clock.Now, TimeSpan.Zero, TimeSpan.FromHours(27));
        Assert.InRange(ScreenwriterRules.RestLeft(0).TotalSeconds, 0, rest);
    }
}
