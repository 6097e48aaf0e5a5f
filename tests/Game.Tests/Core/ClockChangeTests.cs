/*
 * Moves the system clock between runs of the game and checks what becomes of the offline payout,
 * the save's timers and the notice about a clock set back. Most tests play a few seconds, Quit,
 * adjust WallClock, call KillAndRelaunch and SkipToMainScene, then read OfflineDialog and the
 * save. Clock.Now is the game's time and WallClock the system's, and the distance between them is
 * checked too. One test instead fills a SavegameData by reflection and looks at which members
 * SaveTimes.Shift moves.
 */
using System.Globalization;
using ReruLumora.Game.Scripts.Screenwriters;

namespace ReruLumora.Game.Tests.Core;

/// <summary>The system clock moved while the game was closed: no stretch of the save's time is paid twice, and a clock set
/// back is followed, so that the next absence pays as usual.</summary>
public sealed class ClockChangeTests : IDisposable
{
    /// <summary>
    /// All in seconds. Cap is the longest absence that one payout covers, two hours.
    /// </summary>
    const double Day = 24 * 3600, Year = 365 * Day, Cap = 2 * 3600;

    // Each start: how far the system clock is off, and the real seconds that the game was closed before it. Each step
    // forward from the save's time pays its absence once, capped; a step back pays nothing.
    public static TheoryData<string, (double Off, double Closed)[], int> Moves => new()
    {
        { "back a day, then right", [(-Day, 10), (0, 10)], 1 },
        { "an hour back", [(-3600, 10), (-3600, 10)], 0 },
        { "a year ahead, back, ahead again", [(Year, 10), (0, 10), (Year, 10)], 2 },
        { "both in turn", [(-Day, 10), (Year, 10), (0, 10), (-Day, 10), (Year, 10), (0, 10)], 2 },
    };

    readonly TestGame game = TestGame.AfterTutorial();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// In the first case the step back a day pays nothing and takes the save's time with it, so the
    /// step forward to the right time is a new absence of a day and pays one cap.
    /// </summary>
    [Theory, MemberData(nameof(Moves))]
    public void Time_away_counts_from_the_latest_stamp_and_no_stretch_is_paid_twice(string moves, (double Off, double Closed)[] starts, int caps)
    {
        _ = moves;
        game.PutMovieOn(1);
        // The rate for time away. Dividing the cash offered by it gives back the number of seconds
        // that the game paid for.
        var perSecond = game.Houses.GetWorldHouseIncome(1) / game.Houses.GetBoxOfficeUpgradeDataProcessTime(1, Worlds.FirstCity) / 3;
        var (off, countedSeconds, capsPaid) = (0.0, 0.0, 0);
        foreach (var (clockOff, closed) in starts)
        {
            game.Wait(6);
            game.Quit();
            game.WallClock.Advance(TimeSpan.FromSeconds(closed));
            // Offsets in the table are measured from the true time, so just the difference from
            // the previous one is applied: going from -Day to 0 moves the clock one day forward.
            game.WallClock.AdjustTime(game.WallClock.GetUtcNow().AddSeconds(clockOff - off));
            off = clockOff;
            game.KillAndRelaunch();
            game.SkipToMainScene();
            // A start that owes nothing shows no dialog, which is a valid outcome here, so the
            // wait reports false instead of failing the test.
            if (!game.TryWaitUntil(() => game.OfflineDialog.isShowing, seconds: 1))
                continue;
            // A payout within a minute of two hours, above 7140 seconds, is counted as a full cap.
            var counted = game.OfflineDialog.currentCash / perSecond;
            (countedSeconds, capsPaid) = (countedSeconds + counted, capsPaid + (counted > Cap - 60 ? 1 : 0));
            game.TapWhenReady(game.OfflineDialog.confirmBtn);
        }

        // Each start plays a few seconds before it closes, and the seconds closed are the only time away.
        var reallyAway = starts.Sum(start => start.Closed + 10);
        Assert.Equal(caps, capsPaid);
        // Two starts closed for 10 seconds each allow 2 * (10 + 10) = 40 seconds beside the caps,
        // so the first case may count at most 7240.
        Assert.InRange(countedSeconds, 0, caps * Cap + reallyAway);
        Assert.All(game.Save.worldLastLogoutDate.Values, stamp => Assert.True(stamp <= game.Save.latestTime));
        Assert.True(Clock.Now.Ticks >= game.Save.latestTime);
        // The game's time may run up to a minute ahead of the system's but not behind it.
        Assert.InRange(Clock.Now - game.WallClock.GetLocalNow().DateTime, TimeSpan.Zero, TimeSpan.FromMinutes(1));
        game.AuditSave();
    }

