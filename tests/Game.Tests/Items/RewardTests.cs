/*
 * Runs item rewards through a simulated game and checks what is granted, what the popup shows and
 * how it closes. Each test starts its own TestGame and disposes it at the end, then reads
 * DataManager.Instance and other static lookups only after that start. Rewards enter either
 * through game.Controller, which changes the balances and by default also shows the popup, or
 * straight through game.RewardPopup when only the display matters. Taps and waits then drive the
 * popup, which holds later rewards back until the current one is dismissed. The remaining tests
 * read texts, pictures and cash values directly from hand-made item records, or drive the gem
 * dialog.
 */
namespace ReruLumora.Game.Tests.Items;

public class RewardTests
{
    /// <summary>
    /// The tests tap this point to dismiss the reward on show, so it must stay clear of the popup's
    /// own buttons.
    /// </summary>
    static readonly Vector2 Background = new(60, 900);

    [Fact]
    public void Rewards_show_one_at_a_time_in_order_and_sound_after_half_a_second()
    {
        using var game = TestGame.AfterTutorial();
        ItemsEntity.Param[] items = [game.ItemOf(ItemCode.Gems), game.ItemOf(ItemCode.Cash), game.ItemOf(ItemCode.Ticket)];
        // Gems and cash are compared with the bare item amounts below, so they must start at zero
        // here. Tickets are measured as a gain over this starting count instead.
        var tickets = game.Save.GachaTicket;
        game.Controller.AddMultiItem(items.ToDictionary(item => item.ItemID, _ => 1));
        Assert.Equal((items[0].SuperCashAmount, items[1].MovieCoinsAmount, items[2].GachaTicket), (game.Gems, game.Cash, game.Save.GachaTicket - tickets));

        // The two waits straddle the half second: at 0.4 s the sound must still be silent, at 0.6
        // s it must be audible.
        game.Wait(0.4);
        Assert.DoesNotContain(DATA_RESOURCES.AUDIO.Reward, game.Speakers.Audible);
        game.Wait(0.2);
        Assert.Contains(DATA_RESOURCES.AUDIO.Reward, game.Speakers.Audible);

        // The rewards must appear in the order of the list. Each pass checks the one on show, then
        // the tap dismisses it and must bring up the next before the following pass reads the
        // texts.
        foreach (var item in items)
        {
            Assert.Equal((item.ItemDescription, item.ItemSprite), (game.RewardPopup.miscellAmount.Text, game.RewardPopup.miscellIcon.Picture));
            game.TapAt(Background);
        }

        // Both halves must be false: a closed popup whose blurBG still caught taps would block the
        // screen beneath it.
        Assert.False(game.RewardPopup.isOpen || game.CanTap(game.RewardPopup.blurBG));
    }

    [Fact]
    public void Every_item_of_the_table_can_be_granted_described_and_dismissed()
    {
        using var game = TestGame.AfterTutorial();
        var items = DataManager.Instance.ItemsEntity.Params.Where(item => item.Code != ItemCode.Chest);
        // The two appended records are not rows of the table and keep ItemID 0, which exempts them
        // from the picture and description check below. They must still be granted, shown and
        // dismissed like the others.
        foreach (var item in items.Append(new() { ItemType = (int)ItemCode.CashPopup }).Append(new() { ItemType = (int)ItemCode.PrestigeUnlock }))
        {
            game.Controller.AddCustomItem(item);
            game.Step();
            Assert.True(item.ItemID == 0 || (item.ItemSprite is not null && item.ItemDescription != "Coming Soon!!"), $"item {item.ItemID}");
            // A permanent multiplier has no time to show and is not to be used up.
            Assert.Equal((item.Code == ItemCode.Booster, item.Code == ItemCode.Booster), (game.RewardPopup.instantUseBtn.IsShown, game.RewardPopup.durationText.IsShown));
            game.TapAt(Background);
            // A reward left pending would be shown in place of the next item and spoil that item's
            // checks.
            Assert.Empty(game.RewardPopup.pendingRewards);
        }

        // No script may be lost or merged with another: the saved list must end up exactly as long
        // as the number of script items granted.
        Assert.Equal(items.Count(item => item.Code == ItemCode.Script), game.Save.currentSavedScript.Count);
    }

