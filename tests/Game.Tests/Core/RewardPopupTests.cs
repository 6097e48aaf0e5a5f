namespace ReruLumora.Game.Tests.Core;

/// <summary>The rewards that the main controller offers by itself.</summary>
public sealed class RewardPopupTests
{
    [Fact]
    public void A_held_chest_that_has_no_item_is_not_offered_as_a_normal_one()
    {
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
        game.Wait(0.5);
        Assert.Equal(isTapped, popup.IsDestroyed);
        game.Wait(2);
        Assert.Equal((1, true), (closes, popup.IsDestroyed));
    }
}
