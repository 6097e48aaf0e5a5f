/*
 * Holds each kind of price to the same rule: one unit short shows the cover, the exact price hides
 * it. The tests open a view, set the purse directly, step one frame and read the cover, so the
 * view has to notice the change by itself. Where a covered button is tapped as well, the purchase
 * must still be refused, since the cover does not block the tap.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Tests.UI;

/// <summary>A price the purse cannot meet greys over, and clears as soon as the purse can, without the view being opened again.</summary>
public sealed class PriceCoverTests
{
    [Fact]
    public void A_genre_level_greys_over_until_the_cash_reaches_it_and_still_refuses_when_tapped()
    {
        using var game = TestGame.AfterTutorial();
        var room = game.OpenWritingRoom();
        game.Tap(room.btn_swUpgrade);
        var comedy = room.parentUpgradeScript.FindAll<ScriptDevelopItem>().Single(tile => tile.currentType == MovieType.Comedy);
        var price = comedy.data!.unlockcost;

        game.Cash = price - 1;
        game.Step();
        Assert.True(comedy.costCover.IsShown);
        // The tap gets through the cover, so the refusal has to come from the purchase itself: a
        // toast appears and the level stays at 1.
        game.Tap(comedy.developBtn);
        Assert.Equal((game.Text("Not_Enough_Popularities"), 1), (game.Toast, ScriptDevelopController.Instance.LevelOf(MovieType.Comedy)));

        game.Cash = price;
        game.Step();
        Assert.False(comedy.costCover.IsShown);
    }

    [Fact]
    public void A_room_for_sale_greys_its_price_over_while_the_cash_is_short()
    {
        using var game = TestGame.AfterTutorial();
        var studio = game.LookAt(CompanyName.Recording_Studio_2);
        var price = CompanyManager.Instance.GetCompanyUnlockCostByID(CompanyName.Recording_Studio_2);

        // Going short, exact and short again shows that the cover returns as well as clears.
        foreach (var (cash, covered) in new[] { (price - 1, true), (price, false), (price - 1, true) })
        {
            game.Cash = cash;
            game.Step();
            // In the middle row the cover is hidden. Without the inactive nodes the search could
            // miss it, and Single would throw instead of reporting false.
            Assert.Equal(covered, studio.UnlockGroup.FindAll<Image>(includeInactive: true).Single(image => image.Node.Name == "Cover").IsShown);
        }
    }

    [Fact]
    public void A_shop_cell_greys_over_only_a_gem_or_cash_price_out_of_reach()
    {
        using var game = TestGame.AfterTutorial();
        game.OpenShop();
        var epic = game.ShopRow(row => row.Group == IAPType.Chest && row.Item?.ChestType == (int)ChestType.Epic);
        var cheapest = game.ShopRow(row => row.IsCheapestChest);
        // This row is sold as a product and not for gems or cash, so its cover must stay off
        // however poor the player is.
        var gemPack = game.ShopRow(row => row.Group == IAPType.SuperCash && row.HasProduct);
        // The cell is looked up again on each call, so the check does not rest on an entry found
        // earlier.
        bool Covered(IAPData row) => ((IAPMiscellaneousViewObject)game.EntryOf(row)).priceCover.IsShown;

        (game.Gems, game.Cash) = (epic.gemprice - 1, ShopRows.CheapestChestPrice - 1);
        game.Step();
        // Each purse is one short of its own price: gems for the epic chest, cash for the cheapest
        // one.
        Assert.Equal((true, true, false), (Covered(epic), Covered(cheapest), Covered(gemPack)));

        (game.Gems, game.Cash) = (epic.gemprice, ShopRows.CheapestChestPrice);
        game.Step();
        Assert.Equal((false, false, false), (Covered(epic), Covered(cheapest), Covered(gemPack)));
    }

    [Fact]
    public void A_training_greys_over_while_the_cash_is_short_of_the_next_level()
    {
        using var game = TestGame.AfterTutorial();
        // The list needs someone to train; this popstar provides the row that is read next.
        game.GivePopstar(221, level: 10);
        var row = game.OpenHumanResources().fullObjList[0];

        // The cost is read once, before the loop, so both rows measure against the same price.
        foreach (var (cash, covered) in new[] { (row.SimUpgradeCost - 1, true), (row.SimUpgradeCost, false) })
        {
            game.Cash = cash;
            game.Step();
            Assert.Equal(covered, row.lvlupCover.IsShown);
        }
    }

    [Fact]
    public void A_scout_greys_over_while_neither_a_ticket_nor_the_purse_pays_for_it()
    {
        using var game = TestGame.AfterTutorial();
        game.Tap(game.Hud.btnGacha);
        var scouts = GameController.Instance.DialogController.DialogGacha;

        (game.Gems, game.Save.Gem500GachaTicket) = (499, 0);
        game.Step();
        // With 499 gems and no ticket the smaller scout is within reach and the larger one is a
        // single gem short.
        Assert.Equal((false, true), (scouts.gem100Cover.IsShown, scouts.gem500Cover.IsShown));

        // The gems stay at 499, so only the ticket can clear the cover now.
        game.Save.Gem500GachaTicket = 1;
        game.Step();
        Assert.False(scouts.gem500Cover.IsShown);
    }

    [Fact]
    public void The_shops_buy_confirmation_greys_over_with_the_cell_and_still_refuses()
    {
        using var game = TestGame.AfterTutorial();
        game.OpenShop();
        var epic = game.ShopRow(row => row.Group == IAPType.Chest && row.Item?.ChestType == (int)ChestType.Epic);
        game.Gems = epic.gemprice - 1;
        // The cell is one gem short, yet tapping it still opens the confirmation, which must then
        // carry a cover of its own.
        game.TapEntry(epic);
        var confirm = GameController.Instance.DialogController.DialogItemConfirmPurchase;
        game.Step();
        Assert.True(confirm.confirmCover.IsShown);

        game.Tap(confirm.btnConfirm);
        // An unchanged gem count proves that nothing was bought.
        Assert.Equal(epic.gemprice - 1, game.Gems);
        game.Gems = epic.gemprice;
        // The cell is tapped again after the refusal, so the confirmation is asked for afresh
        // before its cover is read.
        game.TapEntry(epic);
        game.Step();
        Assert.False(confirm.confirmCover.IsShown);
    }
}
