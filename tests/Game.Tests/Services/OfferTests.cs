/*
 * Drives the shop's timed offers and the older package sales through a running game, moving
 * objectives, countdowns and the clock so that hours need not pass. Timed offers live in the
 * countdown table of the shop, keyed by product id with the seconds left; the tests read that
 * table or replace it, then check the popup, the offer button and the shop entry that follow from
 * it. The last three tests deal with the older sales, whose state is asked from the package
 * controller after the clock is set and a frame has run.
 */
namespace ReruLumora.Game.Tests.Services;

/// <summary>The timed offers of the shop, and the sales of the older one.</summary>
public sealed class OfferTests
{
    /// <summary>
    /// A property rather than a field, so each use reads the current instance and not one from an
    /// earlier game.
    /// </summary>
    static Button OfferButton => SimulationStaticUIController.Instance.btn_popup_package;

    [Fact]
    public void An_offer_waits_for_its_objective_and_a_quiet_screen_and_is_sold_once()
    {
        using var game = TestGame.AfterTutorial();
        var row = game.ShopRow(row => row.limittime > 0);
        Assert.False(game.EntryOf(row).Active);
        game.SkipToObjective(row.conditionalcontent);
        var shop = game.OpenShop();
        Assert.True(game.EntryOf(row).Active);
        // At the objective itself the entry is already listed, but no countdown has begun; that
        // takes the next objective.
        Assert.Empty(game.Shop.IAPCountDown);

        game.SkipToObjective(row.conditionalcontent + 1);
        game.Shop.InitialPopUpPackage();
        game.Wait(2.5);
        // The open shop holds the popup back but not the clock: after 2.5 seconds, between 2 and 3
        // seconds are gone from the limit.
        Assert.False(game.Shows<PopUpIAPPackageDialog>());
        Assert.Equal(DoctorStrange.SecondsToTime((float)game.Shop.IAPCountDown[row.productid], TimeStack.Hour), OfferButton.Label.Text);
        Assert.InRange(row.limittime - game.Shop.IAPCountDown[row.productid], 2, 3);

        game.Tap(shop.buttonClose);
        game.WaitUntil(game.Shows<PopUpIAPPackageDialog>, seconds: 1);
        game.TapWhenReady(game.Find<PopUpIAPPackageDialog>().btn_buy);
        game.TapWhenReady(game.Find<DialogPackageConfirmPurchaseView>().buttonPurchase);
        game.CloseRewardPopups();

        // The second popup was queued before the purchase.
        Assert.False(game.Shows<PopUpIAPPackageDialog>() || OfferButton.Active || game.EntryOf(row).Active);
        // The total equals a single gemgain, so the purchase was granted once.
        Assert.Equal(row.gemgain, game.Gems);
    }

    [Fact]
    public void An_offer_pops_up_by_itself_comes_back_by_its_button_and_leaves_when_it_expires()
    {
        using var game = TestGame.AfterTutorial();
        var row = game.ShopRow(row => row.limittime > 0);
        game.SkipToObjective(row.conditionalcontent + 1);
        game.WaitUntil(game.Shows<PopUpIAPPackageDialog>, seconds: 1);
        var popup = game.Find<PopUpIAPPackageDialog>();
        game.TapWhenReady(popup.btn_close);

        game.TapWhenReady(OfferButton);
        game.TapWhenReady(popup.btn_switch_pose);
        // Cutting the countdown to one second while the popup is open lets it expire there. The
        // popup stays up at zero until it is closed, and the button and the shop entry are gone
        // afterwards.
        game.Shop.IAPCountDown[row.productid] = 1;
        game.Wait(1.5);
        Assert.Equal("0 s", popup.txt_remain_time.Text);
        game.Tap(popup.btn_close);

        game.OpenShop();
        Assert.False(OfferButton.Active || game.EntryOf(row).Active);
    }

