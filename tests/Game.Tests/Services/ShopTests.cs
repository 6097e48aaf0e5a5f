/*
 * Buys shop rows both through the dialogs and by calling ProcessBuyProduct, and checks the gems,
 * cash, items and records that result, as well as what the entries show. A test picks its row by
 * group, gives the player an exact sum, opens the shop and lets Confirm tap the entry and its
 * confirmation. The direct calls skip the dialogs, to try a second or a faulty purchase that the
 * screen might not offer. Rows are the game's own data, so a price changed on a row is the price
 * the shop then charges.
 */
namespace ReruLumora.Game.Tests.Services;

/// <summary>Buying in the shop.</summary>
public sealed class ShopTests
{
    [Fact]
    public void A_booster_is_sold_through_its_confirmation_until_the_gems_run_out()
    {
        using var game = TestGame.AfterTutorial();
        var row = game.ShopRow(row => row.Group == IAPType.Booster);
        // Enough for one purchase with one gem left over, so the second try has to fail for want
        // of gems.
        game.Gems = row.gemprice + 1;
        game.OpenShop();

        Assert.Equal(DialogItemConfirmPurchaseView.oriColor, Confirm(game, row));
        game.TapWhenReady(game.RewardPopup.toInventoryBtn);
        Confirm(game, row);

        Assert.Equal(game.Text("Not_Enough_Gems"), game.Toast);
        // One gem, one booster and one record: the refused purchase neither took, gave nor
        // recorded anything.
        Assert.Equal((1, 1, 1), (game.Gems, Inventory.Held[row.Item!.ItemID], game.Save.IAPRecord.Count));
    }

    [Fact]
    public void Instant_cash_takes_gems_only_while_the_cinema_earns()
    {
        using var game = TestGame.AfterTutorial();
        var row = game.ShopRow(row => row.Group == IAPType.InstantPopularity);
        game.Gems = row.gemprice;
        game.OpenShop();
        Confirm(game, row);
        // Nothing is on show yet, so there is no income to sell; the purchase is refused and the
        // gems stay.
        Assert.Equal((game.Text("IAP_NoIncome"), row.gemprice), (game.Toast, game.Gems));

        game.PutMovieOn(1);
        Confirm(game, row);
        Assert.Equal(0, game.Gems);
        // There is no upper limit because the movie may earn cash of its own while the game is
        // stepped.
        Assert.InRange(game.Cash, 0.9 * row.Item!.CashValue, double.MaxValue);
    }

    [Fact]
    public void The_cheapest_chest_costs_more_cash_each_time_up_to_the_last_price()
    {
        using var game = TestGame.AfterTutorial();
        var prices = DataManager.Instance.normalBoxPrice!.dataList;
        var row = game.ShopRow(row => row.IsCheapestChest);
        // Exactly the first price: it lights the entry's mark, and the purchase leaves 0.
        game.Cash = prices[0].price;
        game.OpenShop();
        Assert.True(((IAPMiscellaneousViewObject)game.EntryOf(row)).img_noti.Active);

        Assert.Equal(DialogItemConfirmPurchaseView.CashColor, Confirm(game, row));
        Assert.Equal((0, NumberFormatter.MinifyFormat(prices[1].price)), (game.Cash, game.EntryOf(row).priceText.Text));

        // With no cash left this purchase is refused, so the count, and with it the price, must
        // not move on.
        game.Shop.ProcessBuyProduct(row);
        Assert.Equal(1, game.Save.CheapestChestBuyCount);
        // As an index this would lie one past the end of the list, so the price has to stop at the
        // last entry.
        game.Save.CheapestChestBuyCount = prices.Count;
        Assert.Equal(prices[^1].price, ShopRows.CheapestChestPrice);
    }

