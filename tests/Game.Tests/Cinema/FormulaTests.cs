/*
 * Checks the arithmetic and display rules of a house one at a time: ticket income, offline pay,
 * audience size, comment faces, upgrade texts, premiere score and statistics. Tests that need a
 * game start their own TestGame, reach into its live records to set round inputs, then ask the
 * game for the result. The income tests on tickets and skipped time go through SteadyHouse, which
 * pins the wear and random factors so that a result can be worked out by hand. Audience size and
 * upgrade texts come from static functions and need no game.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Tests.Cinema;

/// <summary>The numbers of a house, with the random factor held at 1.</summary>
public sealed class FormulaTests
{
    /// <summary>
    /// The bonus adds one per full hundred, so 50 gives 1 + 0 and 250 gives 1 + 2. Wear takes 0.1
    /// per earlier showing: the fourth stands at 1 - 3 * 0.1 = 0.7, and the fortieth would be
    /// negative but stops at the minimum of 0.25.
    /// </summary>
    [Theory]
    [InlineData(50, 1, 1)]
    [InlineData(250, 1, 3)]
    [InlineData(100, 4, 2 * 0.7)]
    [InlineData(0, 40, 0.25)]
    public void A_ticket_counts_the_bonus_in_whole_hundreds_and_loses_with_each_repeat(int incomeBuff, int showing, double factor)
    {
        using var game = TestGame.AfterTutorial();
        var (house, logic) = SteadyHouse(game);
        (logic.incomebuff, house.numOfRelease) = (incomeBuff, showing);
        Assert.Equal(factor * game.Houses.GetMovieGradeMultiplier(MovieRate.S), game.Houses.GetWorldHouseIncomeBuff(1), tolerance: 1e-5);
    }

    [Fact]
    public void Skipped_time_pays_a_third_of_its_coming_showings()
    {
        using var game = TestGame.AfterTutorial();
        var (house, logic) = SteadyHouse(game);
        house.numOfRelease = 2;
        house.UpgradeOf(NormalEffectID.cinema_grand)!.buffvalue = 50;
        house.UpgradeOf(NormalEffectID.cinema_clean_time_reduction)!.buffvalue = 50;
        (logic.cleantime, logic.admissiontime, house.scriptModel.baseReleaseTime) = (20, 50, 40);

        // One round lasts 40 seconds of film, 20 halved to 10 of cleaning and 50 of admission, 100
        // in all, so 350 seconds hold 3.5 showings. Two are counted already, so the next four have
        // wear factors 0.8, 0.7, 0.6 and 0.5. The half showing takes the 0.8 without the 1.5 of
        // the grand upgrade; the three whole ones take it.
        var perShowing = game.Houses.GetMovieGradeMultiplier(MovieRate.S) * ScriptStorageController.Instance.FindScriptBuilder(1)!.baseincomeforiap * 40;
        var expected = perShowing * ((0.7 + 0.6 + 0.5) * 1.5 + 0.8 * 0.5) / 3;
        Assert.Equal(expected, game.Houses.GetOfflineIncomePerReleaseForItem(house, 350), tolerance: expected * 1e-5);
        // House 2 gets no movie here, and the same span must then yield zero.
        Assert.Equal(0, game.Houses.GetOfflineIncomePerReleaseForItem(game.House(2).currentHouseModel, 350));
    }

    /// <summary>
    /// At pace 1, 30 seconds times 0.25 is 7.5, cut to 7. A factor of 1.5 would give 45 but stops
    /// at the 30 seats, and both a tiny factor and zero seconds still let one fan in.
    /// </summary>
    [Theory]
    [InlineData(30, 0.25f, 7)]
    [InlineData(30, 1.5f, 30)]
    [InlineData(30, 0.001f, 1)]
    [InlineData(0, 1, 1)]
    public void An_audience_is_as_many_as_get_in_on_time(float seconds, float upsurge, int fans) =>
        Assert.Equal(fans, Admissions.Count(seconds, seats: 30, pace: 1, () => upsurge));

    [Fact]
    public void The_second_worlds_pick_list_shows_its_own_box_offices_pay()
    {
        using var game = TestGame.AfterTutorial();
        game.MoveToWorld(Worlds.SecondCity);
        var movie = game.FinishedMovie();
        var logic = game.Houses.GetCinemaLogicData(movie)!;
        // With both ends of the random range at 1, the pay promised in the list and the pay read
        // after the assignment can be compared exactly.
        logic.randommin = logic.randommax = 1;
        var (house, dialog) = (game.House(1), game.Controller.DialogController.MovieCategoryDialog);
        dialog.OnShow(house);
        var promised = dialog.PayOf(movie);
        dialog.movieObjectList[0].OnClickAssignMovieButton();

        Assert.True(promised > 0);
        Assert.Equal(promised, game.Houses.GetWorldHouseIncome(house.currentHouseModel.houseId));
    }

    [Fact]
    public void A_second_world_house_spots_a_better_movie_whatever_the_first_worlds_box_office_of_its_floor_pays()
    {
        using var game = TestGame.AfterTutorial();
        game.MoveToWorld(Worlds.SecondCity);
        var house = game.PutMovieOn(1, grade: MovieRate.C);
        var better = game.FinishedMovie(grade: MovieRate.S);
        foreach (var movie in new[] { house.Movie, better })
            (game.Houses.GetCinemaLogicData(movie)!.randommin, game.Houses.GetCinemaLogicData(movie)!.randommax) = (1, 1);
        // The row is keyed by floor, which houses of both worlds share. With it gone, a comparison
        // that relied on it could not find the better movie.
        RevisedSkillController.Instance.skillData.d_BO_base_income.Remove(house.floor);

        Assert.True(game.Houses.ScriptCoinPerSecHigherThanHouse(house, better));
        Assert.True(game.Houses.HaveMovieCoinPerSecHigher(house));
    }

    [Fact]
    public void A_six_star_movie_shows_the_last_star_strip_on_its_house()
    {
        using var game = TestGame.AfterTutorial();
        var house = game.PutMovieOn(1, stars: 6);

        Assert.Equal(DATA_IMAGE.LeftStar[^1], house.starImage.Picture?.Path);
    }

    [Fact]
    public void A_drawn_id_never_empties_a_movie()
    {
        using var game = TestGame.Launch();
        Assert.DoesNotContain(0, Enumerable.Range(0, 100_000).Select(_ => Releases.RandomScriptIdGenerater()));
    }

    [Fact]
    public void An_audience_without_an_opinion_shows_no_face()
    {
        using var game = TestGame.AfterTutorial();
        var house = game.PutMovieOn(1);
        var row = house.GetChanceData()!;
        (row.goodcomment, row.normalcomment, row.badcomment) = (0.25f, 0.25f, 0.25f);
        // The chances add up to bounds of 25, 50 and 75, each belonging to the lower face: 25
        // still gives 0, 26 gives 1, 75 gives 2, and 76 lies past them all and gives 3.
        Assert.Equal([0, 1, 2, 3], new[] { 25, 26, 75, 76 }.Select(draw => row.FeedbackFor(draw)));
        house.OnFanBubbleTrigger(AudienceFeedback.NoFace, doAnim: true);

        // With no chance rows left, a whole showing has to run without a lookup failing or a face
        // appearing.
        DataManager.Instance.feedbackChanceDataList.Clear();
        game.Houses.UpdateHouseState(HouseState.PlayingMovie, Worlds.FirstCity, 1);
        game.Wait(10);
        Assert.Null(house.faceList[0].Picture);
    }

    // The text itself carries any space before the gain; a gain of floats shows no rounding noise.
    [Theory]
    [InlineData("Every {0}s ", "2", "1.5", "Every 2s <color=green>(-0.5)</color>")]
    [InlineData("{1} seats", "2", "1.5", "15 seats<color=green>(+5)</color>")]
    [InlineData("Every {0}s", "1.2", "1.5", "Every 1.2s<color=green>(+0.3)</color>")]
    [InlineData("Every {0}s", "1.5", "1.5", "Every 1.5s<color=green>(+0)</color>")]
    public void An_upgrade_tells_the_gain_of_the_figure_in_its_text(string format, string owned, string next, string expected) =>
        Assert.Equal(expected, HouseUpgradeObject.Describe(format, new() { param = owned, buffvalue = 15 }, new() { param = next, buffvalue = 20 }));

    [Fact]
    public void The_premiere_score_settles_on_whole_points()
    {
        using var game = TestGame.AfterTutorial();
        game.PutMovieOn(1).currentHouseModel.premiereGrade = 87;
        game.Houses.OpenPremiereReport(Worlds.FirstCity, 1);
        game.Wait(1.2);
        var report = game.Find<PremiereReportDialog>();
        // A grade of 87 shows as 8.0, its tenth cut to a whole point, while the stamp is still
        // ranked by the full 87.
        Assert.Equal("8.0", report.scoreText.Text);
        Assert.Same(report.stampText[game.Houses.GetPremiereGradeRank(87)], Assert.Single(report.stampText, text => text.Active));
    }

    [Fact]
    public void The_statistics_mark_only_the_latest_change_of_movie()
    {
        using var game = TestGame.AfterTutorial();
        var house = game.PutMovieOn(1).currentHouseModel;
        // Twenty bars become runs of 8, 8 and 4 for movies 1, 2 and 3. Colours alternate per run,
        // so the third returns to 1, and only bar 16, where the last run begins, carries the mark.
        foreach (var (index, bar) in house.statisitcBarMetaDatas.Index())
            bar.scriptId = bar.classicScriptID = index / 8 + 1;
        var dialog = game.Controller.DialogController.StatisticsDialog;
        dialog.OnShow(house);

        Assert.Equal("11111111222222221111", string.Concat(house.statisitcBarMetaDatas.Select(bar => bar.colorType)));
        Assert.Same(dialog.newMovieLogoList[16], Assert.Single(dialog.newMovieLogoList, mark => mark.Alpha > 0));
        Assert.False(dialog.attendanceUI.Active);
    }

    /// <summary>
    /// Returns the live records, so what a test changes afterwards is what the income methods read.
    /// The movie has to be on first, because the logic row is looked up by the house's script. Wear
    /// then runs 1, 0.9, 0.8 and so on down to 0.25.
    /// </summary>
    static (HouseModel House, CinemaLogicData Logic) SteadyHouse(TestGame game)
    {
        var house = game.PutMovieOn(1, grade: MovieRate.S).currentHouseModel;
        var logic = game.Houses.GetCinemaLogicData(house.scriptModel)!;
        (logic.maxupsurge, logic.decreaseupsurgepermovie, logic.minupsurge, logic.randommin, logic.randommax) = (1, 0.1f, 0.25f, 1, 1);
        return (house, logic);
    }
}