    // Each request waits for a quiet screen of its own, so two made while the popup shows bring it back twice; but
    // none opens for an offer that was bought meanwhile.
    [Fact]
    public void Requests_made_while_the_popup_shows_bring_it_back_one_by_one_but_not_once_the_offer_is_bought()
    {
        using var game = TestGame.AfterTutorial();
        var row = game.ShopRow(row => row.limittime > 0);
        game.SkipToObjective(row.conditionalcontent + 1);
        game.WaitUntil(game.Shows<PopUpIAPPackageDialog>, seconds: 1);
        var popup = game.Find<PopUpIAPPackageDialog>();

        game.Shop.InitialPopUpPackage();
        game.Shop.InitialPopUpPackage();
        // Two requests were queued above, so closing the popup must bring it back twice.
        for (var reopened = 0; reopened < 2; reopened++)
        {
            game.TapWhenReady(popup.btn_close);
            game.WaitUntil(game.Shows<PopUpIAPPackageDialog>, seconds: 1);
        }

        // This request is still pending when the offer is bought. The wait at the end is as long
        // as the popup was given to reappear in the loop, so its absence there means that the
        // request was dropped.
        game.Shop.InitialPopUpPackage();
        game.TapWhenReady(popup.btn_buy);
        game.TapWhenReady(game.Find<DialogPackageConfirmPurchaseView>().buttonPurchase);
        game.CloseRewardPopups();
        game.Wait(1);
        Assert.False(game.Shows<PopUpIAPPackageDialog>());
        Assert.Equal(row.gemgain, game.Gems);
    }

    [Fact]
    public void The_timer_shows_the_shortest_running_offer_and_expired_ones_leave()
    {
        using var game = TestGame.AfterTutorial();
        var offers = game.Shop.IAPData.dataList.FindAll(row => row.limittime > 0);
        // Zip pairs the first three timed offers with 2, 0 and 4 seconds and ignores further ones.
        // The offer at 0 has expired, so the timer must show 2s and not the lowest number in the
        // table.
        game.Shop.IAPCountDown = offers.Zip([2L, 0, 4]).ToDictionary(pair => pair.First.productid, pair => pair.Second);
        game.Shop.UpdateConditionalContentView(callPopup: false);
        Assert.Equal(("2s", true), (game.Shop.PopUpPackageTimer(), OfferButton.Active));

        // This outlasts the longest countdown of 4 seconds; the popup is then left with the third
        // offer, the last to run out.
        game.Wait(4.1);
        Assert.False(OfferButton.Active);
        Assert.Equal(offers[2], game.Find<PopUpIAPPackageDialog>().currentIAPData);
    }

    // An expired offer stays in the table at 0; the button counts down the shortest running one, and follows each
    // tick in the next frame.
    [Theory]
    [InlineData(new long[] { 2, 0, 4 }, "2s")]
    [InlineData(new long[] { 4, 3, 0 }, "3s")]
    public void The_offer_button_counts_down_the_shortest_running_offer_frame_by_frame(long[] seconds, string shown)
    {
        using var game = TestGame.AfterTutorial();
        var offers = game.Shop.IAPData.dataList.FindAll(row => row.limittime > 0);
        game.Shop.IAPCountDown = offers.Zip(seconds).ToDictionary(pair => pair.First.productid, pair => pair.Second);
        game.Shop.UpdateConditionalContentView(callPopup: false);
        game.Step();
        Assert.Equal((shown, true), (OfferButton.Label.Text, OfferButton.Active));

        for (var frame = 0; frame < 2 * Clock.UpdatesPerSecond; frame++)
        {
            // The expected text is read before the step because the label shows the timer as it
            // stood one frame earlier; read afterwards, it would differ in a frame where a second
            // ticks. Two seconds of frames also cover the change in the first case from the
            // 2-second offer to the 4-second one.
            var due = game.Shop.PopUpPackageTimer();
            game.Step();
            Assert.Equal(due, OfferButton.Label.Text);
        }
    }

