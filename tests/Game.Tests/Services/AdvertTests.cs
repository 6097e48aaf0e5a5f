/*
 * Checks what a rewarded video pays and when, by playing through a fresh game in each test. Three
 * tests go through the interface: they tap a button, watch or abandon the trailer, and read back
 * labels, cash or boost time. The other two call the advert controller directly, so that show
 * results can arrive in a chosen order or the network can be gone. The static using lets the
 * inline data name those results without a prefix.
 */
using static ReruLumora.Game.Services.Adverts.IronSourceController.ShowResult;

namespace ReruLumora.Game.Tests.Services;

/// <summary>Rewarded videos.</summary>
public sealed class AdvertTests
{
    [Fact]
    public void Six_trailers_a_day_each_lengthen_the_booster()
    {
        using var game = TestGame.AfterTutorial();
        var perUse = DataManager.Instance.ItemDictionary[DialogAdsBooster.BoosterItem].ActiveTimeSeconds;
        var perTrailer = DialogAdsBooster.UsesPerAd * perUse;
        game.Tap(SimulationStaticUIController.Instance.btnBoost);
        var dialog = game.Find<DialogAdsBooster>();

        // The offer counts in the uses that the reward shows, one at a time.
        var offer = dialog.Node.FindAll<Label>().First(label => label.Text?.Contains("income", StringComparison.Ordinal) == true).Text!;
        Assert.Contains($"two {NumberFormatter.SecondsToMinutes(perUse)}-minute boosts", offer, StringComparison.Ordinal);

        for (var watched = 1; watched <= 6; watched++)
        {
            game.TapWhenReady(dialog.AdsButton);
            game.WatchTrailer();
            Assert.Equal($"{watched}/6", dialog.TotalAdsTimesText.Text);
            // The upper bound fails if more than one reward is granted per trailer. The lower one
            // tolerates a shortfall of 60 seconds in total, not per trailer, because the expected
            // sum grows with the count.
            Assert.InRange(LobbySystem.Instance.GetCurrentBoostMaxTime(), watched * perTrailer - 60, watched * perTrailer);
        }

        game.TapWhenReady(dialog.AdsButton);
        Assert.Equal((game.Text("No_More_Ads_Today"), null), (game.Toast, game.Trailer));
    }

    [Fact]
    public void Offline_cash_is_doubled_only_by_a_trailer_watched_to_its_end()
    {
        using var game = TestGame.AfterTutorial();
        var dialog = game.ReturnAfter(3600);
        var earned = dialog.currentCash;

        game.TapWhenReady(dialog.doubleRewardBtn);
        game.Wait(0.5);
        Assert.Contains(TrailerScreen.Fanfare, game.Speakers.Audible);
        game.Tap(game.Trailer!.closeButton);
        Assert.DoesNotContain(TrailerScreen.Fanfare, game.Speakers.Audible);
        game.Tap(dialog.doubleRewardBtn);
        game.Back();
        Assert.Equal((true, null), (dialog.isShowing, game.Trailer));
        // Cash is read after both abandoned trailers, one closed by its button and one by going
        // back, so the difference below covers the third trailer alone.
        var before = game.Cash;

        game.Tap(dialog.doubleRewardBtn);
        game.WatchTrailer();
        game.Wait(3);
        // With 1000 earned offline, the gain must lie between 2000 and 2200; the margin leaves
        // room for other income during the wait.
        Assert.InRange(game.Cash - before, 2 * earned, 2.2 * earned);
    }

    /// <summary>
    /// The order of results decides: Finished before Closed pays once, a second Closed adds
    /// nothing, and a Finished that comes after Closed is too late to pay.
    /// </summary>
    [Theory]
    [InlineData(1, Finished, Closed)]
    [InlineData(1, Finished, Closed, Closed)]
    [InlineData(0, Closed, Finished, Closed)]
    [InlineData(0, Failed, Closed)]
    [InlineData(0, Skipped, Closed)]
    public void A_show_pays_once_and_only_after_its_end(int payments, params IronSourceController.ShowResult[] results)
    {
        using var game = TestGame.AfterTutorial();
        var (adverts, paid) = (IronSourceController.Instance, 0);
        adverts.ShowRewardedAd(() => paid++);
        Assert.True(adverts.isPlayAds && game.Save.isPlayAds);

        Array.ForEach(results, adverts.HandleShowResult);
        // The short wait lets a payment made in a later frame be counted before the check, and the
        // playing flags go down.
        game.Wait(0.3);
        Assert.Equal((payments, false, false), (paid, adverts.isPlayAds, game.Save.isPlayAds));
    }

    [Fact]
    public void Without_a_network_no_video_starts()
    {
        using var game = TestGame.AfterTutorial();
        Providers.Current.IsOnline = () => false;

        Assert.False(IronSourceController.Instance.ShowRewardedAd(null));
        Assert.Equal(("Not Network", null), (game.Toast, game.Trailer));
    }

    [Fact]
    public void An_advert_button_cools_down_and_comes_back()
    {
        using var game = TestGame.AfterTutorial();
        // With one advert available, a single viewing uses up the supply and starts the ten-second
        // cooldown.
        var button = Templates.Instantiate<AdButtonController>(game.Controller.DialogController);
        (button.MaxAdAvailable, button.AdCooldownTime) = (1, 10);

        game.TapWhenReady(button);
        game.WatchTrailer();
        game.Step();
        Assert.StartsWith("Next video:\n", button.text, StringComparison.Ordinal);
        Assert.False(button.UiButtonController!.Interactable);

        game.Wait(10);
        Assert.Equal((button.OriginalText, true), (button.text, button.UiButtonController.Interactable));
    }
}
