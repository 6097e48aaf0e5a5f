/*
 * Drives a studio through the life of a script on a simulated clock: filming, the film report, the
 * theatre run and the result board. A test stocks slot 1, starts filming or a release, moves time
 * on with Wait or Away, taps the views' own buttons and then compares the script, the save and
 * what the views show. Filming tests mostly begin with Start, which casts actors and sets the
 * film's length; release tests write the script's state directly or call ReleaseMovie. The
 * expected figures depend on the order of taps and waits, because the countdown also runs while
 * dialogs open.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Tests.Production;

public sealed class FilmingTests : IDisposable
{
    /// <summary>
    /// The 120 gems are a chosen balance: they pay for two blocks of five minutes at 50 each but
    /// not for three, which the gem test relies on.
    /// </summary>
    readonly TestGame game = TestGame.AfterTutorial(cash: 1e9, gems: 120);

    FilmingProcessingPanelView Progress => game.Progress;
    MovieReportDialog Report => game.FilmReport;
    /// <summary>
    /// This looks the script up through the game at each use, so a test that relaunches or empties
    /// the slot does not go on reading an object it fetched earlier.
    /// </summary>
    ScriptModel Script => game.Slot().scriptModel;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_panel_shows_three_actors_and_counts_down_with_the_studio()
    {
        Start(seconds: 5, castSize: 4);
        // The starting angle is kept because the reel's turn is checked as a difference: 150
        // degrees in two seconds, or 75 a second. The slot's own view is kept to compare its clock
        // with the panel's.
        var (face, turned) = (game.Slot().myVIew, Progress.rollS.Rotation);
        game.Wait(2);
        // Four actors are cast but three are expected on the panel, so the fourth must neither
        // appear nor add a figure.
        Assert.Equal(3, Progress.popStarSpineList.Count(actor => actor.IsShown && actor.Data is not null));
        Assert.All(Progress.popStarSpineList, actor => Assert.Equal(new Vector2(-1, 1), actor.Node.Scale));
        Assert.Equal(turned + 150, Progress.rollS.Rotation, 0.1f);
        Assert.Equal((DoctorStrange.SecondsToTime(2f), DoctorStrange.SecondsToTime(2f)), (Progress.timerText.Text, face.filmingTimerText.Text));

        game.Wait(3);
        Assert.Equal((ScriptState.FilmingFinish, 100), (Script.state, game.Save.ScriptEXP));
        Assert.Equal(DoctorStrange.SecondsToTime(0f), face.filmingTimerText.Text);
        Assert.True(face.filmingFinishStamp.IsShown);
        // The order of the buttons matches the expected list: the three ways to shorten a film are
        // dead once it is done, and OK alone answers.
        Assert.Equal([false, false, false, true], new[] { Progress.useCashBtn, Progress.watchAdsBtn, Progress.useBoostBtn, Progress.btn_OK }.Select(game.CanTap));
    }

    /// <summary>
    /// The price follows the time left when the purchase is confirmed. At 310 seconds two blocks
    /// have started, so 120 - 100 leaves 20. At 301 one block is charged, as the clock has dropped
    /// to 300 or less by then. At 610 three blocks would cost 150, more than the balance, so
    /// nothing is taken and the panel stays open.
    /// </summary>
    [Theory]
    [InlineData(301, 70, ScriptState.FilmingFinish)]
    [InlineData(310, 20, ScriptState.FilmingFinish)]
    [InlineData(610, 120, ScriptState.Filming)]
    public void Gems_finish_the_film_at_fifty_for_each_started_five_minutes(int seconds, double gemsLeft, ScriptState state)
    {
        Start(seconds);
        game.Tap(Progress.useCashBtn);
        game.TapWhenReady(game.Find<DialogGemUsage>().confirmButton);
        Assert.Equal((gemsLeft, state, state == ScriptState.Filming), (game.Gems, Script.state, Progress.isOpen));
    }

    /// <summary>
    /// An advert takes off 1800 seconds, and the result stops at zero: 1799 ends the film. From
    /// 1900 there are 100 left, less the trailer's own length, because filming goes on while it
    /// plays. The tolerance of one second absorbs the taps around it.
    /// </summary>
    [Theory]
    [InlineData(1799, 0, ScriptState.FilmingFinish)]
    [InlineData(1900, 100 - TrailerView.Seconds, ScriptState.Filming)]
    public void An_advert_cuts_half_an_hour_if_it_is_watched_to_its_end(int seconds, float left, ScriptState state)
    {
        Start(seconds);
        game.Tap(Progress.watchAdsBtn);
        // Leaving the advert early must earn nothing: the time is unchanged and the panel is still
        // open, so the button can be tapped again. The boost count of 1 at the end shows that the
        // abandoned advert was not counted.
        game.Back();
        Assert.Equal((seconds, true), (Script.remainTime, Progress.isOpen));

        game.TapWhenReady(Progress.watchAdsBtn);
        game.WatchTrailer();
        Assert.Equal(left, Script.remainTime, 1f);
        Assert.Equal((state, false, 1), (Script.state, Progress.isOpen, game.Save.filmAdsBoostCount));
    }

    [Fact]
    public void The_boosters_are_put_away_when_the_film_ends_behind_them()
    {
        // Three seconds are enough to open the booster list over the panel but not to use it, so
        // the film ends while the list is on top.
        Start(seconds: 3);
        game.Tap(Progress.useBoostBtn);
        var boosters = game.Find<DialogBoosterInventory>();
        game.Wait(3);
        Assert.False(boosters.Active);
    }

    [Fact]
    public void A_finished_film_takes_no_booster()
    {
        var booster = game.BoosterOf(2);
        game.Controller.AddItem(booster.ItemID, showEffect: false);
        Start(seconds: 2);
        // Three seconds carry the two-second film past its end before the booster button is tried.
        // The booster must still be held afterwards, whether the button was dead or a tap spent
        // nothing.
        game.Wait(3);
        // A booster button left on the done panel would spend a booster that has nothing to shorten.
        if (game.CanTap(Progress.useBoostBtn))
        {
            game.Tap(Progress.useBoostBtn);
            game.TapWhenReady(game.Find<OwnedBoosterItem>().useButton);
        }

        Assert.Equal((1, true), (Inventory.Held.GetValueOrDefault(booster.ItemID), game.CanTap(Progress.btn_OK)));
    }

    [Fact]
    public void A_booster_ends_the_film_even_if_the_game_is_minimised_at_once()
    {
        var booster = game.BoosterOf(2);
        game.Controller.AddItem(booster.ItemID, showEffect: false, count: 1);
        // The film is one second shorter than the booster's effect, so the cut overshoots. The
        // time left has to stop at 0 instead of turning negative.
        Start((int)booster.ActiveTimeSeconds - 1);
        game.Tap(Progress.useBoostBtn);
        game.TapWhenReady(game.Find<OwnedBoosterItem>().useButton);
        Assert.Equal(0, Script.remainTime);

        // No Wait comes between the booster and the pause, so the finish has to survive the game
        // going away before the clock has had a chance to run on.
        game.Away(2);
        Assert.Equal(ScriptState.FilmingFinish, Script.state);
    }

    /// <summary>
    /// The 20 seconds away come before filming and leave no trace. After the start, 40 seconds away
    /// and ten whole seconds of waiting give 600 - 40 - 10 = 550; a pause counted twice would give
    /// 510. The panel's own counter is expected one second ahead of the script's, at 549.
    /// </summary>
    [Fact]
    public void A_pause_counts_once_and_starts_no_countdown_for_a_waiting_script()
    {
        game.StockStudio(1, script => script.remainTime = 600);
        game.Away(20);
        game.StartFilming(1, game.GivePopstar(102));
        game.Away(40);
        game.Wait(10.5);
        Assert.Equal((550, 549), (Script.remainTime, Progress.remainTime));
    }

    [Fact]
    public void The_filming_panel_keeps_the_studios_busy_while_it_opens()
    {
        game.StockStudio(1);
        game.TapSlot(1);
        game.CastInRole(game.GivePopstar(102));
        game.TapWhenReady(game.Casting.btn_startFilm);
        // Between the tap and the panel's opening no panel is up yet, but the studios must already
        // report a UI. Otherwise this gap would look idle to whoever asks IsShowingUI.
        Assert.False(Progress.isOpen);
        Assert.True(game.Studios.IsShowingUI());
        game.WaitUntil(() => Progress.isOpen);
        game.CloseProgress();
        game.WaitUntil(() => !game.Studios.IsShowingUI());
    }

    /// <summary>
    /// The first member's only sub genre repeats the main one. If the row added a member once per
    /// listing, that member's Romance value would enter the sum twice and exceed the cast's plain
    /// total.
    /// </summary>
    [Fact]
    public void The_report_introduces_the_last_member_first_and_counts_a_repeated_genre_once()
    {
        var cast = Start(seconds: 1, castSize: 2, first => first.subTypes = [first.mainType]);
        game.TapWhenReady(Progress.btn_OK);
        game.Wait(0.7);
        Assert.Equal((false, true), (Report.poster.Active, Report.normalMovieBG.IsShown));
        // After 0.7 seconds row 1, the last of the two members, is in "Show" while row 0 still
        // waits, so the introduction runs from the end of the cast to its start. The item index of
        // 1 says the same.
        Assert.Equal(["Waiting", "Show"], Report.popstarItems.Take(2).Select(row => row.animator.StateName));
        Assert.Equal((1, MovieReportItem.Height), (Report.animItemIndex, Report.itemHeight));
        Assert.NotEmpty(Report.flyingObjects);
        Assert.False(Report.okButton.Active || Report.closeButton.Active);

        game.Wait(5);
        Assert.Equal(cast.Sum(member => member.ValueIn(MovieType.Romance)), Report.movieTypeItems[0].curReq);
        Assert.Equal(Script.gradeBarValue, Report.gradeBar.Mark);
    }

    /// <summary>
    /// The member's genres are numbered main first: Comedy 0, Action 1, Romance 2. The script asks
    /// for Romance, then Comedy, so the pairs in script order are 0 with 2 and 1 with 0. Action has
    /// no partner, which leaves two matches.
    /// </summary>
    [Fact]
    public void The_report_pairs_the_scripts_genres_in_order_with_the_members_and_counts_each()
    {
        var member = Start(seconds: 1, arrangeFirst: first => (first.mainType, first.subTypes) = (MovieType.Comedy, [MovieType.Action, MovieType.Romance]))[0];
        game.TapWhenReady(Progress.btn_OK);
        game.Wait(0.6);
        Assert.Equal(2, Report.matchTypeNum);
        Assert.Equal([MovieType.Romance, MovieType.Comedy], Report.matchTypes);
        Assert.Equal([0, 1], Report.movieMatchIndexs);
        Assert.Equal([2, 0], Report.popstarMatchIndexs);

        game.WaitUntil(() => Report.okButton.Active);
        // The rows are read a while after OK comes up, so that both have finished counting.
        game.Wait(1.5);
        Assert.Equal([member.ValueIn(MovieType.Romance), member.ValueIn(MovieType.Comedy)], Report.movieTypeItems.Take(2).Select(row => row.curReq));
    }

    [Fact]
    public void Closing_the_report_takes_its_icons_along_and_a_skip_shows_its_end()
    {
        var cast = Start(seconds: 1);
        game.TapWhenReady(Progress.btn_OK);
        game.WaitUntil(() => Report.closeButton.Active);
        var icon = Report.flyingObjects[0];
        game.Tap(Report.closeButton);
        // Closing keeps the script in FilmingFinish, and this is what lets the next tap on the
        // slot open the report again. The icon was fetched before closing, since it has to be
        // checked after its destruction.
        Assert.Equal((true, ScriptState.FilmingFinish), (icon.IsDestroyed, Script.state));

        game.TapSlot();
        game.Tap(Report.skipButton);
        game.Wait(2);
        Assert.Equal(cast[0].ValueIn(MovieType.Romance), Report.movieTypeItems[0].curReq);
        Assert.True(game.CanTap(Report.okButton));
    }

    /// <summary>
    /// The same row object is watched across both showings. A count-up left running from the first
    /// would write a value above zero into it, whereas the new showing has not begun to count after
    /// 0.3 seconds.
    /// </summary>
    [Fact]
    public void A_report_closed_while_a_row_counts_up_opens_again_from_nothing()
    {
        Start(seconds: 1);
        game.TapWhenReady(Progress.btn_OK);
        var row = Report.movieTypeItems[0];
        game.WaitUntil(() => row.curReq > 0, seconds: 5);
        Report.Close();
        game.TapSlot();
        game.Wait(0.3);

        Assert.Equal(0, row.curReq);
    }

    /// <summary>
    /// With income and cost both zero, a share such as 0 / 0 is NaN in floating point. The pin's
    /// position must stay finite and the three texts must read a plain zero.
    /// </summary>
    [Fact]
    public void A_run_that_earned_and_cost_nothing_shows_its_result_in_numbers()
    {
        game.StockStudio(1, script => (script.state, script.finalTotalIncome, script.filmingCost) = (ScriptState.ReleaseFinish, 0, 0));
        game.TapSlot();
        game.Wait(4);

        var result = game.Studios.releaseMovieResultPanelView;
        Assert.True(float.IsFinite(result.incomePin.AnchoredPosition.X));
        Assert.All(new[] { result.incomeText, result.costText, result.gainIncomeText }, text => Assert.Equal($"{WorldMoney.Tag}0", text.Text));
    }

    /// <summary>A loss that the doubled income turns into a gain: 600 earned against 1000 spent.</summary>
    [Theory]
    [InlineData(false, "LoseToGain")]
    [InlineData(true, "Gain")]
    public void A_loss_turns_on_the_board_only_when_the_board_has_shown_it(bool advertBeforeTheBarEnds, string board)
    {
        // Without the advert the run loses 600 - 1000 = -400; doubled, it gains 1200 - 1000 = 200.
        // The final figure is the same in both rows, and the board's state tells whether it turned
        // over from a loss or came up as a gain at once.
        var result = game.Studios.releaseMovieResultPanelView;
        game.StockStudio(1, script => (script.state, script.finalTotalIncome, script.filmingCost, script.movieGrade) = (ScriptState.ReleaseFinish, 600, 1000, MovieRate.B));
        game.TapSlot();
        if (advertBeforeTheBarEnds)
        {
            // The trailer stands in for adverts of any length; this one ends a part before the board comes up.
            game.WaitUntil(() => result.currentFillBarIndex == result.fillBars.Count - 2, seconds: 5);
            game.Tap(result.adsButton);
            // Finished has to come before Closed, as with an advert watched to its end. Sending
            // both by hand brings the reward in while the bar is still filling.
            IronSourceController.Instance.HandleShowResult(IronSourceController.ShowResult.Finished);
            IronSourceController.Instance.HandleShowResult(IronSourceController.ShowResult.Closed);
        }
        else
        {
            game.WaitUntil(() => result.finalIncomeBoardAnim.IsIn("Lose"), seconds: 5);
            game.Tap(result.adsButton);
        }

        game.WatchTrailer();
        game.Wait(2);

        Assert.Equal((board, $"{WorldMoney.Tag}200"), (result.finalIncomeBoardAnim.StateName, result.gainIncomeText.Text));
    }

    [Fact]
    public void A_loss_whose_first_part_earned_nothing_never_shows_a_figure_out_of_range()
    {
        var result = game.Studios.releaseMovieResultPanelView;
        // Thirty trend ticks at 20 make up the whole 600, so nothing is left for the income
        // outside the trend. This makes the first part of the bar zero, and the early look after
        // 0.3 seconds falls within it.
        game.StockStudio(1, script => (script.state, script.incomePerTick, script.hitTrendNum, script.finalTotalIncome, script.filmingCost, script.movieGrade)
            = (ScriptState.ReleaseFinish, 20, 30, 600, 1000, MovieRate.B));
        game.TapSlot();
        game.Wait(0.3);

        Assert.All(new[] { result.incomeText, result.costText }, text => Assert.Equal($"{WorldMoney.Tag}0", text.Text));
    }

    /// <summary>
    /// A topic in the current trend doubles the 100 a tick to 200, so thirty ticks pay 6000. Ticks
    /// come about once a second: 3 seconds played and 5 away give at least 7, and 7 more while
    /// closed bring them to 15 or above. The total must equal ticks times 200, so that neither the
    /// pause nor the relaunch pays a tick twice.
    /// </summary>
    [Fact]
    public void A_theatre_run_pays_each_of_its_thirty_ticks_once_and_is_then_booked()
    {
        var slot = game.StockStudio(1, script => script.incomePerTick = 100);
        slot.scriptModel.topicA = [Enum.GetValues<MovieType>().First(SeasonSystem.Instance.MatchTrend)];
        slot.ReleaseMovie(900);
        game.Wait(3);
        game.Away(5);
        Assert.Equal((true, 200d * Script.rewardTickPassed), (Script.rewardTickPassed >= 7, Script.finalTotalIncome));
        game.Relaunch(secondsClosed: 7);
        game.SkipToMainScene();
        Assert.InRange(Script.rewardTickPassed, 15, 20);

        game.TakeOfflineEarnings();
        game.TapSlot();
        game.TapWhenReady(game.Studios.movieOnTheaterPanelView.offScreenButton, seconds: 20);
        Assert.Equal((6000, 6000, 30), (Script.finalTotalIncome, game.Save.SimulationCash, Script.hitTrendNum));

        var result = game.Studios.releaseMovieResultPanelView;
        game.Wait(4);
        Assert.Equal($"<sprite=0>{NumberFormatter.MinifyFormat(6000)}", result.gainIncomeText.Text);
        // The advert adds a second 6000 to the cash and can be used once. The box office recorded
        // on confirming stays at 6000, without the bonus.
        game.Tap(result.adsButton);
        game.WatchTrailer();
        Assert.Equal((12_000, false), (game.Save.SimulationCash, game.CanTap(result.adsButton)));

        game.TapWhenReady(result.confirmButton);
        Assert.Equal((ScriptState.NoScript, 6000), (Script.state, game.Save.accumulatedBoxOffice[$"{Script.scriptId}"]));
        Assert.False(game.Studios.IsShowingUI());
    }

    /// <summary>
    /// The thirty ticks are paid within 32 seconds, well before the 45-second countdown ends. The
    /// run is booked in between, and the last 15 seconds pass the countdown's end, which must not
    /// revive the empty slot.
    /// </summary>
    [Fact]
    public void A_theatre_run_booked_before_its_countdown_ends_does_not_come_back()
    {
        var slot = game.StockStudio(1, script => script.incomePerTick = 100);
        slot.ReleaseMovie(45);
        game.Wait(32);
        game.TapSlot();
        game.TapWhenReady(game.Studios.releaseMovieResultPanelView.confirmButton);
        game.Wait(15);

        Assert.Equal(ScriptState.NoScript, Script.state);
    }

    /// <summary>
    /// Six stars share the strip named for five, so the rarity is held to the highest strip
    /// expected here.
    /// </summary>
    [Theory]
    [InlineData(1, "poster_star_01")]
    [InlineData(6, "poster_star_05")]
    public void The_theatre_run_shows_its_star_strip_and_opens_not_at_all_once_it_has_paid(int stars, string strip)
    {
        var slot = game.StockStudio(1, script => script.rarityId = stars);
        slot.ReleaseMovie(900);
        game.TapSlot();
        var panel = game.Studios.movieOnTheaterPanelView;
        Assert.Equal(strip, panel.starImage.Picture?.Name);

        game.TapWhenReady(panel.closeButton);
        game.Wait(1);
        // The run is marked as fully paid by hand before OnShow is called. The panel must then
        // stay hidden and also leave isDialogOpened false, since a flag set without a panel would
        // have nothing on screen to clear it.
        slot.scriptModel.rewardTickPassed = TheatreRun.Ticks;
        panel.OnShow(slot);
        Assert.False(panel.IsShown || SimulationController.Instance.isDialogOpened);
    }

    [Fact]
    public void A_film_without_a_director_shows_the_stand_in_and_not_the_director_of_the_film_shown_before()
    {
        // A director is active for the first film and none, written as 0, for the second. The
        // check that the first film had director data keeps the test from passing on a panel that
        // was empty all along.
        game.Save.CurrentActiveDirectorCard = DataManager.Instance.CollectiblesEntity.Params.Last(card => card.Area == ManagerArea.Director).CollectibleID;
        Start(seconds: 600);
        var directed = Progress.DirectorObj.Data;
        game.CloseProgress();

        game.Save.CurrentActiveDirectorCard = 0;
        game.StockStudio(2, script => script.baseFilmingTime = 600);
        game.StartFilming(2, game.GivePopstar(102, level: 5));
        Assert.Equal((0, false), (game.Slot(2).scriptModel.scriptDirector, directed is null));
        Assert.Same(Skeletons.Find("director"), Progress.DirectorObj.Data);
    }

    /// <summary>
    /// Casts copies of one actor at level 5 and films for the given number of seconds. The slot
    /// takes at most four, so castSize should lie between 1 and 4. arrangeFirst changes the first
    /// member before filming begins, so that the film and its report see the change; the cast is
    /// returned for working out expected values.
    /// </summary>
    MiniPopstarData[] Start(int seconds, int castSize = 1, Action<MiniPopstarData>? arrangeFirst = null)
    {
        MiniPopstarData[] cast = [.. Enumerable.Range(0, castSize).Select(_ => game.GivePopstar(102, level: 5))];
        arrangeFirst?.Invoke(cast[0]);
        game.StockStudio(1, script => (script.baseFilmingTime, script.popstarMax) = (seconds, 4));
        game.StartFilming(1, cast);
        return cast;
    }
}