    [Theory]
    [InlineData(Language.English, "5SkillPointRed", "Common Studio", "Change current trend to Science for 1h!")]
    [InlineData(Language.TraditionalChinese, "5 紅色技能點", "普通影迷", "將潮流改為科幻，持續 1h！")]
    public void Points_cards_and_trends_are_named_by_their_kinds(Language language, string points, string cards, string trend)
    {
        using var game = TestGame.AfterTutorial();
        Texts.Language = language;
        // The area and the rarity chosen here are what the expected card name is made of: Studio
        // with rarity 0 reads "Common Studio" in English.
        var fan = DataManager.Instance.CollectiblesDictionary.Values.First(card => card.Area == ManagerArea.Studio && card.RarityID == 0);
        ItemsEntity.Param[] items =
        [
            new() { ItemType = (int)ItemCode.SkillPoints, SkillPathID = 1, SkillPointAmount = 5 },
            new() { ItemType = (int)ItemCode.CardParts, CollectibleID = fan.CollectibleID, CollectibleAmount = 3 },
            new() { ItemType = (int)ItemCode.Trend, TrendType = (int)SimulationEnum.MovieType.Science, ActiveTrendSeconds = 3600 },
        ];

        // The four entries follow the order in AllTexts. Points and trends use one wording
        // throughout, while cards give the amount (x3) first and last and the kind in the middle
        // two.
        Assert.Equal([points, points, points, points], AllTexts(items[0]));
        Assert.Equal(["x3", cards, cards, "x3"], AllTexts(items[1]));
        Assert.Equal([trend, trend, trend, trend], AllTexts(items[2]));

        static string[] AllTexts(ItemsEntity.Param item) => [item.ItemDescription, item.ItemFullDescription, item.ItemIAPDesc, item.ItemIAPTitle];
    }

    [Fact]
    public void A_popup_that_cannot_be_filled_still_closes_and_the_next_one_shows()
    {
        using var game = TestGame.AfterTutorial();
        var gems = game.ItemOf(ItemCode.Gems);
        // The bad script id does no harm in this call. The fault comes up in the next Step, when
        // the popup is filled, so the assertion has to wrap the step.
        game.RewardPopup.ShowAddItemEffect(new ItemsEntity.Param { ItemType = (int)ItemCode.Script, ItemScriptID = -1 });
        Assert.Throws<GameFault>(() => game.Step());
        // The gems are queued behind the popup that failed. The first tap must close that one and
        // bring the gems up, and the second tap closes the gems.
        game.RewardPopup.ShowAddItemEffect(gems);
        game.TapAt(Background);

        Assert.Equal(gems.ItemDescription, game.RewardPopup.miscellAmount.Text);
        game.TapAt(Background);
        Assert.False(game.RewardPopup.isOpen);
    }

    [Fact]
    public void A_button_whose_callback_shuts_every_window_leaves_the_next_reward_on_the_screen()
    {
        using var game = TestGame.AfterTutorial();
        var gems = game.ItemOf(ItemCode.Gems);
        // The callback runs when OK is tapped. By then the gems are already waiting, so shutting
        // every window happens between the script's closing and the gems' showing and must not
        // take the gems along.
        game.RewardPopup.ShowAddScriptEffect(new ScriptModel(DataManager.Instance.itemScript.dataList[0]), game.Tutorial.ShutAllUIs);
        game.RewardPopup.ShowAddItemEffect(gems);
        game.TapWhenReady(game.RewardPopup.okBtn_Script);

        Assert.True(game.RewardPopup.isOpen);
        Assert.Equal(gems.ItemDescription, game.RewardPopup.miscellAmount.Text);
    }

