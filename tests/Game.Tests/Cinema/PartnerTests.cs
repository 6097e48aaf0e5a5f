/*
 * Follows a partner cinema through its timed payments and its cycle of showing and cleaning. One
 * test goes through the partner screen and computes a payment from the house's own record; the
 * other hands the movie over directly and sets short times, so the state can be read at exact
 * moments.
 */
namespace ReruLumora.Game.Tests.Cinema;

/// <summary>The partner cinemas.</summary>
public sealed class PartnerTests
{
    [Fact]
    public void A_partner_pays_every_tick_behind_its_closed_screen_and_after_a_restart()
    {
        using var game = TestGame.AfterTutorial();
        var movie = game.FinishedMovie();
        movie.baseIncomeMin = movie.baseIncomeMax = 100;
        game.ShowCinema();
        game.Tap(game.Hud.btnSimpleCinema);
        game.PickMovie(game.PartnerHouse(1), movie);
        game.Tap(game.Partners.otherCinemaBuilding.closeButton);

        var house = game.PartnerHouse(1).currentSimpleHouseModel;
        var payment = (1 - house.releaseCharge / 100) * house.incomeRate * 100 * game.Houses.GetMovieGradeMultiplier(movie.movieGrade)
            * house.numOfFans / house.maxFans / house.tick;
        game.Wait(2.5 * house.tick);
        // Two and a half ticks hold two payments, the half keeping the check clear of a tick's
        // edge.
        Assert.Equal(2 * payment, game.Cash, tolerance: 1e-3);
        Assert.False(game.Partners.showing || game.PartnerHouse(1).warningBanner.Active);
        // Starting a movie must write to the house's own record and leave the shared rows of game
        // data empty.
        Assert.All(DataManager.Instance.allSimpleHouseModelDatas.Values.SelectMany(chains => chains[1]), row => Assert.True(row.scriptModel.IsEmpty));

        game.Relaunch();
        game.SkipToMainScene();
        var cash = game.Cash;
        game.Wait(house.tick);
        Assert.True(game.Cash > cash);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_next_showing_follows_the_cleaning(int cleaningSeconds)
    {
        using var game = TestGame.AfterTutorial();
        var house = game.PartnerHouse(1).currentSimpleHouseModel;
        var movie = game.FinishedMovie();
        (house.cleaningTime, movie.baseReleaseTime) = (cleaningSeconds, 4);
        game.Partners.UpdateHouseNewMovie(movie, house.World, 1);

        game.Wait(3.5 + cleaningSeconds);
        Assert.Equal(1, house.numOfRelease);
        game.Wait(2);
        // The second film is 1.5 seconds in, so one whole second of its four has gone.
        Assert.Equal((2, HouseState.PlayingMovie, 3), (house.numOfRelease, house.state, house.movieRemainingTime));
        Assert.False(game.PartnerHouse(1).cleaningContent.Active);
    }
}
