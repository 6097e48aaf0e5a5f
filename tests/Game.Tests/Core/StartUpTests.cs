/*
 * Covers the order in which the start-up loads and initializes systems, and what happens to a save
 * when the game is left, paused or resumed around it. The first test runs a MainInitializer over
 * Probe components that log their calls; the others play a real game past the tutorial and compare
 * the save before and after a relaunch or resume.
 */
namespace ReruLumora.Game.Tests.Core;

/// <summary>The two phases of the start-up, and saves that fall into them.</summary>
public sealed class StartUpTests
{
    [Fact]
    public void A_slow_system_holds_up_the_others_at_first_and_only_the_second_phase_later()
    {
        using var game = TestGame.Launch();
        List<string> calls = [];
        var (slow, quick) = (new Probe("slow", calls), new Probe("quick", calls) { MayFinish = true });
        var runner = Ui.Host<MainInitializer>(Ui.Group().Having(slow), Ui.Group(), Ui.Group().Having(quick));
        runner.Node.SetParent(null);

        game.Step(10);
        Assert.Equal(["load slow"], calls);
        slow.MayFinish = true;
        game.WaitUntil(() => runner.isAllInited, seconds: 1);
        // No system is initialized before the last one has loaded, although the two sit in
        // different groups.
        Assert.Equal(["load slow", "load quick", "init slow", "init quick"], calls);

        calls.Clear();
        slow.MayFinish = false;
        runner.ReInitialize();
        game.Step(10);
        // On a second run the slow system no longer holds up the loading of the next group, but
        // initializing still waits for it. isAllInited stays true meanwhile.
        Assert.Equal(["load slow", "load quick"], calls);
        Assert.True(runner.isAllInited);
        slow.MayFinish = true;
        game.Step();
        Assert.True(runner.IsAllInited());
    }

    [Theory]
    [InlineData(2)]
    [InlineData(40)]
    public void A_quit_during_the_start_up_keeps_the_stored_slots_and_the_time_away(int frames)
    {
        using var game = TestGame.AfterTutorial();
        game.Relaunch(secondsClosed: 3600);
        var before = (game.Save.scriptListSaveData, game.Save.lastLogoutDate);
        // Guards the comparison below: with a date of 0 it could not show that the time away was
        // kept.
        Assert.NotEqual(0, before.lastLogoutDate);

        Stage.Load(SCENE.MINE);
        game.Step(frames);
        game.Relaunch();
        Assert.Equal(before, (game.Save.scriptListSaveData, game.Save.lastLogoutDate));
    }

    [Fact]
    public void A_movie_in_a_later_studio_is_back_in_that_studio_after_a_pause_save_with_an_empty_one_before_it()
    {
        using var game = TestGame.AfterTutorial();
        // Adding 2 turns the zero-based index of the first empty slot into the number of the
        // studio after it: index 0 gives studio 2. Without an empty slot, FindIndex returns -1 and
        // the result is studio 1.
        var studio = ScriptStorageController.Instance.scriptItemList.FindIndex(slot => slot.scriptModel.scriptName is null or "") + 2;
        var name = game.StockStudio(studio).scriptModel.scriptName;

        game.Engine.Pause();
        game.Relaunch();
        game.SkipToMainScene();
        game.TakeOfflineEarnings();
        Assert.Equal(name, game.Slot(studio).scriptModel.scriptName);
    }

    [Fact]
    public void A_save_in_the_resume_that_restarts_the_game_stamps_nothing()
    {
        using var game = TestGame.AfterTutorial();
        game.Engine.Pause();
        var leftAt = game.Save.lastLogoutDate;
        Assert.Equal(Clock.Now.Ticks, leftAt);

        // Without this hour a wrong stamp would equal leftAt and go unnoticed.
        game.WallClock.Advance(TimeSpan.FromHours(1));
        game.Engine.Resume();
        game.Controller.SaveGameData();
        Assert.Equal(leftAt, game.Save.lastLogoutDate);
    }

    sealed class Probe(string name, List<string> calls) : Component, IInitializer
    {
        public bool MayFinish { get; set; }

        /// <summary>
        /// Loading counts as finished as soon as the test allows it, whether or not LoadData was
        /// called. Initialize completes at once, so only loading can hold the runner up.
        /// </summary>
        public bool IsLoad => MayFinish;

        public bool IsInited { get; private set; }

        public void LoadData() => calls.Add($"load {name}");

        public void Initialize()
        {
            calls.Add($"init {name}");
            IsInited = true;
        }

        public void ReInitSetup() => IsInited = false;
    }
}