    [Fact]
    public void The_chest_points_light_at_the_second_worlds_own_chest_price()
    {
        using var game = TestGame.AfterTutorial();
        game.MoveToWorld(Worlds.SecondCity);
        // Puts the daily gift a day away, so that it is not ready while the chest's mark is being
        // judged.
        DataManager.Instance.NextFreeIAPDailyRewardTime = game.Controller.GetCurrentTime().AddDays(1).Ticks;
        // After one purchase the price is no longer the first of the list, so the mark has to
        // follow the current price.
        game.Save.CheapestChestBuyCount = 1;
        game.OpenShop();
        var chest = (IAPMiscellaneousViewObject)game.EntryOf(game.ShopRow(row => row.IsCheapestChest));

        // One coin too few and then exactly enough: the limit itself must count as affordable.
        foreach (var (cash, lit) in new[] { (ShopRows.CheapestChestPrice - 1, false), (ShopRows.CheapestChestPrice, true) })
        {
            game.Cash = cash;
            // The marks are looked at a little over a second after the cash changed, not at once.
            game.Wait(1.1);
            var hud = game.Hud.redPointList.Exists(node => node.Name.Contains("Shop Point") && node.Active);
            Assert.Equal((lit, lit), (chest.img_noti.Active, hud));
        }
    }

    [Fact]
    public void The_second_worlds_cash_prices_and_amounts_show_its_own_coin()
    {
        using var game = TestGame.AfterTutorial();
        game.MoveToWorld(Worlds.SecondCity);
        game.OpenShop();
        // Index 1 holds the second world's coin; the heaps below are picked by the same index
        // within each size.
        var coin = Art.Get(DATA_RESOURCES.IMAGE.CURRENCY[1]);
        var chest = (IAPMiscellaneousViewObject)game.EntryOf(game.ShopRow(row => row.IsCheapestChest));
        var cash = (IAPMiscellaneousViewObject)game.EntryOf(game.ShopRow(row => row.Group == IAPType.InstantPopularity));

        Assert.Equal([coin, coin], [chest.priceIcon.Picture, cash.extraDescIcon.Picture]);
        // The heap that pictures the cash is of the same coin, and so is the one that the reward shows.
        var heaps = DATA_RESOURCES.IMAGE.CASH_HEAPS.Select(sizes => Art.Get(sizes[1])).ToList();
        Assert.Contains(cash.itemIcon.Picture, heaps);
        // The cash item is granted directly, so the reward popup can be checked without a
        // purchase.
        game.Controller.AddItem(game.ItemOf(ItemCode.Cash).ItemID);
        game.Wait(1);
        Assert.Contains(game.RewardPopup.miscellIcon.Picture, heaps);
        game.TapWhenReady(game.RewardPopup.okBtn_miscell);
        game.Wait(1);
        game.TapEntry(game.ShopRow(row => row.IsCheapestChest));
        Assert.Same(coin, game.Find<DialogItemConfirmPurchaseView>().priceIcon.Picture);
    }

    /// <summary>
    /// The same gift is tried in a fresh game and in one whose time has moved on by a day without a
    /// restart.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(24)]
    public void The_daily_gift_is_taken_once_also_in_a_game_left_open_overnight(int hoursOpen)
    {
        using var game = TestGame.AfterTutorial();
        game.Controller.SetCurrentTime(0, hoursOpen, 0, 0);
        var row = game.ShopRow(row => row.Group == IAPType.FreeDailyReward);
        game.OpenShop();

        game.TapEntry(row);
        game.CloseRewardPopups();
        // Taps the bare screen position, because the entry itself may no longer accept a tap; the
        // gems below show that it gave nothing.
        game.TapAt(game.EntryOf(row).Node.ScreenRect.Center);

        Assert.Equal(row.gemgain, game.Gems);
        // The seconds are left open, since the steps between the tap and this check take time.
        Assert.Matches(@"^14h:59m:\d\ds$", game.EntryOf(row).extraDescText.Text);
    }

    [Fact]
    public void A_daily_gift_refused_for_want_of_gems_can_be_taken_once_they_are_there()
    {
        using var game = TestGame.AfterTutorial();
        var row = game.ShopRow(row => row.Group == IAPType.FreeDailyReward);
        // The row is normally free, so it is given a price here to make a refusal possible.
        row.gemprice = 10;
        var due = DataManager.Instance.NextFreeIAPDailyRewardTime;
        game.Shop.ProcessBuyProduct(row);
        // The time of the next gift must not move on a refusal, or the player would lose the gift
        // without having had it.
        Assert.Equal((game.Text("Not_Enough_Gems"), due), (game.Toast, DataManager.Instance.NextFreeIAPDailyRewardTime));

        game.Gems = 10;
        game.Shop.ProcessBuyProduct(row);
        // The ten gems are spent and the gain is added, so the gain alone remains.
        Assert.Equal(row.gemgain, game.Gems);
    }

