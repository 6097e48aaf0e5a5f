/*
 * Checks the dialog that pays for time spent away: its bar and texts, the advert that doubles the
 * sum, the offer of a higher cap, and that what is owed is paid once. ReturnAfter brings the
 * player back after so many seconds and gives the dialog that came up. Other tests call OnShow
 * themselves with the round sum Offered, so that a payment can be read as a multiple of it.
 */
namespace ReruLumora.Game.Tests.Progression;

public class OfflineDialogTests
{
    const double Hour = 3600, Offered = 1e9;

    [Fact]
    public void An_hour_away_runs_the_bar_to_an_eighth_and_pays()
    {
        using var game = TestGame.AfterTutorial();
        var dialog = game.ReturnAfter(Hour);
        // At 2.5 seconds the bar is still on its way; 1.1 seconds later it has come to rest at an
        // eighth.
        game.Wait(2.5);
        Assert.InRange(dialog.timeFillBar.FillAmount, 0.05, 0.11);
        game.Wait(1.1);
        Assert.Equal(0.125, dialog.timeFillBar.FillAmount, 0.002);

        var before = game.Cash;
        game.Tap(dialog.confirmBtn);
        Assert.Equal(1, (game.Cash - before) / dialog.currentCash, 0.05);
        Assert.False(dialog.isShowing);
    }

    [Fact]
    public void The_times_read_as_the_formatter_writes_them()
    {
        using var game = TestGame.AfterTutorial();
        // Five hours away are shown as two, since the time is cut off at the cap. The space after
        // "2h" comes from the formatter.
        var dialog = game.ReturnAfter(5 * Hour);
        game.Wait(4);

        Assert.Contains("<b>2h </b>", dialog.memoText.Text);
        Assert.Equal("2h ", dialog.currentTimeText.Text);
    }

    [Fact]
    public void An_advert_doubles_the_earnings()
    {
        using var game = TestGame.AfterTutorial();
        var dialog = game.ReturnAfter(Hour);
        var before = game.Cash;
        game.TapWhenReady(dialog.doubleRewardBtn);
        game.WatchTrailer();
        game.Wait(2);

        Assert.Equal(2, (game.Cash - before) / dialog.currentCash, 0.1);
        // A doubled payment raises its own counter and leaves the one for plain payments at 0.
        Assert.Equal((false, 1, 0), (dialog.isShowing, game.Save.doubleOfflineRewardCount, game.Save.offlineRewardCount));
    }

    [Fact]
    public void The_banner_sells_a_higher_cap_and_the_earnings_wait()
    {
        using var game = TestGame.AfterTutorial(gems: 100_000);
        var dialog = game.ReturnAfter(Hour);
        // Read before the purchase, so the ratio of 1 below also shows that buying the cap paid
        // nothing out early.
        var before = game.Cash;
        game.TapWhenReady(dialog.bannerBtn);
        game.TapWhenReady(game.Find<DialogPackageConfirmPurchaseView>().buttonPurchase);
        game.CloseRewardPopups();
        Assert.True(dialog.purchasedRibbon.IsShown);

        game.Tap(dialog.confirmBtn);
        Assert.Equal(1, (game.Cash - before) / dialog.currentCash, 0.1);
    }

    [Theory]
    [InlineData("back key", 1)]
    [InlineData("tutorial", 1)]
    [InlineData("closed during the advert", 2)]
    [InlineData("with a bonus", 2)]
    public void Every_way_out_pays_what_is_owed_once(string way, int times)
    {
        // With the flag false the earnings are still owed; whichever way the dialog closes must
        // set it to true.
        using var game = TestGame.AfterTutorial(arrange: save => save.offlineRewardGet = false);
        var dialog = game.OfflineDialog;
        dialog.OnShow(Hour, Hour, Offered, true);
        if (way is "back key" or "closed during the advert")
            game.Back();
        // The back key has already paid once, so the advert's reward that arrives late adds a
        // second share and no more.
        if (way == "closed during the advert")
            dialog.DoubleRewardSend(dialog.currentCash);
        // The second argument is paid on top of the first, which makes two shares in one call.
        if (way == "with a bonus")
            dialog.DoubleRewardSend(dialog.currentCash, dialog.currentCash);
        // While a tutorial is on, the dialog has to pay and close by itself within the two steps
        // below.
        TutorialSystem.Instance.b_tutor_is_on = way == "tutorial";
        game.Step(2);
        var paid = game.Cash;
        // Everything has been paid by now, so a late confirmation must leave the cash as it is.
        dialog.OnClickConfirmButton();

        // The whole purse is measured against Offered, so the tolerance leaves room for a million
        // of other cash.
        Assert.Equal(times, paid / Offered, 0.001);
        Assert.Equal(paid, game.Cash);
        Assert.True(game.Save.offlineRewardGet);
        Assert.False(dialog.isShowing);
    }

    [Fact]
    public void An_advert_flag_left_in_the_save_does_not_empty_a_new_offer()
    {
        // The save claims that an advert is playing although none is. The new offer must show its
        // full sum and reset the flag.
        using var game = TestGame.AfterTutorial(arrange: save => (save.offlineRewardGet, save.isPlayAds) = (false, true));
        var dialog = game.OfflineDialog;
        dialog.OnShow(Hour, Hour, Offered, true);

        Assert.Equal((NumberFormatter.MinifyFormat(Offered), false), (dialog.idleCoinText.Text, game.Save.isPlayAds));
    }

    [Fact]
    public void A_raised_cap_shows_the_other_bar_and_sells_nothing()
    {
        using var game = TestGame.AfterTutorial(arrange: save => save.maxOfflineRewardTime = 4);
        var dialog = game.ReturnAfter(9 * Hour);
        game.Wait(4);
        // With the cap already raised, the banner answers with a message and opens no purchase.
        game.Tap(dialog.bannerBtn);

        Assert.Equal("Purchased !!!", game.Toast);
        Assert.Equal(0.53, dialog.timeFillBarEX.FillAmount, 0.002);
        Assert.False(dialog.timeBarGroup.Active);
        Assert.Equal(Texts.Format("Offline_Extended", 4), dialog.confirmBtnTextEx.Text);
        Assert.Contains("4", dialog.confirmBtnTextEx.Text, StringComparison.Ordinal);
    }
}
