/*
 * Covers boosters from the inventory to their end: how factors add up, how time runs down, how a
 * film is shortened, and what the dialogs list. A use through Controller.UseItem is recorded
 * twice, as a run in the BoostController and as a boost in the lobby, and the tests read one or
 * the other. A booster has to be added before it can be used, since a use spends one that is held.
 * Two tests pass the inventory by and work on the lobby's boost directly.
 */
namespace ReruLumora.Game.Tests.Items;

public class BoosterTests
{
    [Fact]
    public void Runs_of_one_multiple_extend_and_different_ones_add_up_until_they_end()
    {
        using var game = TestGame.AfterTutorial();
        var (two, five, boosts) = (game.BoosterOf(2), game.BoosterOf(5), game.Controller.BoostController);
        (two.ActiveTimeSeconds, five.ActiveTimeSeconds) = (3, 2);
        foreach (var booster in new[] { two, two, five })
        {
            game.Controller.AddItem(booster.ItemID, showEffect: false);
            game.Controller.UseItem(booster.ItemID, showEffect: false);
        }

        // The two runs of 2x join into one of 6 seconds, while the 5x lasts 2 seconds beside it.
        // The checks fall at 1, 5 and 7 seconds: first 2 + 5 = 7, then the 2x alone, then no
        // boost, which is factor 1.
        foreach (var (seconds, factor) in new[] { (1, 7), (4, 2), (2, 1) })
        {
            game.Wait(seconds);
            Assert.Equal(factor, boosts.TotalBoostFactor);
        }

        // A finished run also takes its entry out of the save, so nothing is left to be picked up
        // at a later start.
        Assert.Empty(game.Save.BoostMultipleStartTime);
    }

    /// <summary>
    /// A null for away calls MinusTimer without an argument, which takes off one second: 1.5 leaves
    /// 0.5. A null for after means that the entry is gone, as with 0.17, 1 and 100 - 100, where
    /// nothing is left. The last row shows that a negative time does not lengthen a boost: 100
    /// stays 100.
    /// </summary>
    [Theory]
    [InlineData(1.5, null, 0.5)]
    [InlineData(0.17, null, null)]
    [InlineData(1, null, null)]
    [InlineData(100, 40.0, 60.0)]
    [InlineData(100, 100.0, null)]
    [InlineData(100, -50.0, 100.0)]
    public void A_lobby_boosters_countdown_ends_at_zero_and_the_entry_goes_in_the_same_step(double left, double? away, double? after)
    {
        var booster = new LobbyBooster { dict_booster_life_time = { [2] = left } };
        if (away is { } seconds)
            booster.MinusTimer(seconds);
        else
            booster.MinusTimer();
        // A missing key becomes null, so one comparison covers both a remaining time and a removed
        // entry.
        Assert.Equal(after, booster.dict_booster_life_time.TryGetValue(2, out var rest) ? rest : null);
    }

    [Fact]
    public void A_lobby_booster_loses_the_time_played_in_the_other_world_once()
    {
        using var game = TestGame.AfterTutorial();
        var booster = game.BoosterOf(2);
        game.Controller.AddItem(booster.ItemID, showEffect: false);
        game.Controller.UseItem(booster.ItemID, showEffect: false);
        // The booster runs down while the other world is played, and the game is closed there.
        game.MoveToWorld(Worlds.SecondCity);
        game.Wait(90);
        game.Relaunch(secondsClosed: 60);
        game.SkipToMainScene();

        // The game was closed in the second city, yet it starts in the first, where the booster
        // was used.
        Assert.Equal(Worlds.FirstCity, (Worlds)DataManager.CurrentWorldNumber);
        // 90 seconds played plus 60 closed make 150, and the bounds allow for the switch and the
        // start. Were the time taken off twice, about 300 seconds would be gone and the lower
        // bound would fail.
        Assert.InRange(game.Lobby.GetCurrentBoostMaxTime(), booster.ActiveTimeSeconds - 160, booster.ActiveTimeSeconds - 145);
    }