    [Fact]
    public void A_list_with_gems_is_granted_once_and_then_shown()
    {
        using var game = TestGame.AfterTutorial();
        var booster = game.BoosterOf(2).ItemID;
        // The boosters and the gems go in by one call. Granting the list a second time when it is
        // shown would leave 6 boosters or 80 gems instead of 3 and 40.
        game.Controller.AddMultiItem(new() { [booster] = 3 }, superCashGain: 40);
        game.TapWhenReady(game.RewardPopup.toInventoryBtn);

        Assert.Equal((3, 40), (Inventory.Held[booster], game.Gems));
        Assert.False(game.Shows<ReceiveEffect>() || game.RewardPopup.isOpen);
    }

    [Fact]
    public void Studio_income_is_paid_into_the_cash_that_can_be_spent()
    {
        using var game = TestGame.AfterTutorial();
        var item = new ItemsEntity.Param { ItemType = (int)ItemCode.StudioIncome, InstantMoneyTime = 3600 };
        game.Controller.AddCustomItem(item, showEffect: false);

        // Without this check an item worth nothing would pass the equality below as 0 == 0.
        Assert.True(game.Cash > 0);
        Assert.Equal(item.CashValue, game.Cash);
    }

    [Theory]
    [InlineData(ItemCode.CinemaIncome)]
    [InlineData(ItemCode.AudienceTips)]
    public void Cinema_income_rewards_pay_what_every_worlds_cinemas_earn_into_the_current_world(ItemCode code)
    {
        using var game = TestGame.AfterTutorial();
        game.PutMovieOn(1);
        game.PutMovieOn(2);
        game.Partners.UpdateHouseNewMovie(game.FinishedMovie(), Worlds.FirstCity, 1);
        // One record serves both codes, so both amounts are set to the same 900, whichever of them
        // the code reads.
        var item = new ItemsEntity.Param { ItemType = (int)code, AudienceTips = 900, InstantMovieCoins = 900 };
        // CashValue follows the state of the game at the moment it is read. The test therefore
        // reads it again after the move and after a new movie, and keeps the earlier results in
        // locals.
        var atHome = item.CashValue;
        Assert.True(atHome > 0);

        // A world just opened, where no house shows a movie yet, still pays what the cinemas at home earn.
        game.MoveToWorld(Worlds.SecondCity);
        var abroad = item.CashValue;
        Assert.Equal(atHome, abroad, tolerance: atHome / 100);
        Assert.NotEqual("x0", item.ItemDescription);
        // The grant must land in the current world's cash alone, so the home balance is noted
        // before it and must be unchanged after it.
        var cashAtHome = game.Save.worldCash[Worlds.FirstCity];
        game.Controller.AddCustomItem(item, showEffect: false);
        Assert.Equal(abroad, game.Cash, tolerance: abroad / 100);
        Assert.Equal(cashAtHome, game.Save.worldCash[Worlds.FirstCity]);

        game.PutMovieOn(1);
        // One more showing in the second world must raise the value by at least 1%. The upper
        // bound is only there because InRange needs one.
        Assert.InRange(item.CashValue, abroad * 1.01, double.MaxValue);
    }

    [Theory]
    [InlineData(799.99, 0)]
    [InlineData(800, 1)]
    [InlineData(20000, 5)]
    public void More_gems_make_a_larger_heap(double gems, int tier)
    {
        using var game = TestGame.Launch();
        // Assert.Same compares references, so Art.Get has to hand out the same picture object for
        // the same name.
        Assert.Same(Art.Get(DATA_IMAGE.SuperCashIconGroup[tier]), new ItemsEntity.Param { SuperCashAmount = gems }.ItemSprite);
    }

