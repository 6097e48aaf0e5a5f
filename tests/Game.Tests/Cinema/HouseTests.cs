/*
 * Drives houses through the interface and checks both the view and the saved record behind it:
 * unlocking, picking a movie, admission, countdown, showing, cleaning and the next admission. Most
 * tests start after the tutorial, put a movie on, either fill the seats directly or let customers
 * walk in, and wait on the game's clock for a state change. World switches and relaunches are
 * placed in the middle of that cycle to see what carries over. After a relaunch the house must be
 * fetched again from the game, since the earlier view belongs to the previous run.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Tests.Cinema;

/// <summary>Plays a house from its unlocking through its showings.</summary>
public sealed class HouseTests
{
    [Fact]
    public void A_house_opens_for_exactly_its_price_and_not_for_less()
    {
        using var game = TestGame.AfterTutorial();
        game.ShowCinema();
        var house = game.House(3);
        // One coin short is the closest failing case; the single coin added later makes the price
        // exact, and the purchase must leave zero.
        game.Cash = house.currentHouseModel.unlockCost - 1;
        game.ScrollTo(house.unlockSpriteButton);
        game.Tap(house.unlockSpriteButton);
        // The list counts from zero, so the box office of house 3 is at index 2.
        var office = game.Lobby.ui_view.list_box_offlice[2];
        Assert.Equal((HouseState.Locked, true), (house.State, office.obj_inactive.Active));
        Assert.Equal(game.Text("Not_Enough_Popularities"), game.Toast);

        game.Controller.AddCash(1);
        Assert.False(house.unlockButtonCover.Active);
        game.TapWhenReady(house.unlockSpriteButton);
        game.Wait(0.6);
        Assert.Equal((HouseState.WaitingStart, 0), (house.State, game.Cash));
        Assert.False(house.lockedContent.Active || office.obj_inactive.Active);
        Assert.Equal((true, "PENDING MOVIE"), (office.spr_staff.Active, office.txt_status.Text));

        // Unlocking a house that is already open must not charge again, even with the full price
        // at hand.
        game.Cash = house.currentHouseModel.unlockCost;
        game.Houses.UnlockHouse(Worlds.FirstCity, house.floor);
        Assert.Equal(house.currentHouseModel.unlockCost, game.Cash);
    }

    [Fact]
    public void The_pick_list_marks_better_movies_and_gives_up_the_one_picked()
    {
        using var game = TestGame.AfterTutorial();
        game.PutMovieOn(1, stars: 2);
        var house = game.GoToHouse(1);
        var worse = game.FinishedMovie(stars: 1);
        // The dot may take up to about ten seconds to react, so the wait is that long before
        // concluding that a worse movie leaves it dark.
        game.Wait(10);
        Assert.False(house.movieRedPoint.Active);
        var better = game.FinishedMovie(stars: 4);
        game.WaitUntil(() => house.movieRedPoint.Active, seconds: 10.1);

        game.Tap(house.switchMovieButton);
        var entries = game.Find<MovieCategoryDialog>().movieObjectList;
        Assert.Equal([false, true], entries.Select(entry => entry.upArrow.Active));
        Assert.EndsWith("/ticket", entries[1].coinPerSecText.Text);
        game.TapWhenReady(entries[1].button);

        Assert.Equal((better, HouseState.WalkingIn), (house.Movie, house.State));
        // Picking takes the movie out of the finished list, and the two-star movie it replaces
        // does not come back to it.
        Assert.Equal([worse], game.Save.finishFilmingMovieList);
        Assert.False(game.Shows<MovieCategoryDialog>());
    }

    [Fact]
    public void A_full_house_counts_down_shows_cleans_and_admits_again()
    {
        using var game = TestGame.AfterTutorial();
        var house = game.GoToHouse(1);
        game.PickMovie(house, game.FinishedMovie());
        var record = house.currentHouseModel;
        game.FillHouses(secondsApart: 0);

        // Each SecondsUntil starts where the previous one ended, so these lines time consecutive
        // phases and cannot be reordered or have waits put between them.
        Assert.InRange(SecondsUntil(game, () => house.countDownContent.Active), 2.7, 4.1);
        Assert.Equal(4, SecondsUntil(game, () => house.State == HouseState.PlayingMovie), tolerance: 0.1);
        Assert.Equal(record.maxFans, house.FansSeated);
        Assert.All(SeatedFigures(house), figure => Assert.Equal("Sit", figure.Animation));
        // The first face appears partway through the film. Its delay is added to the time that
        // remains until cleaning, and the sum must equal the film's full length.
        var firstFace = SecondsUntil(game, () => house.faceList[0].Node.Parent!.Child("Bubble") is not null);
        Assert.Equal(house.Movie.baseReleaseTime, firstFace + SecondsUntil(game, () => house.State == HouseState.Cleaning), tolerance: 0.1);
        Assert.Equal((0, 0), (record.numOfFans, house.FansSeated));
        Assert.Equal(game.Houses.GetCleaningTime(record, house.Movie), SecondsUntil(game, () => house.State == HouseState.WalkingIn), tolerance: 0.1);
        // The count goes up with the new admission rather than at the end of the film, so one
        // completed showing already reads 2.
        Assert.Equal(2, record.numOfRelease);
    }

    [Fact]
    public void Seats_are_taken_row_by_row_and_a_full_house_answers_its_first_seat()
    {
        using var game = TestGame.AfterTutorial();
        var house = game.House(1);
        house.SetUpHouse(2);
        // Counts the slots of every row, beyond the two that SetUpHouse opened, to get a number of
        // fans that no row could hold.
        var places = house.sitFansList.Sum(row => row.Count);
        Assert.Equal([5, 5], house.sit2DList.Select(row => row.Count));

        // Fans seated, the seat counted for the next one, and the seat that it gets.
        (int, int, (int, int))[] cases = [(0, 0, (0, 0)), (-2, -2, (0, 0)), (7, 8, (1, 2)), (10, 11, (0, 0)), (places + 3, places + 3, (0, 0))];
        // Seats are counted from one and picked from zero in rows of five: after 7 fans the next
        // is number 8, at row 7 / 5 = 1, place 7 % 5 = 2. A negative count seats nobody, and a
        // full or overfull house answers (0, 0) while showing no more than 10.
        foreach (var (seated, sitAfter, picked) in cases)
        {
            // The cases share one house, so the figures of the previous case have to go before the
            // next count is set.
            house.ClearSit();
            house.SetUpFans(seated);
            Assert.Equal((sitAfter, Math.Clamp(seated, 0, 10)), (house.currentSit, house.FansSeated));
            Assert.Equal(picked, house.PickSit());
        }
    }

    [Fact]
    public void The_lobby_fills_a_house_in_each_world_across_a_switch_and_a_restart()
    {
        using var game = TestGame.AfterTutorial();
        var house = game.GoToHouse(1);
        game.PickMovie(house, game.FinishedMovie());
        // Nothing fills the seats here; the customers have to arrive through the lobby by
        // themselves, hence the generous limit.
        game.WaitUntil(() => house.FansSeated >= 4, seconds: 120);
        Assert.True(game.Cash > 0);

        game.TravelTo(Worlds.SecondCity);
        var abroad = game.GoToHouse(1);
        game.PickMovie(abroad, game.FinishedMovie());
        game.WaitUntil(() => abroad.State == HouseState.PlayingMovie, seconds: 240);
        Assert.StartsWith("+<sprite=1>", game.Lobby.ui_view.list_box_offlice[0].tmp_snack_money_jump.Text);
        game.TravelTo(Worlds.FirstCity);
        Assert.Equal(HouseState.WalkingIn, house.State);

        game.Relaunch();
        game.SkipToMainScene();
        // The house is asked for anew after the relaunch, and the fans seated before it must have
        // come back with the save.
        Assert.True(game.House(1).FansSeated >= 4);
        game.WaitUntil(() => game.House(1).State == HouseState.PlayingMovie, seconds: 240);
        Assert.Equal(game.House(1).SeatsShown, game.House(1).FansSeated);
    }

    [Fact]
    public void Repeats_wear_a_movie_down_until_the_audience_sleeps()
    {
        using var game = TestGame.AfterTutorial();
        var house = game.GoToHouse(1);
        game.PickMovie(house, game.FinishedMovie());
        var logic = game.Houses.GetCinemaLogicData(house.Movie)!;
        // Each repeat takes 60 percent of the span between highest and lowest draw. The second
        // showing keeps 40 percent of it, and the third would fall 20 percent below the minimum,
        // so it rests there and the bar reads zero.
        logic.decreaseupsurgepermovie = (logic.maxupsurge - logic.minupsurge) * 0.6f;
        var (pay, popularity) = (game.Houses.GetWorldHouseIncome(1), house.popularityFillBar.FillAmount);
        game.WaitUntil(() => house.currentHouseModel.numOfRelease == 3, seconds: 600);
        // The smallest positive double as lower bound means that a worn-out movie still has to pay
        // something.
        Assert.InRange(game.Houses.GetWorldHouseIncome(1), double.Epsilon, pay * 0.8);
        Assert.True(popularity > 0.9f && house.popularityFillBar.FillAmount == 0);
        // The sleepers belong to the showing itself: at the lowest popularity they stay hidden
        // during admission and appear once the film plays.
        Assert.False(house.sleepContent.Active);
        game.WaitUntil(() => house.State == HouseState.PlayingMovie, seconds: 240);
        Assert.True(house.sleepContent.Active);
    }

    [Fact]
    public void A_second_world_house_goes_by_one_number_on_its_sign_and_in_its_dialogs()
    {
        using var game = TestGame.AfterTutorial(cash: 1e9);
        game.MoveToWorld(Worlds.SecondCity);
        var house = game.GoToHouse(1);
        game.Tap(house.upgradeButton);
        // Floor 1 of the second world reads House 6, so neither title can be taken from the floor
        // alone.
        Assert.Equal(("House 6", "House 6"), (house.titleText.Text, game.Find<HouseUpgradeDialog>().titleText.Text));
    }

    [Fact]
    public void Upgrades_add_seats_and_the_large_screen_which_outlast_a_restart()
    {
        using var game = TestGame.AfterTutorial(cash: 1e9, gems: 1000);
        var house = game.GoToHouse(1);
        var seats = house.SeatsShown;
        game.Tap(house.upgradeButton);
        var rows = game.Find<HouseUpgradeDialog>().list_obj;
        var grand = rows.Single(row => row.currentUpgradeData.effectid == (int)NormalEffectID.cinema_grand);
        // Worked out before the purchase, because the row moves on to its next level once bought.
        // The capacity upgrade must leave the gems alone, as only this cost is taken off.
        var gemsLeft = game.Gems - grand.nextUpgradeData.skillcost;
        game.TapWhenReady(rows.Single(row => row.currentUpgradeData.effectid == (int)NormalEffectID.cinema_capacity).upgradeButton);
        game.Tap(grand.upgradeButton);

        Assert.Equal((seats + 5, seats + 5, gemsLeft), (house.SeatsShown, house.currentHouseModel.maxFans, game.Gems));
        Assert.True(grand.levelMaxText.Active && !game.CanTap(grand.upgradeButton));

        game.Relaunch();
        game.SkipToMainScene();
        Assert.Equal(seats + 5, game.House(1).SeatsShown);
        Assert.True(game.House(1).imaxHouse.Active);
    }

    [Fact]
    public void An_upgrade_of_several_rows_of_seats_opens_and_fills_every_one()
    {
        using var game = TestGame.AfterTutorial(cash: 1e9);
        var house = game.GoToHouse(1);
        var seats = house.SeatsShown;
        game.Tap(house.upgradeButton);
        var capacity = game.Find<HouseUpgradeDialog>().list_obj.Single(row => row.currentUpgradeData.effectid == (int)NormalEffectID.cinema_capacity);
        // The value is the total number of seats, not the gain, so two further rows mean the
        // present seats plus ten. It must be changed before the tap that buys the level.
        capacity.nextUpgradeData.buffvalue = seats + 2 * HouseView.sitPerRow;
        game.TapWhenReady(capacity.upgradeButton);
        game.Back();

        game.PickMovie(house, game.FinishedMovie());
        game.FillHouses(secondsApart: 0);
        game.WaitUntil(() => house.State == HouseState.PlayingMovie, seconds: 30);
        Assert.Equal((seats + 10, seats + 10, seats + 10), (house.SeatsShown, house.currentHouseModel.maxFans, house.FansSeated));
    }

    [Fact]
    public void Upgrades_shorten_the_showing_and_the_cleaning()
    {
        using var game = TestGame.AfterTutorial(cash: 1e9);
        var house = game.GoToHouse(1);
        game.PickMovie(house, game.FinishedMovie());
        // Read before anything is bought, so that the shares returned by CutByAFifth apply to the
        // uncut times.
        var (showing, cleaning) = (house.Movie.baseReleaseTime, game.Houses.GetCinemaLogicData(house.Movie)!.cleantime);
        game.TapWhenReady(house.upgradeButton);
        var dialog = game.Find<HouseUpgradeDialog>();
        var (showingLeft, cleaningLeft) = (CutByAFifth(HouseModel.ShorterShowing), CutByAFifth(NormalEffectID.cinema_clean_time_reduction));
        game.Tap(dialog.closeButton);

        game.WaitUntil(() => house.State == HouseState.PlayingMovie, seconds: 240);
        // Times are rounded up to whole seconds after the cut: 33 seconds at 0.8 would be 26.4 and
        // last 27.
        Assert.Equal(MathF.Ceiling(showing * showingLeft), SecondsUntil(game, () => house.State == HouseState.Cleaning), tolerance: 0.1);
        Assert.Equal(MathF.Ceiling(cleaning * cleaningLeft), SecondsUntil(game, () => house.State == HouseState.WalkingIn), tolerance: 0.1);

        // Buys levels until the reduction reaches at least 20 percent and returns the share of
        // time left, 0.8 for exactly 20. The limit on taps ends the loop if a purchase stops
        // having effect, and the assertion below then reports it.
        float CutByAFifth(NormalEffectID effect)
        {
            var row = dialog.list_obj.Single(each => each.currentUpgradeData.effectid == (int)effect);
            for (var taps = 0; taps < 20 && row.currentUpgradeData.buffvalue < 20; taps++)
                game.TapWhenReady(row.upgradeButton);
            Assert.True(row.currentUpgradeData.buffvalue >= 20);
            return 1 - row.currentUpgradeData.buffvalue / 100;
        }
    }

    [Fact]
    public void A_showing_is_cut_once_and_resumes_after_a_switch_and_a_restart()
    {
        using var game = TestGame.AfterTutorial();
        var house = game.PutMovieOn(1);
        house.currentHouseModel.UpgradeOf(HouseModel.ShorterShowing)!.buffvalue = 50;
        game.FillHouses();
        game.WaitUntil(() => house.State == HouseState.PlayingMovie);
        var left = house.Movie.baseReleaseTime / 2f;
        // The upgrade is applied when the film starts, so the remaining time begins at half.
        // Applied again on a return or a restart, it would drop to a quarter.
        Assert.Equal(left, house.currentHouseModel.movieRemainingTime);

        game.MoveToWorld(Worlds.SecondCity);
        var abroad = game.PutMovieOn(1);
        Assert.Equal(abroad.SeatsShown, abroad.currentHouseModel.maxFans);
        game.Wait(5);
        game.MoveToWorld(Worlds.FirstCity);
        // Five seconds abroad have not run down the film at home; the showing stands still until
        // the player is back.
        Assert.Equal(left, house.currentHouseModel.movieRemainingTime);

        game.Relaunch();
        game.SkipToMainScene();
        Assert.InRange(game.House(1).currentHouseModel.movieRemainingTime, left - 3, left);
        Assert.Equal(HouseState.WalkingIn, game.Save.allHouses[Worlds.SecondCity][0].state);
        game.WaitUntil(() => game.House(1).State == HouseState.Cleaning, seconds: left + 1);
    }

    [Fact]
    public void A_house_does_not_wait_for_customers_whom_a_world_switch_sent_home()
    {
        using var game = TestGame.AfterTutorial();
        var house = game.PutMovieOn(1);
        // Sends customers until the house takes no more, so that all its free seats are promised
        // to fans still on their way when the world changes.
        while (game.Houses.CheckFanWalkIntoHouse())
            Assert.True(house.walkingFans > 0);

        game.MoveToWorld(Worlds.SecondCity);
        Assert.False(game.Houses.SpawnFansIntoHouse(null));
        game.MoveToWorld(Worlds.FirstCity);
        // Were the vanished walkers still counted, no new customers would be sent and the house
        // could not fill within this limit.
        game.WaitUntil(() => house.State == HouseState.PlayingMovie, seconds: 9);
        Assert.Equal(house.SeatsShown, house.FansSeated);
    }

    [Fact]
    public void A_new_movie_sends_home_only_the_fans_of_its_own_house()
    {
        using var game = TestGame.AfterTutorial();
        var (first, second) = (game.PutMovieOn(1), game.PutMovieOn(2));
        first.SpawnFans();
        game.Wait(3.2);
        second.SpawnFans();
        first.SpawnFans();
        // At this point house 1 has one fan seated and one walking, while house 2 has one walking.
        // The new movie clears both of the first and must leave the other to arrive within the
        // next 3.2 seconds.
        game.PutMovieOn(1, MovieType.Action);
        game.Wait(3.2);
        Assert.Equal((0, 1), (first.FansSeated, second.FansSeated));
    }

    [Fact]
    public void A_managers_skill_fills_the_bubble_for_a_tap_or_for_the_manager_to_collect()
    {
        using var game = TestGame.AfterTutorial();
        var house = game.GoToHouse(1);
        var card = game.HouseManagerCard(E_ManagerEffectID.admission_extra_tuck_income);
        game.Cash = DataManager.Instance.cinemaManagerGachaCosts[0].cost;
        game.Tap(house.managerButton);
        var board = game.Find<HouseManagerDialog>();
        game.TapWhenReady(board.hireButton);
        game.SkipChestOpening();
        Assert.Equal((0, 1), (game.Cash, game.Save.hireHouseManagerTimes));

        var assignButton = board.list_unassigned_man.Single(manager => manager.i_currentID == card).btn_unassigned_assign;
        game.ScrollTo(assignButton);
        game.Tap(assignButton);
        game.TapWhenReady(board.assigned_man!.btn_assigned_start);
        game.Tap(board.closeButton);
        game.Wait(3.5);

        // Both amounts are taken before the tap, which empties the storage into the cash.
        var (stored, cash) = (house.currentHouseModel.coinStorage, game.Cash);
        Assert.True(stored > 0);
        game.Tap(house.moneyBubble);
        Assert.Equal(cash + stored, game.Cash, tolerance: 1e-6);
        game.Wait(1.2);
        Assert.True(game.CanTap(house.moneyBubble));

        // Ends the skill, so nothing new flows in; the manager then has to bring the remaining
        // bubble to the cash without a tap.
        game.Save.lobbyManagerSkillActiveTime[card] = 0;
        game.Wait(9);
        Assert.Equal(0, house.currentHouseModel.coinStorage);
        Assert.True(game.Cash > cash + stored);
    }

    [Fact]
    public void The_movies_for_sale_run_out_for_good()
    {
        // Starting at the end of the sequence leaves just the last movie for sale.
        using var game = TestGame.AfterTutorial(arrange: save => save.currentBuyMovieSequence = DataManager.Instance.buyMovieSequences.Count);
        var last = DataManager.Instance.buyMovieSequences[^1];
        game.ShowCinema();
        game.Tap(game.Hud.btnBuyMovie);
        var dialog = game.Find<DialogBuyMovie>();
        Assert.Equal($"{last.sequence}/{last.sequence}", dialog.remainingPercentText.Text);
        game.TapWhenReady(dialog.buyButton);
        Assert.Empty(game.Save.finishFilmingMovieList);

        game.Cash = last.cost;
        game.TapWhenReady(dialog.buyButton);
        Assert.Equal((0, 1, false), (game.Cash, game.Save.finishFilmingMovieList.Count, game.Hud.btnBuyMovie.Active));
        ClosesUp();

        game.Relaunch();
        game.SkipToMainScene();
        Assert.False(game.Hud.btnBuyMovie.Active);
        ClosesUp();

        // The bar keeps its balance: the partners' button stands where the middle of the right pair is mirrored.
        void ClosesUp()
        {
            // Halving the sum gives the middle of the right pair, and the sign of X mirrors it:
            // buttons at 100 and 300 put the partners' button at -200, at the pair's average
            // height.
            var (right, partners) = (game.Hud.buttonDiscord.Node.AnchoredPosition + game.Hud.btnBoost.Node.AnchoredPosition, game.Hud.btnSimpleCinema.Node.AnchoredPosition);
            Assert.Equal((-right.X / 2, right.Y / 2), (partners.X, partners.Y));
            // Nor does a placeholder show through where the movies' button stood.
            Assert.Equal((4, 0), (game.Hud.emptyButtons.Count, game.Hud.emptyButtons.Count(hollow => hollow.IsShown)));
        }
    }

    /// <summary>
    /// Measures on the game's clock from the moment of the call, so successive calls add up to one
    /// timeline.
    /// </summary>
    static double SecondsUntil(TestGame game, Func<bool> condition)
    {
        var start = Clock.Time;
        game.WaitUntil(condition);
        return Clock.Time - start;
    }

    /// <summary>
    /// Looks only at rows that are open and slots that are in use. The query is lazy and reads the
    /// house when it is enumerated.
    /// </summary>
    static IEnumerable<Figure> SeatedFigures(HouseView house) =>
        house.sitFansList.Take(house.sit2DList.Count).SelectMany(row => row).Where(slot => slot.Active).Select(slot => slot.Node.Find<Figure>()!);
}
