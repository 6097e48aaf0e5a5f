/*
 * Checks when the main controller shows a reward popup and how a free-standing one goes away, by a
 * tap or by its own timer, with its close callback run once.
 */
namespace ReruLumora.Game.Tests.Core;

/// <summary>The rewards that the main controller offers by itself.</summary>
public sealed class RewardPopupTests
{
    [Fact]
    public void A_held_chest_that_has_no_item_is_not_offered_as_a_normal_one()
    {
        // The save holds two manager chests from the start, so a popup would have time to open in
        // the two seconds that follow.
        using var game = TestGame.AfterTutorial(arrange: save => save.ChestSavegames[(int)ChestType.Manager] = 2);
        game.Wait(2);
        Assert.False(game.RewardPopup.isOpen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_free_standing_popup_closes_once_by_a_tap_or_by_itself(bool isTapped)
    {
        using var game = TestGame.AfterTutorial();
        var closes = 0;
        var popup = isTapped
            ? game.Controller.CreateReceiveEffectSuperCash("Gift", 4321, () => closes++)
            : game.Controller.CreateReceiveEffect("Gift", DATA_IMAGE.GachaTicket, "4321", () => closes++);
        game.Wait(1);
        Assert.True(game.Shows("Gift") && game.Shows("4321"));

        if (isTapped)
            game.Tap(popup.bkgImage);
        // Half a second is enough for a tapped popup to shrink away, while an untapped one must
        // still stand.
        game.Wait(0.5);
        Assert.Equal(isTapped, popup.IsDestroyed);
        game.Wait(2);
        Assert.Equal((1, true), (closes, popup.IsDestroyed));
    }

    // Untouchable for its first 0.3 s, it hides by itself at 2.3 s and is gone when its 0.2 s shrink ends.
    [Fact]
    public void A_free_standing_popup_ignores_early_taps_and_shrinks_away_from_2_3_seconds()
    {
        using var game = TestGame.AfterTutorial();
        var popup = game.Controller.CreateReceiveEffect("Gift", DATA_IMAGE.GachaTicket, "4321", null);
        var shown = Clock.Frame;
        game.Wait(0.25);
        game.Tap(popup.bkgImage);
        Assert.False(popup.IsHiding);

        // Each row gives a time and the expected hiding and gone states, taken one frame before
        // and right on each change.
        foreach (var (seconds, hiding, gone) in new[] { (2.3 - Clock.Step, false, false), (2.3, true, false), (2.5 - Clock.Step, true, false), (2.5, true, true) })
        {
            // Frames already spent on waiting and tapping are taken off, so each check falls on
            // its exact frame since the popup appeared.
            game.Step(Clock.FramesIn(seconds) - (Clock.Frame - shown));
            Assert.Equal((hiding, gone), (popup.IsHiding, popup.IsDestroyed));
        }
    }
}