    [Fact]
    public void The_gem_dialog_charges_its_openers_latest_price_and_only_toasts_when_gems_are_short()
    {
        using var game = TestGame.AfterTutorial(gems: 60);
        var dialog = game.Controller.DialogController.DialogGemUsage;
        var (paid, declined) = (0, 0);
        // The first argument names the opener, here the test itself, and later price changes are
        // matched against it.
        void Ask() => dialog.OnShow(this, "Title", "Text", 100, confirmCallback: () => paid++, closeCallback: () => declined++);

        Ask();
        game.TapWhenReady(dialog.confirmButton);
        // With 60 gems against a price of 100, confirming closes the dialog, leaves the gems alone
        // and skips the confirm callback.
        Assert.Equal((60, 0, game.Text("Not_Enough_Gems"), false), (game.Gems, paid, game.Toast, dialog.Active));

        Ask();
        // The opener's new price of 50 counts and the other object's price of 1 is ignored, so 60
        // - 50 leaves 10 gems. The declined count of 0 also covers the refusal above.
        dialog.SetPrice(this, 50);
        dialog.SetPrice(game, 1);
        game.TapWhenReady(dialog.confirmButton);
        Assert.Equal((10, 1, 0), (game.Gems, paid, declined));

        Ask();
        // Leaving by the back key counts as declining, so only the close callback runs.
        game.Back();
        Assert.Equal((1, 1), (paid, declined));
    }

    [Fact]
    public void A_popstar_names_its_genre_as_the_code_does_and_a_booster_its_days_as_the_inventory_does()
    {
        using var game = TestGame.AfterTutorial();
        var popstar = game.ItemOf(ItemCode.Popstar);
        // The popstar must be owned before its genre can be changed through GetOwnedPopstarByID.
        // It is granted without the effect so that the popup opens only after the change.
        game.Controller.AddCustomItem(popstar, showEffect: false);
        DataManager.Instance.GetOwnedPopstarByID(popstar.PopstarID)!.mainType = SimulationEnum.MovieType.Science;
        game.RewardPopup.ShowAddItemEffect(popstar);
        Assert.Equal("Science", game.RewardPopup.popstarMainTypeText.Text);
        game.TapAt(Background);

        // 90000 s is one day (86400 s) plus one hour (3600 s).
        game.RewardPopup.ShowAddItemEffect(new ItemsEntity.Param { ItemType = (int)ItemCode.Booster, CompleteIncomeIncreaseFactor = 2, ActiveTimeSeconds = 90000 });
        Assert.Equal("1d:1h", game.RewardPopup.durationText.Text);
    }

    [Fact]
    public void A_callers_own_cash_record_shows_no_popup_and_instant_cash_names_its_span()
    {
        using var game = TestGame.AfterTutorial();
        // A cash record made by hand opens no popup, unlike the table's cash item in the first
        // test.
        game.RewardPopup.ShowAddItemEffect(new ItemsEntity.Param { ItemType = (int)ItemCode.Cash, MovieCoinsAmount = 500 });
        Assert.False(game.RewardPopup.isOpen);

        game.RewardPopup.ShowAddItemEffect(new ItemsEntity.Param { ItemType = (int)ItemCode.InstantCash, InstantCashTime = 3600 });
        Assert.StartsWith("1h ", game.RewardPopup.miscellAmount.Text);
    }

    [Fact]
    public void The_texts_of_income_films_and_scripts_say_what_the_grant_pays()
    {
        using var game = TestGame.AfterTutorial();
        Assert.Equal("Instant get 1 h: 0 m: 0 s worthy of Simulation Cash!!",
            new ItemsEntity.Param { ItemType = (int)ItemCode.StudioIncome, InstantMoneyTime = 3600 }.ItemFullDescription);
        // 300 s divided by 3600 is 0.083 h, which is shown with two decimals as 0.08.
        Assert.Equal("0.08 h of showings,\nat the away rate", game.ItemOf(ItemCode.CinemaIncome, item => item.InstantMovieCoins == 300).ItemFullDescription);
        Assert.Equal(("x1", "x1"), (game.ItemOf(ItemCode.Movie).ItemDescription, game.ItemOf(ItemCode.Script).ItemDescription));
    }
}