    [Fact]
    public void A_clock_once_far_ahead_and_put_right_is_followed_and_told_once_and_the_next_absence_pays()
    {
        var rest = Tables.Load<Game.Scripts.Generation.ScriptBuilderData>("Data/ScriptBuilder").Max(row => row.scriptwritercooldown);
        game.PutMovieOn(1);
        game.Wait(6);
        game.Quit();
        game.WallClock.AdjustTime(game.WallClock.GetUtcNow().AddDays(400));
        game.KillAndRelaunch();
        game.SkipToMainScene();
        // Taking the offer lets the far-ahead time be stamped into the save, unlike in the next
        // test, where the dialog stays open.
        game.TapWhenReady(game.OfflineDialog.confirmBtn);

        // What the days ahead leave behind: a writer resting and the day's gift taken.
        ScreenwriterRules.Rest(0, rest);
        DataManager.Instance.SaveDailyRewardsCompleted(DataManager.Instance.SaveDailyRewards.First(day => day.Value.DailyState == DailyState.Today).Key);
        game.Wait(6);
        // Kept as distances from Clock.Now and not as dates, so that they can still be compared
        // once the save has moved back 400 days.
        var (restLeft, giftIn) = (ScreenwriterRules.RestLeft(0), new DateTime(DataManager.Instance.NextDayRewardTime) - Clock.Now);
        game.Quit();

        game.WallClock.AdjustTime(game.WallClock.GetUtcNow().AddDays(-400));
        game.KillAndRelaunch();
        game.SkipToMainScene();
        Assert.Contains(game.Log.Recent, line => line.Contains("behind the save's latest time", StringComparison.Ordinal));
        Saving.SavingInPlayTests.Confirm(game, SaveNotice.ClockSetBack);
        Assert.InRange(Clock.Now - game.WallClock.GetLocalNow().DateTime, TimeSpan.Zero, TimeSpan.FromSeconds(5));
        var perSecond = game.Houses.GetWorldHouseIncome(1) / game.Houses.GetBoxOfficeUpgradeDataProcessTime(1, Worlds.FirstCity) / 3;
        game.WaitUntil(() => game.OfflineDialog.isShowing);
        // Just the moments around the restart may be paid. Days carried over would show up as the
        // cap of 7200 seconds.
        Assert.InRange(game.OfflineDialog.currentCash / perSecond, 0, 30);
        game.TapWhenReady(game.OfflineDialog.confirmBtn);
        // The rest must have gone on by no more than five seconds and must not have grown,
        // although the clock fell by 400 days.
        Assert.InRange(ScreenwriterRules.RestLeft(0), restLeft - TimeSpan.FromSeconds(5), restLeft);
        Assert.InRange(new DateTime(DataManager.Instance.NextDayRewardTime) - Clock.Now, giftIn - TimeSpan.FromSeconds(5), giftIn);

        // Told once; and an hour away now pays its hour.
        game.Wait(6);
        game.Quit();
        game.WallClock.Advance(TimeSpan.FromHours(1));
        game.KillAndRelaunch();
        game.SkipToMainScene();
        game.WaitUntil(() => game.OfflineDialog.isShowing);
        Assert.DoesNotContain(SaveNotice.ClockSetBack, DataManager.Instance.Notices);
        perSecond = game.Houses.GetWorldHouseIncome(1) / game.Houses.GetBoxOfficeUpgradeDataProcessTime(1, Worlds.FirstCity) / 3;
        // An hour is 3600 seconds, below the cap, so this range tells a normal payout from both a
        // capped one and an empty one.
        Assert.InRange(game.OfflineDialog.currentCash / perSecond, 3000, 3700);
    }