    [Theory]
    [InlineData(IAPType.SuperCash)]
    [InlineData(IAPType.Package)]
    public void A_free_product_is_granted_once_and_leaves_for_good(IAPType group)
    {
        using var game = TestGame.AfterTutorial();
        var row = game.ShopRow(row => row.Group == group);
        game.OpenShop();
        Assert.Equal(game.Text("I2_FREE"), game.EntryOf(row).priceText.Text);

        game.TapEntry(row);
        // A package has a confirmation of its own, while the other group is granted by the tap on
        // its entry.
        if (group == IAPType.Package)
            game.TapWhenReady(game.Find<DialogPackageConfirmPurchaseView>().buttonPurchase);
        // A second purchase past the dialogs, which must grant nothing more.
        game.Shop.ProcessBuyProduct(row);

        // One popup for the gems and one for each single item: item counts of 2 and 1 would make
        // 4.
        Assert.Equal(1 + row.Items.Sum(item => item.Count), game.CloseRewardPopups());
        Assert.False(game.EntryOf(row).Active);
        // From here on the gems and the missing entry can only come from what was saved.
        game.KillAndRelaunch();
        game.SkipToMainScene();
        Assert.Equal(row.gemgain, game.Gems);
        Assert.DoesNotContain(game.Shop.iapObjList, entry => entry.ProductID == row.productid);
    }

    [Fact]
    public void Uneven_lists_take_and_grant_nothing()
    {
        using var game = TestGame.AfterTutorial(gems: 50);
        // Two item ids but only one count. The row must be refused before its price is taken, so
        // the 50 gems stay and only the failed record grows.
        game.Shop.ProcessBuyProduct(new() { productid = ShopRows.None, gemprice = 10, gemgain = 3, itemidlist = "11;12", itemcountlist = "1" });

        Assert.Equal((50, 0, 1), (game.Gems, game.Save.IAPRecord.Count, game.Save.IAPFailedRecord.Count));
    }

    [Fact]
    public void The_shortcuts_glide_to_their_groups_and_a_missing_group_hangs_nobody()
    {
        using var game = TestGame.AfterTutorial();
        game.Tap(SimulationStaticUIController.Instance.btnSuperCashIap);
        var shop = game.Find<IAPView>();
        AssertGlidesTo(row => row.Group == IAPType.SuperCash);
        game.Tap(shop.addSimCoinButton);
        AssertGlidesTo(row => row.Group == IAPType.InstantPopularity);
        game.Shop.ScrollToGroup(IAPType.Chest);
        AssertGlidesTo(row => row.IsCheapestChest);

        game.Tap(((IAPMiscellaneousViewObject)game.EntryOf(game.ShopRow(row => row.IsCheapestChest))).extraDescButton);
        Assert.True(game.Shows<DialogChestConfirm>());
        // No entry answers to this group. The scrolling flag must still fall, or the shop would
        // stay in its scrolling state.
        game.Shop.ScrollToGroup(IAPType.MonthlyPass);
        game.WaitUntil(() => !game.Shop.scrolling_flag, seconds: 1);

        void AssertGlidesTo(Func<IAPData, bool> where)
        {
            var button = game.EntryOf(game.ShopRow(where)).clickButton;
            // Right after the shortcut the button is still out of reach, which shows that the shop
            // glides there and was not there already.
            Assert.False(game.CanTap(button));
            game.WaitUntil(() => !game.Shop.scrolling_flag, seconds: 3);
            Assert.True(game.CanTap(button));
        }
    }

    /// <summary>Answers the colour in which the price was shown.</summary>
    static Color Confirm(TestGame game, IAPData row)
    {
        game.Wait(1);
        game.TapEntry(row);
        var confirmation = game.Find<DialogItemConfirmPurchaseView>();
        game.TapWhenReady(confirmation.btnConfirm);
        // Read after the tap on confirm, so the colour is the one that stood there when the player
        // agreed.
        return confirmation.priceText.Color;
    }
}
