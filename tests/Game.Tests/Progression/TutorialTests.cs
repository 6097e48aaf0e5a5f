using static ReruLumora.Game.Progression.Tutorials.TutorialSystem;
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Tests.Progression;

public sealed class TutorialTests
{
    [Fact]
    public void A_new_player_who_taps_only_where_shown_opens_the_cinema_and_claims_the_first_objective()
    {
        using var game = TestGame.Launch();
        game.PlayThroughStart();
        game.FollowLesson(TutorialName.Newbie, untilStep: 4);
        Assert.Equal(1000, game.Cash);

        game.AwaitTutorialPrompt();
        Assert.Equal([game.TutorialPrompt!.Node], game.Controls().Select(control => control.Node));
        game.Back();
        Assert.True(game.Controller.DialogController.MovieCategoryDialog.isOpen);

        game.FollowLesson(TutorialName.Cinema, untilStep: 6);
        Assert.False(game.House(1).Movie.IsEmpty);
        foreach (var purchase in (int[])[7, 10, 13])
        {
            game.FollowLesson(TutorialName.Cinema, untilStep: purchase);
            game.AwaitTutorialPrompt();
            var cash = game.Cash;
            game.FollowTutorialOnce();
            Assert.True(game.Cash < cash, $"Step {purchase} bought nothing");
        }

        game.FollowTutorial();
        Assert.Equal(MissionState.RewardIsGet, game.Save.allWorldObjectives[Worlds.FirstCity][MissionEventName.New_Player_Mission].Single(objective => objective.sequence == 1).state);
        Assert.False(game.Tutorial.b_tutor_is_on);
    }

    [Fact]
    public void The_gift_movie_waits_for_a_quiet_screen_and_replaces_the_worn_one()
    {
        using var game = TestGame.AfterTutorial(arrange: save => save.isFinishedLowPopularityTutor = false);
        var worn = game.PutMovieOn(1, grade: MovieRate.E).Movie;
        game.Tap(game.Hud.btnGacha);
        game.SkipToObjective(CONST.TUTOR_LOWPOPULARITY_CONST);
        game.Wait(2);
        Assert.False(game.Tutorial.b_tutor_is_on);

        game.Back();
        game.FollowTutorial();

        Assert.True(game.Save.isFinishedLowPopularityTutor);
        Assert.NotSame(worn, game.House(1).Movie);
    }

    [Fact]
    public void A_penniless_player_films_a_movie_and_opens_it_in_the_second_house()
    {
        using var game = TestGame.Launch().EnterLesson(TutorialName.SecondMovie);
        game.FollowTutorial();

        game.TapWhenReady(game.Find<MovieCategoryDialog>().movieObjectList.Single().button);

        Assert.False(game.House(2).Movie.IsEmpty);
    }

    [Fact]
    public void The_second_script_brings_ten_free_levels_and_starts_filming()
    {
        using var game = TestGame.Launch().EnterLesson(TutorialName.UpgradeCeleb);
        game.FollowLesson(TutorialName.UpgradeCeleb, untilStep: 9);
        game.AwaitTutorialPrompt();
        game.Relaunch();
        game.SkipToMainScene().FollowLesson(TutorialName.UpgradeCeleb);
        game.WaitUntil(() => game.Slot().scriptModel.state == ScriptState.Filming, seconds: 5);

        Assert.Equal(11, game.Save.ownedPopstars[Worlds.FirstCity].Single().popstarLv);
    }

    [Fact]
    public void The_third_script_brings_a_second_popstar_on_a_gift_ticket()
    {
        using var game = TestGame.Launch().EnterLesson(TutorialName.Gacha);
        game.FollowLesson(TutorialName.Gacha);

        Assert.Equal((2, 0), (game.Save.ownedPopstars[Worlds.FirstCity].Count, game.Save.GachaTicket));
        Assert.True(game.Casting.isOpen);
    }

    [Fact]
    public void Lines_that_fall_due_together_run_one_after_the_other()
    {
        using var game = TestGame.Launch().EnterLesson(TutorialName.LowPopularity);
        game.Cash = game.House(2).currentHouseModel.unlockCost;
        game.Houses.UnlockHouse(Worlds.FirstCity, 2);
        game.Tutorial.SetTutorialTrigger(TutorialTriggerType.Objective, CONST.TUTOR_SECOND_MOVIE_CONST);

        game.FollowLesson(TutorialName.LowPopularity);
        Assert.InRange(game.Tutorial.Line(TutorialName.SecondMovie).Step, 1, 2);
        game.FollowTutorial();

        Assert.True(game.Save.isFinishedSecondMovieTutor);
    }

    [Fact]
    public void A_step_pays_the_offline_earnings_that_it_covers()
    {
        using var game = TestGame.AfterTutorial(arrange: save => save.isFinishedUpgradeScriptTutor = false);
        var dialog = game.ReturnAfter(3600);
        var owed = game.Cash + dialog.currentCash;

        game.Tutorial.SetTutorialTrigger(TutorialTriggerType.Objective, CONST.TUTOR_UPGRADESCRIPT_CONST);
        game.Step();

        Assert.False(dialog.isShowing);
        Assert.True(game.Cash >= owed);
    }
}