    /// <summary>
    /// The offer starts with 1000 seconds. Being away for 90 leaves 910, and 2000 would go below
    /// zero and stops at 0. A logout 500 seconds in the future, as after the clock was set back,
    /// adds time and gives 1500.
    /// </summary>
    [Theory]
    [InlineData(90, 910)]
    [InlineData(2000, 0)]
    [InlineData(-500, 1500)]
    public void Time_away_is_taken_off_at_start_up_only(int secondsAway, int left)
    {
        using var game = TestGame.AfterTutorial(arrange: save =>
        {
            (save.ConditionalIAPContentCountDownDict["offer"], save.ConditionalIAPContentCountDownDict["over"]) = (1000, 0);
            save.lastLogoutDate = Clock.Now.AddSeconds(-secondsAway).Ticks;
        });
        var afterStart = game.Shop.IAPCountDown["offer"];
        Assert.InRange(afterStart, left - 3, left);
        Assert.Equal(0, game.Shop.IAPCountDown["over"]);

        // A logout 300 seconds ago would take off 300 more if initializing again counted as a
        // start. Only the tick of the few frames in between, at most one second, is allowed.
        game.Save.lastLogoutDate = Clock.Now.AddSeconds(-300).Ticks;
        MainInitializer.Instance.ReInitialize();
        game.Step(5);
        Assert.InRange(game.Shop.IAPCountDown["offer"], afterStart - 1, afterStart);
    }

    [Fact]
    public void A_repeating_sale_moves_on_by_its_interval_less_its_duration()
    {
        using var game = TestGame.AfterTutorial();
        var (sales, package) = (game.Controller.IAPPackageController, DataManager.Instance.IAPPackageDictionary[IAP_PACKAGE_ID.EPIC_CHEST]);
        sales.StartSaleOffer(package.ProductID);

        // Each pair holds the seconds given to the clock and whether the sale must then run. With
        // a duration of 100 and an interval of 500 the values would be 0, 101 and 401. The step
        // after each lets the controller react before it is asked.
        foreach (var (seconds, runs) in new[] { (0, true), (package.SaleDuration + 1, false), (package.SaleInterval - package.SaleDuration + 1, true) })
        {
            game.Controller.SetCurrentTime(0, 0, 0, seconds);
            game.Step();
            Assert.Equal(runs, sales.IsOnSale(package.ProductID));
        }
    }

    [Fact]
    public void Each_Sunday_has_one_pack_of_three_prizes()
    {
        using var game = TestGame.AfterTutorial();
        for (var week = 0; week < 6; week++)
        {
            // The days are 6, 13, 20 and so on, one week apart.
            game.Controller.SetCurrentTime(7 * week + 6, 0, 0, 0);
            game.Step();
            // The flag was set at the end of the previous round, so from the second week on this
            // also proves that a new Sunday clears it.
            Assert.False(game.Save.PackageSundayPurchased);
            // Super cash counts as one prize whatever its amount: two items and 500 cash give 2 +
            // 1 = 3.
            Assert.Equal(3, game.Save.PackageHappySundayItem.Count + Math.Sign(game.Save.PackageSundaySuperCash));
            game.Save.PackageSundayPurchased = true;
            game.Step();
            Assert.False(game.Controller.IAPPackageController.IsOnSale(IAP_PACKAGE_ID.HAPPY_SUNDAY));
        }
    }

    [Fact]
    public void The_older_shop_shows_exact_discounts_and_grants_what_it_sells()
    {
        using var game = TestGame.AfterTutorial();
        // Costs of 5 and 4 make the discount exactly a fifth, shown as -20%, while the price
        // labels read one cent below each cost. They are set before the dialogs are created, which
        // show them.
        var package = DataManager.Instance.IAPPackageDictionary[IAP_PACKAGE_ID.STARTER_1];
        (package.IAPCost, package.IAPCostSale) = (5, 4);
        game.Controller.IAPPackageController.StartSaleOffer(package.ProductID);
        var shop = Templates.Instantiate<DialogSuperShop>(game.Controller.DialogController);
        game.Wait(1);

        game.Tap(game.Find<DialogSuperShopItem>().iapButton);
        game.TapWhenReady(shop.Incomex2Panel.Button);
        game.CloseRewardPopups();
        var (details, bought) = (Templates.Instantiate<DialogIAPContent>(game.Controller.DialogController), "");
        details.OnShow(package.ProductID, product => bought = product);
        Assert.Equal(("-20%", "4.99 USD", "3.99 USD"), (details.SalePercentText.Text, details.TextOldPrice.Text, details.buttonPurchase.Label.Text));
        game.TapWhenReady(details.buttonPurchase);

        // The callback must receive the product id of the sale, not the regular one, since the
        // package is bought while its sale runs.
        Assert.Equal((300, true, package.ProductIDSale), (game.Gems, game.Save.IAPCheckHavePurchaseIncomeX2, bought));
    }
}
