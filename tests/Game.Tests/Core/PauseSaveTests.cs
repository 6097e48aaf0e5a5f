/*
 * Pauses a game that has a movie in one studio, relaunches it, and checks that the movie is still
 * in the same studio.
 */
namespace ReruLumora.Game.Tests.Core;

/// <summary>The full save that the main controller makes when the game is put away.</summary>
public sealed class PauseSaveTests
{
    [Fact]
    public void A_movie_in_a_later_studio_is_back_in_that_studio_after_a_pause_save_with_an_empty_one_before_it()
    {
        using var game = TestGame.AfterTutorial();
        var slots = ScriptStorageController.Instance.scriptItemList;
        // Adding 2 to the index of the first empty slot picks a studio beyond it, which leaves a
        // gap in front.
        var studio = slots.FindIndex(slot => slot.scriptModel.scriptName is null or "") + 2;
        var name = game.StockStudio(studio).scriptModel.scriptName;

        game.Engine.Pause();
        game.Relaunch();
        game.SkipToMainScene();
        game.TakeOfflineEarnings();

        Assert.Equal(name, game.Slot(studio).scriptModel.scriptName);
    }
}
