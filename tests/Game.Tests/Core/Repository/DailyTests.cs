/*
 * Moves a simulated wall clock across three in the morning, when a new day begins, and checks the
 * day count and the reward calendar.
 */
namespace ReruLumora.Game.Tests.Core.Repository;

public sealed class DailyTests : IDisposable
{
    // The clock starts at noon.
    readonly TestGame game = TestGame.Launch();

    static DataManager Data => DataManager.Instance;

    /// <summary>
    /// The cast to a nullable makes "none open" null rather than day 0, and two open days would
    /// throw.
    /// </summary>
    static int? OpenDay => Data.SaveDailyRewards.Where(day => day.Value.DailyState == DailyState.Today).Select(day => (int?)day.Key).SingleOrDefault();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_day_is_counted_once_even_while_its_reward_is_untaken()
    {
        Data.UpdateEveryDayUpdateDate();
        Data.AdsBoosterTimes = 2;
        // Noon plus 14.9 hours is 02:54, still the same day; 0.2 hours more makes it 03:06.
        Pass(hours: 14.9);
        Data.UpdateEveryDayUpdateDate();
        Assert.Equal((1, 2), (Data.TotalOnlineDays, Data.AdsBoosterTimes));

        Pass(hours: 0.2);
        Data.UpdateEveryDayUpdateDate();
        Assert.Equal((2, 0), (Data.TotalOnlineDays, Data.AdsBoosterTimes));
    }

    [Fact]
    public void Each_day_opens_one_reward_at_three_in_a_game_left_open_and_the_calendar_starts_over()
    {
        Data.UpdateEveryDayUpdateDate();
        Pass(hours: 15.1);
        // One round more than there are rewards, so the last one must find day 0 open again.
        for (var day = 0; day <= Data.SaveDailyRewards.Count; day++)
        {
            Assert.Equal(day % Data.SaveDailyRewards.Count, OpenDay);
            Data.SaveDailyRewardsCompleted(OpenDay!.Value);
            Pass(hours: 23.8);
            Assert.Null(OpenDay);
            Pass(hours: 0.2);
        }
    }

    void Pass(double hours) => game.WallClock.Advance(TimeSpan.FromHours(hours));
}
