/*
 * Plays the dialog that draws popstars for gems, tickets or cash, then tests the pool loading and
 * the weighted pick underneath it. Draw takes one purchase from the tap to the end of the reveal
 * and returns the popstar it stored, so its callers only compare ids, prices and balances. Owned
 * is shared static state whose last entry is the newest popstar; both Draw and the crash test
 * depend on that order.
 */
namespace ReruLumora.Game.Tests.Studio;

public class GachaTests
{
    static List<MiniPopstarData> Owned => DataManager.Instance.ownedPopstars;

    static DialogGacha OpenScouts(TestGame game)
    {
        game.Tap(game.Hud.btnGacha);
        return game.Find<DialogGacha>();
    }

    /// <summary>
    /// Needs a button the player can pay for. The button must be blocked once tapped, and the
    /// continue button must stay blocked until the animator reaches an idle clip. Exactly one star
    /// row may be shown, holding as many stars as the template's rarity.
    /// </summary>
    static MiniPopstarData Draw(TestGame game, DialogGacha dialog, Button button)
    {
        game.Tap(button);
        Assert.False(game.CanTap(button));
        game.Tap(dialog.TapButton);
        Assert.False(game.CanTap(dialog.GachaContinueButton));
        game.WaitUntil(() => dialog.GachaAnimator.ClipName.Contains("_idle"), seconds: 4);

        var popstar = Owned[^1];
        var template = game.Controller.PopstarController.TemplateOf(popstar);
        Assert.True(game.Shows(game.Text(template.name)) && game.Shows(game.Text($"Title_{popstar.mainType}")));
        Assert.Equal(template.RarityId, Assert.Single(dialog.starList, row => row.IsShown).Children.Count);
        game.Tap(dialog.GachaContinueButton);
        return popstar;
    }

    [Fact]
    public void The_first_draws_are_fixed_and_cash_draws_rise_in_price()
    {
        using var game = TestGame.AfterTutorial(cash: 1e6, gems: 100, save => save.GachaTicket = 1);
        // An empty roster and purchase number 1 make the next two draws count as the first two,
        // which give 999 and then 221.
        Owned.Clear();
        game.Save.mainBuyOrder = 1;
        var prices = DataManager.Instance.gachaTicketPrices[Worlds.FirstCity];
        var dialog = OpenScouts(game);

        Assert.Equal(999, Draw(game, dialog, dialog.GemGacha).popstarId);
        Assert.Equal(221, Draw(game, dialog, dialog.TicketGacha).popstarId);
        Assert.Equal((1e6, 0, 0), (game.Cash, game.Gems, game.Save.GachaTicket));

        // The only ticket is spent, so the same button now charges cash: the first price, then the
        // second, with the third on the label.
        Draw(game, dialog, dialog.TicketGacha);
        Draw(game, dialog, dialog.TicketGacha);
        Assert.Equal(1e6 - prices[0].price - prices[1].price, game.Cash);
        Assert.Equal(NumberFormatter.MinifyFormat(prices[2].price), dialog.ticketText.Text);

        // A purchase count beyond the end of the table must keep the last price.
        game.Save.buyTicketGachaTimes = prices.Count + 5;
        game.Controller.AddCash(1);
        Assert.Equal(NumberFormatter.MinifyFormat(prices[^1].price), dialog.ticketText.Text);
    }

    [Fact]
    public void A_ticket_goes_before_gems_and_a_gem_draw_survives_a_crash()
    {
        using var game = TestGame.AfterTutorial(gems: 550, arrange: save => save.Gem500GachaTicket = 1);
        var dialog = OpenScouts(game);
        // The ticket pays for this draw and leaves all 550 gems; the next one costs 500 and leaves
        // 50.
        Draw(game, dialog, dialog.SuperGemGacha);
        Assert.Equal(550, game.Gems);

        game.Tap(dialog.SuperGemGacha);
        // Killed before the reveal is played, so both the payment and the new popstar must have
        // been saved by the tap itself.
        game.KillAndRelaunch();
        game.SkipToMainScene();
        Assert.Equal((50, dialog.buyOrder), (game.Gems, Owned[^1].buyOrder));
    }

    [Fact]
    public void Without_funds_a_toast_shows_and_nothing_changes()
    {
        using var game = TestGame.AfterTutorial(gems: 99);
        var (dialog, before) = (OpenScouts(game), Owned.Count);

        game.Tap(dialog.GemGacha);
        Assert.Equal(game.Text("Not_Enough_Gems"), game.Toast);
        game.Tap(dialog.TicketGacha);
        Assert.Equal(game.Text("Not_Enough_Popularities"), game.Toast);
        Assert.Equal((before, 99, 0, 0), (Owned.Count, game.Gems, game.Save.gemGachaCount, game.Save.ticketGachaCount));
    }

    [Fact]
    public void The_closing_action_runs_once()
    {
        using var game = TestGame.AfterTutorial();
        var (dialog, calls) = (game.Controller.DialogController.DialogGacha, 0);
        dialog.OnShow(() => calls++);
        game.TapWhenReady(dialog.CloseButton);
        // This second opening passes no action, so one kept from the first would run again and
        // make the count 2.
        game.Tap(OpenScouts(game).CloseButton);
        Assert.Equal(1, calls);
    }

    [Theory]
    [InlineData("0%,0%,0%,100%,0%,0%", 301)] // a group whose whole weight is 1
    [InlineData("100,0,0,0,0,0", 202)] // an empty group
    [InlineData("0,0,0,0,0,0", 202)] // no group
    public void A_gap_in_the_pool_files_still_gives_a_popstar(string chances, int expected)
    {
        using var game = TestGame.AfterTutorial();
        // Popstar 101 is owned already and has the only pool row marked 1. With the whole chance
        // on the first column, the draw must still return 202.
        game.GivePopstar(101);
        var service = game.Controller.PopstarController;
        service.GachaPool_SuperCashCsv = "head\r\n\"a, \"\"b\"\"\",202,,5,,2\r\nc,301,,1,,3S\r\n,,,,,\r\nd,101,,9,,1";
        service.GachaPool_refCsv = $"head\nGem500,,{chances}";
        service.LoadFromCsv();

        Assert.Equal(expected, service.GetPopstarIdByGachaSystem(GachaType.Gem500));
    }

    [Fact]
    public void An_unknown_popstar_is_not_stored_and_uses_no_purchase_number()
    {
        using var game = TestGame.AfterTutorial();
        var before = (Owned.Count, game.Save.mainBuyOrder);
        game.Controller.PopstarController.OnClickGachaButton(GachaType.Cheat, 123456);
        Assert.Equal(before, (Owned.Count, game.Save.mainBuyOrder));
    }

    [Fact]
    public void The_first_row_of_a_group_has_one_chance_fewer_than_its_weight()
    {
        using var game = TestGame.Launch();
        var group = new WeightByRare();
        foreach (var (id, weight) in new[] { (0, 5), (1, 3), (2, 2) })
            group.Add(id, weight);

        // Weights 5, 3 and 2 leave 4, 3 and 2 chances out of 9, so 9000 draws give about 4000,
        // 3000 and 2000. Rounding to thousands absorbs a spread of nearly 500 either way.
        var drawn = Enumerable.Range(0, 9000).CountBy(_ => group.Draw()).OrderBy(count => count.Key);
        Assert.Equal([4, 3, 2], drawn.Select(count => Math.Round(count.Value / 1000.0)));
    }
}
