/*
 * Checks that unlocking an element frees its button and is recorded in the save. The tests call
 * Unlock or UnlockAll on the singleton controller, then compare what the HUD shows or lets the
 * player tap with list_unlockedElements. They cover the view in front, buttons that a view switch
 * hides, and a relaunch.
 */
using static ReruLumora.Game.Company.Unlocks.UnlockableElements;

namespace ReruLumora.Game.Tests.Company;

public class UnlockTests
{
    static UnlockStuffsController Unlocks => UnlockStuffsController.Instance;

    [Fact]
    public void A_padlock_holds_its_button_until_the_unlock_which_is_recorded_once()
    {
        using var game = TestGame.AfterTutorial(arrange: save => save.list_unlockedElements = [Lbtn_Switch_Region]);
        Assert.False(game.CanTap(game.Hud.btnGacha));

        // Of these four calls the first alone may add an entry. The repeat is already listed, and
        // neither Trend nor the cast value 99 may appear in the list.
        foreach (var element in new[] { Lbtn_Gacha, Lbtn_Gacha, Trend, (UnlockableElements)99 })
            Unlocks.Unlock(element);
        Assert.True(game.CanTap(game.Hud.btnGacha));
        Assert.Equal([Lbtn_Switch_Region, Lbtn_Gacha], game.Save.list_unlockedElements);
    }

    [Fact]
    public void Buttons_unlocked_out_of_sight_work_when_they_appear()
    {
        using var game = TestGame.AfterTutorial();
        game.ShowCinema();
        Unlocks.Unlock(Lbtn_Secretary);
        Unlocks.Unlock(Lbtn_Change_World);
        Assert.False(game.Hud.buttonMessenger.IsShown);

        game.ShowStudio();
        Assert.True(game.CanTap(game.Hud.buttonMessenger) && game.CanTap(game.Hud.btnChangeWorld));
    }

    [Fact]
    public void Unlocking_everything_outlasts_a_restart_in_its_order()
    {
        using var game = TestGame.AfterTutorial();
        Unlocks.UnlockAll();
        game.Relaunch();
        game.SkipToMainScene();

        // Enum.GetValues returns the members sorted by value, so the saved list must hold them in
        // that order after the restart.
        Assert.Equal(Enum.GetValues<UnlockableElements>(), game.Save.list_unlockedElements);
        Assert.False(game.Hud.btn_repay.Active);
        Assert.False(game.Hud.btnCollaboration.Active);
        Assert.All(game.Engine.Root.FindAll<AnnoyingLocker>(includeInactive: true), padlock => Assert.True(padlock.IsReleased));

        // The registry has the last word at start-up; a view switch asks again, and the first collaboration is still on.
        game.ShowCinema();
        game.ShowStudio();
        Assert.True(game.Hud.btnCollaboration.Active);
    }
}
