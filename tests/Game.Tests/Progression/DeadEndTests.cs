using static ReruLumora.Game.Progression.Tutorials.TutorialSystem;
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Tests.Progression;

/// <summary>A player who strays from the tutorial's path can always come back to it.</summary>
public sealed class DeadEndTests
{
    [Fact]
    public void An_empty_shelf_does_not_lead_to_the_studio_while_the_way_back_is_locked()
    {
        using var game = TestGame.Launch().EnterLesson(TutorialName.Cinema);
        game.FollowLesson(TutorialName.Cinema);
        game.Tutorial.ShutAllUIs();
        game.TapWhenReady(game.GoToHouse(1).switchMovieButton);
        var dialog = game.Controller.DialogController.MovieCategoryDialog;
        Assert.All(dialog.studioWays, way => Assert.Equal((true, false, "Kit/ButtonGrey"), (way.Padlock.Node.Active, way.Plus.Node.Active, way.Ground.Picture?.Path)));
        game.TapWhenReady(dialog.movieEmptyObject);
        game.Wait(1);

        Assert.Equal(CustomScene.Cinema, ChangeSceneHandler.Instance.e_currentScene);
        Assert.Equal(game.Text("Warning_001"), game.Toast);

        UnlockStuffsController.Instance.Unlock(UnlockableElements.Lbtn_Switch_Region);
        dialog.InitOwnedMovie();
        Assert.Equal((false, true, "Kit/ButtonGold"), (dialog.studioWays[^1].Padlock.Node.IsShown, dialog.studioWays[^1].Plus.Node.IsShown, dialog.studioWays[^1].Ground.Picture?.Path));
    }
}
