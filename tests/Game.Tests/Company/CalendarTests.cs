/*
 * Checks the month clock, the change of film trend and the draw behind it, by setting
 * SeasonSystem's fields or the save and then letting game time pass. A month lasts 1800 seconds,
 * and most of the numbers here are placed around that limit. WithKnownTrend fixes the current and
 * the next trend, so a test can read from the current one whether the trend has turned once.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Tests.Company;

public class CalendarTests
{
    // No draw gives these, so where they stand tells how often the trend has turned.
    const int Before = (int)MovieType.War, After = (int)MovieType.Western;

    /// <summary>
    /// Fetched at each use, since several tests relaunch the game midway.
    /// </summary>
    static SeasonSystem Calendar => SeasonSystem.Instance;

    [Fact]
    public void A_month_runs_its_bar_down_then_chimes_and_turns_the_trend_and_the_year()
    {
        using var game = WithKnownTrend();
        (Calendar.currentMonth, Calendar.currentMonthTimePast) = (12, 0);
        // Half of 1800 seconds empties half the bar. Another 899 leave one second to go, in which
        // the old trend must still match.
        game.Wait(900);
        Assert.Equal(0.5f, game.Hud.trendFillBar.FillAmount, tolerance: 0.01f);
        game.Wait(899);
        Assert.True(Calendar.MatchTrend(MovieType.War));

        game.Wait(1);
        Assert.Equal((1, (int)Season.winter, 0, After), (Calendar.currentMonth, Calendar.currentSeason, Calendar.currentMonthTimePast, Calendar.GetCurrentTrend()));
        Assert.Contains(DATA_RESOURCES.AUDIO.Trend_Change, game.Speakers.Audible);
        game.WaitUntil(() => game.Shows(game.Text("Title_Western")), seconds: 1);
    }

    /// <summary>
    /// Closed time is divided into months of 1800 seconds: 7200 is four, taking month 3 to 7; 4500
    /// is two with 900 over, taking 11 past the year's end to 1. The trend still moves only one
    /// place, to After.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 3, 0, Before)]
    [InlineData(3, 7200, 7, 0, After)]
    [InlineData(11, 4500, 1, 900, After)]
    public void Months_spent_closed_are_made_up_with_one_turn_of_the_trend(int month, int secondsClosed, int monthThen, int secondsOn, int trend)
    {
        using var game = WithKnownTrend();
        (Calendar.currentMonth, Calendar.currentMonthTimePast) = (month, 100);
        game.Relaunch(secondsClosed);
        game.PlayThroughStart();

        Assert.Equal((monthThen, trend), (Calendar.currentMonth, Calendar.GetCurrentTrend()));
        // Takes off the 100 seconds already on the clock and the expected remainder; up to 20 may
        // pass while the start is played through.
        Assert.InRange(Calendar.currentMonthTimePast - 100 - secondsOn, 0, 20);
    }

    [Fact]
    public void A_clock_turned_back_moves_nothing()
    {
        // The record is stamped a day ahead, which makes the time away negative. Month and seconds
        // must stay as saved, apart from the few seconds played.
        using var game = TestGame.AfterTutorial(arrange: save => save.seasonRecord = new(7, (int)Season.summer, Clock.Now.AddDays(1).Ticks, 500));

        Assert.Equal(7, Calendar.currentMonth);
        Assert.InRange(Calendar.currentMonthTimePast, 500, 503);
    }

    [Fact]
    public void Quitting_before_the_calendar_has_loaded_keeps_its_record()
    {
        using var game = WithKnownTrend();
        Calendar.currentMonth = 5;
        game.Relaunch();
        // Goes to the mine straight after the relaunch, before the calendar has loaded, so the
        // next save must carry month 5 over from the record.
        Stage.Load(SCENE.MINE);
        game.Step();
        game.Relaunch();

        Assert.Equal(5, game.Save.seasonRecord.month);
    }

    [Fact]
    public void An_override_holds_off_the_month_and_turns_the_trend_when_it_ends()
    {
        using var game = WithKnownTrend();
        game.Save.overrideTrend = new((int)MovieType.Epic, 1200, 1200);
        // The two-second wait passes 1800, yet the month stays at 4. Epic matches meanwhile, while
        // the saved trend underneath is still Before.
        Calendar.currentMonthTimePast = 1799;
        game.Wait(2);
        Assert.Equal((4, true, Before), (Calendar.currentMonth, Calendar.MatchTrend(MovieType.Epic), game.Save.currentTrend.currentTrend));

        game.Wait(1);
        Assert.Equal(After, Calendar.GetCurrentTrend());
    }

    [Fact]
    public void Draws_follow_the_weights_and_four_predictions_in_five_are_true()
    {
        const int Draws = 2000;
        using var game = TestGame.AfterTutorial();
        var boss = BossRoomController.Instance;
        // Action and musical share the draws three to one. Comedy's 0.009 would turn up about 18
        // times in 2000 if it counted, and war's 5 would swamp the others, but neither may be
        // drawn.
        boss.trendModels[2] = new TrendModel(new TrendData { action = 0.75f, musical = 0.25f, comedy = 0.009f, war = 5 });
        var draws = Enumerable.Range(0, Draws).Select(_ =>
        {
            Calendar.CheckNewTrend();
            return (Next: (MovieType)boss.CurrentTrend.nextTrend, Predicted: (MovieType)boss.CurrentTrend.predictNextTrend);
        }).ToList();

        Assert.Equal([MovieType.Action, MovieType.Musical], draws.Select(draw => draw.Next).Distinct().Order());
        Assert.Equal(TrendModel.Candidates, draws.Select(draw => draw.Predicted).Distinct().Order());
        // The standard error over 2000 draws is about 0.01, so a tolerance of 0.04 rarely fails by
        // chance.
        Assert.Equal(0.75, draws.Count(draw => draw.Next == MovieType.Action) / (double)Draws, tolerance: 0.04);
        Assert.Equal(0.8, draws.Count(draw => draw.Next == draw.Predicted) / (double)Draws, tolerance: 0.04);
    }

    /// <summary>
    /// One turn leads from Before to After. A second would lead to a drawn trend, which can't be
    /// After, so the tests can tell one turn from several.
    /// </summary>
    static TestGame WithKnownTrend() =>
        TestGame.AfterTutorial(arrange: save => save.currentTrend = new TrendRecord { currentTrend = Before, nextTrend = After });
}