    [Fact]
    public void A_clock_put_right_after_a_start_whose_time_away_was_left_unpaid_still_moves_the_save_back()
    {
        game.PutMovieOn(1);
        game.Wait(6);
        game.Quit();
        game.WallClock.AdjustTime(game.WallClock.GetUtcNow().AddDays(400));
        game.KillAndRelaunch();
        game.SkipToMainScene();

        // The time away is left on the table, so no save stamps the time; the calendar and the pause still note it.
        game.WaitUntil(() => game.OfflineDialog.isShowing);
        game.Wait(6);
        game.Quit();
        game.WallClock.AdjustTime(game.WallClock.GetUtcNow().AddDays(-400));
        game.KillAndRelaunch();
        game.SkipToMainScene();

        Saving.SavingInPlayTests.Confirm(game, SaveNotice.ClockSetBack);
        Assert.InRange(Clock.Now - game.WallClock.GetLocalNow().DateTime, TimeSpan.Zero, TimeSpan.FromSeconds(5));
        // The upper bound is what matters: neither stamp may be left ahead of the game's clock.
        Assert.InRange(new DateTime(game.Save.seasonRecord.currentTime), DateTime.MinValue, Clock.Now);
        Assert.InRange(new DateTime(game.Save.pauseGameTime), DateTime.MinValue, Clock.Now);

        // The time away left unpaid is still owed, once.
        var perSecond = game.Houses.GetWorldHouseIncome(1) / game.Houses.GetBoxOfficeUpgradeDataProcessTime(1, Worlds.FirstCity) / 3;
        game.WaitUntil(() => game.OfflineDialog.isShowing);
        // The absence was 400 days long, but one cap is owed for it, so 6480 to 7200 seconds.
        Assert.InRange(game.OfflineDialog.currentCash / perSecond, Cap * 0.9, Cap);

        // Nor does the offer say the player was away for the days that the notice has just said count as none.
        Assert.Equal(game.Text("Offline_Reward_Content_Counted")!.Replace("{0}", "2h ", StringComparison.Ordinal), game.OfflineDialog.memoText.Text);
    }

    /// <summary>Each time that a save holds moves with the rest, so that none is left days ahead of the others.</summary>
    [Fact]
    public void Moving_a_save_moves_every_time_in_it_and_no_count_of_seconds()
    {
        // Counts of seconds, and the copies of the cast that a script took when it was cast, which nothing counts from.
        string[] notTimes =
        [
            "ConditionalIAPContentCountDownDict[]", "companySkillsRecord[].UpgradeTimeRemain", "companySkillsUpgradingRecord[].UpgradeTimeRemain",
            .. new[] { "ScriptModelList[]", "allSavedScript[][]", "finishFilmingMovieList[]", "pendingScript[]" }.Select(scripts => $"{scripts}.filmByPopstarMiniDataList[].lastSkillActiveTime"),
        ];
        // One known moment for every time in the save, so that a member still holding it after the
        // shift is one that was not moved.
        const long Then = 638_000_000_000_000_000;
        var save = new SavegameData();
        var filled = new List<(string Member, Func<long> Read)>();
        // Fills the save in place and collects a reader for each time. The readers run after the
        // shift and so see the new values.
        Fill(save, "", filled);

        SaveTimes.Shift(save, -TimeSpan.TicksPerDay);
        var unmoved = filled.Where(member => member.Read() == Then).Select(member => member.Member).ToHashSet();
        // Fails both for a time left behind and for a count of seconds that was moved. A new long
        // or DateTime member reached by the fill must therefore be shifted by SaveTimes or listed
        // in notTimes. Sorted and joined, the names appear in the failure message.
        Assert.Equal(string.Join(", ", notTimes.Order()), string.Join(", ", unmoved.Order()));

        // Sets the long and DateTime fields of a record and passes other non-null values to Grow,
        // where plain numbers and enums fall through unchanged. Static and readonly fields are
        // skipped, and a null field is passed over.
        void Fill(object record, string path, List<(string, Func<long>)> into)
        {
            foreach (var field in record.GetType().GetFields().Where(field => !field.IsStatic && !field.IsInitOnly))
            {
                // At the root the path is empty, so ".latestTime" loses its leading dot.
                var name = $"{path}.{field.Name}".TrimStart('.');
                if (field.FieldType == typeof(long) || field.FieldType == typeof(DateTime))
                    field.SetValue(record, Made(field.FieldType, name, into, () => field.GetValue(record)!));
                else if (field.GetValue(record) is { } inner && field.FieldType != typeof(string))
                    Grow(inner, name, into);
            }
        }

        // One entry in each map and list, down to the records in them.
        void Grow(object value, string name, List<(string, Func<long>)> into)
        {
            var type = value.GetType();
            if (value is System.Collections.IDictionary map && type.GetGenericArguments() is [var key, var item])
            {
                // An enum key takes the second of its sorted values, so the enum needs at least
                // two members. A key that is neither enum nor string must be convertible from 1.
                var at = key.IsEnum ? Enum.GetValues(key).GetValue(1)! : key == typeof(string) ? "x" : Convert.ChangeType(1, key, CultureInfo.InvariantCulture);
                // The reader looks the entry up again when called, because the shift may replace a
                // stored value instead of changing it in place.
                map[at] = Made(item, $"{name}[]", into, () => map[at]!);
            }
            else if (value is System.Collections.IList list && type.GetGenericArguments() is [var element])
            {
                // The entry is added at the end but read at index 0, which holds for lists that
                // start out empty.
                list.Add(Made(element, $"{name}[]", into, () => list[0]!));
            }
            else if (type.IsClass)
            {
                Fill(value, name, into);
            }
        }

        // Makes one value for a map or list. Times become Then and are registered with their
        // reader, strings are empty, other value types take their default, and a class is created
        // and grown in turn. A class without a public parameterless constructor gives null.
        object? Made(Type type, string name, List<(string, Func<long>)> into, Func<object> read)
        {
            if (type == typeof(long) || type == typeof(DateTime))
            {
                into.Add((name, () => read() is DateTime date ? date.Ticks : (long)read()));
                return type == typeof(long) ? Then : new DateTime(Then);
            }

            // This has to come before the value type case below, which would return a default pair
            // with a zero in it and register no reader. The key type needs a parameterless
            // constructor.
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(KeyValuePair<,>) && type.GetGenericArguments()[1] == typeof(long))
            {
                into.Add((name, () => (long)type.GetProperty("Value")!.GetValue(read())!));
                return Activator.CreateInstance(type, Activator.CreateInstance(type.GetGenericArguments()[0]), Then);
            }

            if (type == typeof(string))
                return "";
            if (type.IsValueType || type.GetConstructor(Type.EmptyTypes) is null)
                return type.IsValueType ? Activator.CreateInstance(type) : null;
            var made = Activator.CreateInstance(type)!;
            Grow(made, name, into);
            return made;
        }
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
        // Uncorrected, the wait would now be a day longer than before, so the earlier wait is the
        // upper limit.
        Assert.InRange(new DateTime(DataManager.Instance.NextDayRewardTime) - Clock.Now, TimeSpan.Zero, untilTomorrow);
        Assert.InRange(ScreenwriterRules.RestLeft(0).TotalSeconds, 0, rest);

