/*
 * Buys upgrades by tapping rows in the lobby and box-office dialogs and compares the result with
 * the upgrade tables, the wallet and the texts on screen. Most tests fetch a dialog after opening
 * it, set cash or gems around a known price, tap, and read back level, balance and toast. One test
 * checks the layout instead, measuring whether a refusal toast covers prices or counters. The last
 * calls the description formatter directly with made-up rows.
 */
namespace ReruLumora.Game.Tests.Lobby;

/// <summary>Buys lobby and box-office levels through their dialogs.</summary>
public sealed class UpgradeTests
{
    [Fact]
    public void A_lobby_level_is_paid_in_its_currency_and_applies_at_once()
    {
        using var game = TestGame.AfterTutorial();
        var view = game.GoToLobby();
        var next = game.Lobby.list_upgrade_data.First(row => row is { lobbyid: 1, level: 1, effectid: (int)NormalEffectID.lobby_cap });
        // One below the price tests the refusal at its edge; the exact price set later must then
        // succeed and leave 0.
        game.Cash = next.skillcost - 1;
        game.Tap(view.btn_upgrade);
        var dialog = game.Find<DialogLobbyUpgrade>();
        var row = dialog.list_obj.Single(each => each.i_skillID == next.upgradeid);
        game.TapWhenReady(row.upgradeButton);
        Assert.Equal((0, game.Text("Not_Enough_Popularities")), (row.i_skillLevel, game.Toast));

        game.Cash = next.skillcost;
        game.Tap(row.upgradeButton);
        Assert.Equal((1, 0, 1), (row.i_skillLevel, game.Cash, game.Save.lobbyUpgradeCount));
        Assert.Equal($"0/{next.param}", view.txt_seats.Text);
        // After the purchase the row must already quote the price of level 2, so the table needs a
        // second level for this upgrade.
        Assert.Equal(NumberFormatter.MinifyFormat(game.Lobby.GetUpgradeData(next.upgradeid, 2)!.skillcost), row.upgradeCostText.Text);

        var grand = game.Lobby.list_upgrade_data.First(each => each is { lobbyid: 1, level: 1, skillcosttype: UpgradeLevel.InGems });
        // The surplus of 3 must be all that remains, which shows that this row is charged in gems
        // and for its exact price.
        game.Gems = grand.skillcost + 3;
        var snack = dialog.txt_coin_per_click.Text;
        // Scrolls the list before the tap, so that the row paid in gems can be reached. The row is
        // then looked up by its skill ID, not by its position.
        game.Drag(new Vector2(400, 400), new Vector2(400, 1300));
        game.Wait(1);
        game.Tap(dialog.Node.FindAll<LobbyUpgradeObject>().Single(each => each.i_skillID == grand.upgradeid).upgradeButton);
        Assert.Equal(3, game.Gems);
        Assert.NotEqual(snack, dialog.txt_coin_per_click.Text);
    }

    /// <summary>
    /// The cash of 1e12 has to cover every level, because the loop ends only when the row shows its
    /// maximum text.
    /// </summary>
    [Fact]
    public void A_box_office_level_speeds_up_that_office_alone_and_stops_at_the_last()
    {
        using var game = TestGame.AfterTutorial(cash: 1e12);
        game.Tap(game.GoToLobby().btn_BOupgrade);
        var dialog = game.Find<DialogBoxOfficeUpgrade>();
        Assert.True(game.Shows("Please unlock House 3 first"));
        var row = dialog.list_vo[0].list_LUO[1];
        var neighbour = game.Lobby.GetProcessCustomerSpeed(LobbyQueueID.BoxOffice, 1);

        while (!row.levelMaxText.Active)
        {
            // The level is read before the tap, so level + 1 names the row just bought: from level
            // 0 the speed must equal the param of level 1. The same office is 1 in the table call
            // but 0 in the speed call.
            var level = row.i_skillLevel;
            game.TapWhenReady(row.upgradeButton);
            Assert.Equal((float)game.Lobby.GetBOUpgradeData(1, row.i_skillID, level + 1)!.param, game.Lobby.GetProcessCustomerSpeed(LobbyQueueID.BoxOffice, 0));
        }

        var cash = game.Cash;
        game.Tap(row.upgradeButton);
        // At the last level a tap takes no cash. The lobby counter is still 0, so box-office
        // levels do not add to it.
        Assert.Equal((cash, 0), (game.Cash, game.Save.lobbyUpgradeCount));
        Assert.Equal(neighbour, game.Lobby.GetProcessCustomerSpeed(LobbyQueueID.BoxOffice, 1));

        game.Tap(dialog.btn_close);
        game.MoveToWorld(Worlds.SecondCity);
        game.Tap(game.GoToLobby().btn_BOupgrade);
        // The first office in the second world has its own title and stands at level 0, although
        // the first world's row was bought up to its maximum.
        Assert.Equal(("Cashier 6", 0), (dialog.list_vo[0].txt_title.Text, dialog.list_vo[0].list_LUO[1].i_skillLevel));
    }