    [Fact]
    public void The_overview_puts_each_boost_on_a_line_of_its_own_and_then_their_sum()
    {
        using var game = TestGame.AfterTutorial();
        foreach (var booster in new[] { game.BoosterOf(2), game.BoosterOf(5) })
        {
            game.Controller.AddItem(booster.ItemID, showEffect: false);
            game.Controller.UseItem(booster.ItemID, showEffect: false);
        }
        var overview = Templates.Instantiate<DialogBoostOverview>(game.Controller.DialogController);
        // The step lets the dialog write its texts. The remaining times are read after it, with no
        // time passing in between, so they match the ones on show.
        game.Step();
        var left = game.Controller.BoostController.BoostItemRemainTime.Values.Select(ticks => NumberFormatter.FormatTimeString(ticks / TimeSpan.TicksPerSecond)).ToList();

        // The three columns are single texts that line up by their line breaks: a plus beside each
        // boost, an empty line, then the equals sign beside the sum, 2 + 5 = 7. The times column
        // ends in empty lines since the sum has none.
        Assert.Equal(("+\n+\n\n=\n", "2x Income Boost\n5x Income Boost\n\n7x Income", $"{left[0]}\n{left[1]}\n\n"),
            (overview.LeftText.Text, overview.MiddleText.Text, overview.RightText.Text));
    }

    [Fact]
    public void A_used_up_entry_gives_nothing()
    {
        using var game = TestGame.AfterTutorial();
        var booster = game.BoosterOf(2).ItemID;
        game.Controller.AddItem(booster, showEffect: false);
        // Spends the only booster but leaves its entry in Held at 0. UseItem then meets an entry
        // with nothing in it: the count must not go below zero and no run may start.
        game.Controller.ConsumeItem(booster);
        game.Controller.UseItem(booster);

        Assert.Equal(0, Inventory.Held[booster]);
        Assert.Empty(game.Save.BoostMultipleEndTime);
    }

    [Fact]
    public void A_speed_up_passes_on_the_boosters_time_and_spends_nothing_without_a_receiver()
    {
        using var game = TestGame.AfterTutorial();
        var (booster, dialogs, ticks) = (game.BoosterOf(2), game.Controller.DialogController, 0L);
        game.Controller.AddItem(booster.ItemID, showEffect: false, count: 2);
        // The callback receives the time saved, in ticks. Adding up instead of assigning would
        // expose a second call.
        dialogs.DialogConfirmSpeedUp.OnShow(null, saved => ticks += saved, null);
        game.TapWhenReady(dialogs.DialogConfirmSpeedUp.boosterButton);
        game.TapWhenReady(game.Find<OwnedBoosterItem>().useButton);

        // Opened by itself, the inventory has nobody to pass the time to. It shows the text for
        // having no booster, and the tap on the use button must spend nothing.
        dialogs.DialogBoosterInventory.OnShow();
        Assert.True(dialogs.DialogBoosterInventory.noBoosterText.IsShown);
        game.TapWhenReady(game.Find<OwnedBoosterItem>().useButton);

        // Of two boosters one is left and the ticks hold one booster's time, so the first tap
        // alone has counted.
        Assert.Equal((booster.ActiveTimeSeconds * TimeSpan.TicksPerSecond, 1), (ticks, Inventory.Held[booster.ItemID]));
        Assert.False(game.Save.b_lobby_boost_red);
    }

