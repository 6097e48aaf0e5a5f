/*
 * Drives the real simulation controller through a running TestGame and checks its rules: when an
 * absence restarts the game, what instant income is worth, how the wallet pays, and how the boost
 * panel behaves with and without a movie or a view. Each test starts its own game and disposes of
 * it at the end. Shell is a property, so it looks the controller up on each use instead of holding
 * one from an earlier game.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Tests.Studio;

public class ShellTests
{
    static SimulationController Shell => SimulationController.Instance;

    /// <summary>
    /// The two rows pin the limit: 300 seconds away leaves the player in the mine scene, one second
    /// more leads out of it.
    /// </summary>
    [Theory]
    [InlineData(300, false)]
    [InlineData(301, true)]
    public void Only_a_long_absence_restarts_the_game(double seconds, bool restarts)
    {
        using var game = TestGame.AfterTutorial(gems: 42);
        game.Away(seconds);
        Assert.Equal(restarts, game.Scene != SCENE.MINE);
        // After a restart the start has to be played through before the counter can be read; the
        // 42 gems must then show on both paths.
        if (restarts)
            game.PlayThroughStart();
        Assert.Equal("42", game.Hud.superCashText.Text);
    }

    [Fact]
    public void Losing_the_focus_is_no_absence()
    {
        using var game = TestGame.AfterTutorial();
        game.Engine.SetFocus(false);
        // This is the length that restarts the game when the player is away, so only the kind of
        // pause differs.
        game.Wait(301);
        game.Engine.SetFocus(true);
        // Two frames give a restart the chance to begin before the scene is checked.
        game.Step(2);
        Assert.Equal(SCENE.MINE, game.Scene);
    }

    [Fact]
    public void The_instant_income_averages_this_worlds_genre_levels()
    {
        using var game = TestGame.AfterTutorial();
        // Levels 1 and 3 average to 2, which gives the expected 361,440.
        game.Save.worldScriptDevelopLevelDic[1] = new() { [MovieType.Action] = 1, [MovieType.Comedy] = 3 };
        Assert.Equal(361_440, Shell.GetInstantMovieAverageIncome(2));
        // With no levels left there is nothing to average, and the answer must be 0 and not an
        // error.
        game.Save.worldScriptDevelopLevelDic[1].Clear();
        Assert.Equal(0, Shell.GetInstantMovieAverageIncome(2));
    }

    [Fact]
    public void The_wallet_uses_the_worlds_cash_and_keeps_each_colour_of_points_apart()
    {
        using var game = TestGame.AfterTutorial(cash: 5);
        Shell.AddSimulationCash(10);
        // The world's cash goes from 5 to 15, while SimulationCash in the save reads 10, so the
        // starting 5 is no part of it.
        Assert.Equal((15, 10, 0), (game.Cash, game.Save.SimulationCash, game.Save.cumulatedSimulationCash));
        // A price equal to the whole balance can still be paid.
        Assert.True(Shell.UseSimulationCash(15));

        Shell.AddSkillPoint(10, SimulationSkillPoint.SkillPointRed);
        // Ten red points do not pay for five green ones; the refusal returns false and names the
        // missing colour in a toast.
        Assert.False(Shell.UseSkillPoint(5, SimulationSkillPoint.SkillPointGreen));
        Assert.Equal("Insufficient of SkillPointGreen!!", game.Toast);
        // An amount of 10 is met for both 16 and 8, but 10.5 is not. "3_0" is refused even though
        // it asks for 0, and "16", which has no amount, gives false instead of throwing.
        Assert.Equal([true, true, false, false, false], "16_10 8_10 16_10.5 3_0 16".Split(' ').Select(Shell.CheckCurrencyEnough));
    }

    [Fact]
    public void The_boost_panel_trades_a_watched_advert_for_each_boost_while_a_movie_runs()
    {
        using var game = TestGame.AfterTutorial();
        var boosts = SimulationBoostPanelController.Instance;
        var entry = boosts.viewRef!.simObjRef;
        boosts.Open();
        // Half a second lets the panel settle, so that the refused tap comes from the lack of a
        // running movie.
        game.Wait(0.5);
        Assert.False(game.CanTap(entry.btnCollect));

        var movie = ScriptStorageController.instance.scriptItemList[0].scriptModel = game.Writing.DrawScript(MovieType.Action, 1);
        (movie.state, movie.remainTime) = (ScriptState.OnTheater, 600);
        // The panel was opened before this movie existed, so it has to be told to read the state
        // again.
        boosts.UpdateView();
        foreach (var button in new[] { entry.btnCollect, entry.btnBoost })
        {
            game.TapWhenReady(button);
            game.WatchTrailer();
        }

        Assert.Equal((true, true, 2), (game.Save.isSimCollectDouble, game.Save.isMineCollectDouble[entry.mineIndex], game.Save.simBoostCount));
    }

    [Fact]
    public void A_missing_boost_panel_does_not_hold_up_the_start()
    {
        using var game = TestGame.AfterTutorial();
        var boosts = SimulationBoostPanelController.Instance;
        // No view goes by this name. The setup calls must still run to the end and raise both
        // flags.
        boosts.viewName = "Nowhere";
        boosts.ReInitSetup();
        boosts.LoadData();
        boosts.Initialize();
        Assert.True(boosts.IsLoad && boosts.IsInited);
    }
}