    [Fact]
    public void A_refusal_hides_no_price_no_counter_and_no_close_cross_of_the_upgrade_lists()
    {
        using var game = TestGame.AfterTutorial();
        var view = game.GoToLobby();
        game.Tap(view.btn_upgrade);
        var lobby = game.Find<DialogLobbyUpgrade>();
        // Relies on the starting cash being too little for the first row, as the helper expects
        // the refusal toast.
        game.TapWhenReady(lobby.list_obj[0].upgradeButton);
        AssertToastHidesNone(lobby.closeButton, lobby.list_obj.Select(row => row.upgradeButton));

        game.Tap(lobby.closeButton);
        game.Tap(view.btn_BOupgrade);
        var offices = game.Find<DialogBoxOfficeUpgrade>();
        game.TapWhenReady(offices.list_vo[0].list_LUO[0].upgradeButton);
        AssertToastHidesNone(offices.btn_close, offices.list_vo.SelectMany(office => office.list_LUO).Select(row => row.upgradeButton));

        game.Tap(offices.btn_close);
        game.ShowStudio();
        var shop = game.OpenShop();
        var dear = game.ShopRow(row => row is { gemprice: > 0, HasProduct: false } && !row.IsCheapestChest);
        // One gem short of the price, so the purchase is refused and the gem toast appears.
        game.Gems = dear.gemprice - 1;
        game.Shop.ProcessBuyProduct(dear);
        AssertToastHidesNone(shop.buttonClose, [shop.addSuperCashButton, shop.addSimCoinButton], shop.superCashText, shop.simCoinText, refusal: "Not_Enough_Gems");

        // Collects the paths of parts that the toast overlaps, so a failure names them. Parts
        // whose centre is off the screen are left out, as rows scrolled out of view cannot be
        // hidden by a toast. The two HUD counters are checked in each call; the optional labels
        // drop out when null.
        void AssertToastHidesNone(Button close, IEnumerable<Button> prices, Label? gems = null, Label? cash = null, string refusal = "Not_Enough_Popularities")
        {
            Assert.Equal(game.Text(refusal), game.Toast);
            // Gives the toast a second to settle before its rectangle is measured.
            game.Wait(1);
            var toast = game.Controller.ToastController.Node.ScreenRect;
            var hidden = prices.Where(price => price.Node.IsShown).Select(price => price.Node)
                .Concat([close.Node, game.Hud.simulationCashText.Node, game.Hud.superCashText.Node, .. new[] { gems, cash }.OfType<Label>().Select(label => label.Node)])
                .Where(part => Screen.Rect.Contains(part.ScreenRect.Center) && !toast.Intersect(part.ScreenRect).IsEmpty);
            Assert.Empty(hidden.Select(part => part.Path));
        }
    }

    /// <summary>
    /// The change is the next value minus the current one: 150 - 100 gives +50 and 2.5 - 3 gives
    /// -0.5. At level 0 the {0} slot shows param instead of buffvalue, hence 7 with the whole next
    /// buff of 20 as its change. Without a next row no change is printed.
    /// </summary>
    [Theory]
    [InlineData("{0}", 2, 100, 0, 150.0, 0, "100 <color=green>(+50)</color>")]
    [InlineData("{1}", 2, 0, 3, 0.0, 2.5, "3 <color=green>(-0.5)</color>")]
    [InlineData("{0}", 0, 0, 7, 20.0, 0, "7 <color=green>(+20)</color>")]
    [InlineData("{1}", 5, 0, 14, null, 0, "14")]
    public void A_description_shows_the_value_and_its_change(string content, int level, double buff, double param, double? nextBuff, double nextParam, string expected)
    {
        using var game = TestGame.Launch();
        var next = nextBuff is null ? null : new LobbyUpgradeData { buffvalue = nextBuff.Value, param = nextParam };
        Assert.Equal(expected, LobbyUpgradeObject.Describe(content, new LobbyUpgradeData { level = level, buffvalue = buff, param = param }, next));
    }
}
