/*
 * Checks that time spent away from the game is charged to filming and theatre runs exactly once.
 * Film puts a studio to work, Left reads its remaining seconds, and a restart, crash, pause or
 * journey then passes a known time. The expected value is the earlier reading minus that time,
 * within Slack. Slots are fetched again through the game after a relaunch, as the state is loaded
 * anew.
 */
using System.Runtime.CompilerServices;
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Tests.Production;

/// <summary>
/// The test framework creates a new instance for each test case, so every case gets its own game,
/// which Dispose closes.
/// </summary>
public sealed class AbsenceTests : IDisposable
{
    // A start-up and a zoom take a few seconds, in which the countdowns run.
    const float Slack = 4;

    readonly TestGame game = TestGame.AfterTutorial(cash: 1e9);

    public void Dispose() => game.Dispose();

    [Fact]
    public void After_a_restart_each_studio_is_further_on_and_its_OK_opens_its_own_report()
    {
        Film(studio: 1, seconds: 60);
        Film(studio: 2, seconds: 110);
        // Read after both films have started, since the first minutes of game time already run
        // while the second is set up.
        var left = Left(2);
        Restart(secondsClosed: 90);

        // The 90 seconds away outlast the film of 60 but not the one of 110, so studio 1 is
        // finished and studio 2 has about 20 seconds left.
        Assert.Equal((ScriptState.FilmingFinish, 2, 1), (game.Slot(1).scriptModel.state, game.Save.SkillPointPurple, game.Save.SkillPointYellow));
        Assert.Equal(left - 90, Left(2), Slack);
        Assert.Equal([false, true], DataManager.Instance.ownedPopstars.Select(popstar => popstar.isFilming));

        game.TakeOfflineEarnings();
        game.TapSlot(2);
        // The limit of 30 seconds covers the roughly 20 that studio 2 still has to film.
        game.TapWhenReady(game.Progress.btn_OK, seconds: 30);
        Assert.Same(game.Slot(2), game.FilmReport.currentScriptItemController);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Time_played_survives_a_crash_and_no_absence_counts_twice(bool isOfflineRewardTaken)
    {
        Film(studio: 1, seconds: 1000);
        game.Save.offlineRewardGet = isOfflineRewardTaken;
        var left = Left(1);
        game.Wait(40);
        // The 40 seconds played and the 100 closed must both count, which makes 140. Had the crash
        // lost the played time, only 100 would be missing.
        game.KillAndRelaunch(secondsClosed: 100);
        game.SkipToMainScene();
        Assert.Equal(left - 140, Left(1), Slack);

        // Measured afresh, so the second absence must take off its own 50 seconds and nothing of
        // the earlier 140.
        left = Left(1);
        game.Save.offlineRewardGet = isOfflineRewardTaken;
        Restart(secondsClosed: 50);
        Assert.Equal(left - 50, Left(1), Slack);
    }

    [Fact]
    public void Time_in_another_world_counts_and_the_cast_does_not_double()
    {
        Film(studio: 1, seconds: 600);
        Film(studio: 2, seconds: 40);
        // Time is compared with the game clock instead of the sum of the waits, because the
        // journeys themselves take time too.
        var (left, start) = (Left(1), Clock.Now);
        game.Wait(23);
        game.TravelTo(Worlds.SecondCity);
        Assert.All(game.Studios.scriptItemList, slot => Assert.Equal(ScriptState.NoScript, slot.scriptModel.state));
        // Studio 2 needs 40 seconds: 23 pass before the journey and 30 here, so its film ends
        // while the player is in the other world.
        game.Wait(30);
        game.TravelTo(Worlds.FirstCity);
        game.Wait(10);

        Assert.Equal(left - (Clock.Now - start).TotalSeconds, Left(1), 2.0);
        Assert.Single(game.Slot().popstarList);
        Assert.True(game.Slot(2).myVIew.filmingFinishStamp.IsShown);
        game.TapSlot(2);
        Assert.Same(game.Slot(2), game.FilmReport.currentScriptItemController);
    }

    [Fact]
    public void A_pause_long_enough_to_restart_the_game_counts_once()
    {
        // A minute beyond the buffer, so the game starts again on return. The film is 500 seconds
        // longer than the pause and is still running afterwards.
        var pause = (int)CONST.PAUSE_GAME_BUFFER + 60;
        Film(studio: 1, seconds: pause + 500);
        var left = Left(1);
        game.Away(pause);
        game.SkipToMainScene();
        Assert.Equal(left - pause, Left(1), Slack);
    }

    // Made up at start-up, a theatre run pays at once: the offline dialog must not pay the same ticks again, and a run
    // with fewer ticks left than the time away pays only those.
    [Theory]
    [InlineData(0, 12)]
    [InlineData(TheatreRun.Ticks - 5, 5)]
    public void A_theatre_run_made_up_at_start_up_is_paid_once(int ticksPaid, int ticksMadeUp)
    {
        game.PutMovieOn(1);
        var slot = game.StockStudio(1, script =>
            (script.state, script.remainTime, script.incomePerTick, script.rewardTickPassed) = (ScriptState.OnTheater, 600, 1000, ticksPaid));
        // The run's fields were set directly on the model, so they must be saved before the
        // restart reads them back.
        game.Studios.SaveAllScript();
        var (cash, earned) = (game.Cash, slot.scriptModel.finalTotalIncome);
        Restart(secondsClosed: 12);
        game.WaitUntil(() => game.OfflineDialog.isShowing);
        var cinema = game.OfflineDialog.currentCash;
        game.TakeOfflineEarnings();

        var movie = game.Slot(1).scriptModel;
        // Ticks go on while the game starts up, so up to Slack more are allowed, but never beyond
        // the length of a run.
        Assert.InRange(movie.rewardTickPassed, ticksPaid + ticksMadeUp, Math.Min(ticksPaid + ticksMadeUp + Slack, TheatreRun.Ticks));
        // Balances the books: the old cash, the dialog's amount and the growth of the run's own
        // total must together give the new cash.
        Assert.Equal(cash + cinema + movie.finalTotalIncome - earned, game.Cash, 1e-3);
    }

    [Fact]
    public void The_readme_tells_a_minimised_window_as_the_game_keeps_it()
    {
        // Single fails if the row is missing or appears twice.
        var row = File.ReadLines(Readme()).Single(line => line.StartsWith("| Minimising the window |", StringComparison.Ordinal));

        Assert.Contains($"within {CONST.PAUSE_GAME_BUFFER / 60} minutes", row, StringComparison.Ordinal);
        Assert.Contains("starts again and pays the time away", row, StringComparison.Ordinal);

        // The compiler fills in the path of this source file. Three steps up from its folder lead
        // out of Production, Game.Tests and tests to the root.
        static string Readme([CallerFilePath] string thisFile = "") => Path.GetFullPath("../../../README.md", Path.GetDirectoryName(thisFile)!);
    }

    /// <summary>
    /// A logout date an hour in the future must not turn 100 seconds into 3700. In the second case
    /// 10.5 - 10 leaves 0.5.
    /// </summary>
    [Theory]
    [InlineData(100, -3600, 100)]
    [InlineData(10.5f, 10, 0.5f)]
    public void A_restored_filming_never_grows_and_never_sticks(float stored, double secondsAway, float expected)
    {
        var slot = game.StockStudio(1, script => script.filmByPopstarMiniDataList = []);
        var record = new ScriptModel(slot.scriptModel) { state = ScriptState.Filming, remainTime = stored };
        // The test gives the player no popstar with this buy order. The cast must come back empty,
        // and the film must still reach its end.
        record.filmByPopstarMiniDataList.Add(new() { popstarId = 102, popstarLv = 1, buyOrder = 77 });
        game.Save.scriptListSaveData = JsonHelper.ToJson([record]);
        game.Save.lastLogoutDate = Clock.Now.AddSeconds(-secondsAway).Ticks;
        game.Studios.LoadScriptDataNew(isInit: true);

        Assert.Equal(expected, Left(1), 0.01f);
        Assert.Empty(slot.popstarList);
        game.WaitUntil(() => slot.scriptModel.state == ScriptState.FilmingFinish, expected + 1);
    }

    /// <summary>
    /// The popstar is put in a role but filming is never started, so the restart has to clear the
    /// saved cast as well as the busy mark.
    /// </summary>
    [Fact]
    public void A_cast_that_a_quit_left_on_an_unfilmed_script_keeps_nobody_busy()
    {
        var popstar = game.GivePopstar(102);
        game.StockStudio(1);
        game.TapSlot(1);
        game.CastInRole(popstar);
        game.Studios.SaveAllScript();
        Restart(secondsClosed: 5);

        Assert.Empty(game.Slot(1).scriptModel.filmByPopstarMiniDataList);
        Assert.Empty(game.Studios.SearchIfPopstarFilming());
    }

    float Left(int studio) => game.Slot(studio).scriptModel.remainTime;

    /// <summary>
    /// Each call grants a further copy of popstar 102, so two studios can film at the same time.
    /// The progress window is closed so that the next studio can be tapped.
    /// </summary>
    void Film(int studio, int seconds)
    {
        game.StockStudio(studio, script => script.baseFilmingTime = seconds);
        game.StartFilming(studio, game.GivePopstar(102));
        game.CloseProgress();
    }

    void Restart(double secondsClosed)
    {
        game.Relaunch(secondsClosed);
        game.SkipToMainScene();
    }
}