        // Exactly the wait measured before the clock was set back must be enough to open the next
        // day.
        game.WallClock.Advance(untilTomorrow);
        game.Wait(1);
        Assert.Contains(DataManager.Instance.SaveDailyRewards.Values, day => day.DailyState == DailyState.Today);
    }

    [Fact]
    public void A_save_from_a_clock_that_was_ahead_holds_no_countdown_longer_than_its_own()
    {
        var rest = Tables.Load<Game.Scripts.Generation.ScriptBuilderData>("Data/ScriptBuilder").Max(row => row.scriptwritercooldown);
        // The times are written straight into the save, a year ahead, while the clock itself stays
        // right.
        var later = Clock.Now.AddYears(1).Ticks;
        game.Save.NextDailyRewardDate = game.Save.EveryDayUpdateDate = game.Save.NextFreeIAPDailyRewardTime = later;
        game.Save.SWCoolDownList = [new ScriptWriterCoolDown { collectibleID = 0, coolDownEndTime = later }];
        DataManager.Instance.Savegame(isStartGame: true);

        game.KillAndRelaunch();
        game.SkipToMainScene();
        // Left as saved, these times would still be about 365 days off. The launch must bring them
        // within 27 hours, and the writer's rest within the longest cooldown in the table.
        Assert.InRange(new DateTime(DataManager.Instance.NextDayRewardTime) - Clock.Now, TimeSpan.Zero, TimeSpan.FromHours(27));
        Assert.InRange(new DateTime(game.Save.NextFreeIAPDailyRewardTime) - Clock.Now, TimeSpan.Zero, TimeSpan.FromHours(27));
        Assert.InRange(ScreenwriterRules.RestLeft(0).TotalSeconds, 0, rest);
    }
}