    [Fact]
    public void One_booster_used_at_once_and_one_kept_for_the_lobby_add_up_and_count_down()
    {
        using var game = TestGame.AfterTutorial();
        var five = game.BoosterOf(5);
        game.Controller.AddMultiItem(new() { [game.BoosterOf(2).ItemID] = 1, [five.ItemID] = 1 });
        // The popup shows the two boosters one after the other. The first is used on the spot and
        // the second goes to the inventory, where it lights the lobby's boost point until it is
        // used.
        game.TapWhenReady(game.RewardPopup.instantUseBtn);
        game.TapWhenReady(game.RewardPopup.toInventoryBtn);
        var lobby = game.GoToLobby();
        Assert.True(lobby.obj_boost_point.Active);

        game.Tap(lobby.btn_boost);
        game.Tap(Assert.Single(Stage.FindAllShown<OwnedBoosterItem>()).useButton);
        // 2 + 5 = 7, and the point goes out because no booster is waiting any more.
        Assert.Equal((7, false), (game.Lobby.GetCurrentBoostMultipiler(), lobby.obj_boost_point.Active));

        game.Tap(lobby.btn_boost);
        // Three seconds below the full time is a value the list shows only if its countdown moves
        // while the dialog is open.
        game.WaitUntil(() => game.Shows(DoctorStrange.SeccondsToTimeString(five.ActiveTimeSeconds - 3)), seconds: 5);
        var inventory = game.Find<DialogBoosterInventory>();
        Assert.Equal((true, false), (inventory.emptyOwnedItem.IsShown, inventory.noBoosterText.IsShown));
    }

    [Fact]
    public void A_lobby_boost_of_more_than_a_day_counts_its_hours_past_24()
    {
        using var game = TestGame.AfterTutorial();
        // 90000 seconds are 25 hours. One step later the display must read 24:59 and some seconds;
        // a format that wraps at a day would show 0 hours.
        game.Lobby.UseBoosterOnLobby(new ItemsEntity.Param { ItemType = (int)ItemCode.Booster, CompleteIncomeIncreaseFactor = 2, ActiveTimeSeconds = 90000 });
        game.Controller.DialogController.DialogBoosterInventory.OnLobbyShow();
        game.Step();
        Assert.StartsWith("24:59:", game.Find<ActivatedBoosterItem>().timeText.Text);
    }

    [Fact]
    public void Using_a_booster_as_an_item_boosts_the_income_for_its_time_each_use()
    {
        using var game = TestGame.AfterTutorial();
        var booster = game.BoosterOf(2);
        game.Controller.AddItem(booster.ItemID, showEffect: false, count: 2);
        game.Controller.UseItem(booster.ItemID, showEffect: false);
        game.Controller.UseItem(booster.ItemID, showEffect: false);

        // The run that the overview lists pays nothing by itself: the income is the lobby's boost.
        Assert.Equal(2, game.Lobby.GetCurrentBoostMultipiler());
        // Two uses of one multiple keep the factor at 2 and join their times. The two seconds of
        // slack cover what passes between the uses and the check.
        Assert.InRange(game.Lobby.GetCurrentBoostMaxTime(), 2 * booster.ActiveTimeSeconds - 2, 2 * booster.ActiveTimeSeconds);
    }

    [Fact]
    public void A_booster_takes_its_time_off_a_film_whose_gem_price_then_falls_while_the_player_hesitates()
    {
        using var game = TestGame.AfterTutorial(cash: 1e9, gems: 50);
        var booster = game.BoosterOf(2);
        game.Controller.AddItem(booster.ItemID, showEffect: false);
        // The film lasts 315 seconds longer than the booster, so the booster cannot finish it and
        // leaves at most 315 seconds to pay for.
        var script = game.StockStudio(1, script => script.baseFilmingTime = (int)booster.ActiveTimeSeconds + 315).scriptModel;
        game.StartFilming(1, game.GivePopstar(102));
        game.Tap(game.Progress.useBoostBtn);
        game.TapWhenReady(game.Find<OwnedBoosterItem>().useButton);
        Assert.InRange(script.remainTime, 310, 315);

        game.Wait(1);
        game.TapSlot();
        game.TapWhenReady(game.Progress.useCashBtn);
        var dialog = game.Find<DialogGemUsage>();
        Assert.Equal("100", dialog.cashAmount.Text);
        // The dialog stays open while the film runs on. From just over 310 seconds left, the price
        // drops from 100 to 50 within the 15 seconds allowed.
        game.WaitUntil(() => dialog.cashAmount.Text == "50", seconds: 15);
        game.Tap(dialog.confirmButton);
        // The player has exactly 50 gems, so the payment goes through only at the lowered price;
        // at the 100 first shown it would be refused.
        Assert.Equal((0, SimulationEnum.ScriptState.FilmingFinish), (game.Gems, script.state));
    }
}
