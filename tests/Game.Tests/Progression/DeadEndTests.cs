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
        game.TapWhenReady(game.Controller.DialogController.MovieCategoryDialog.movieEmptyObject);
        game.Wait(1);

        Assert.Equal(CustomScene.Cinema, ChangeSceneHandler.Instance.e_currentScene);
        Assert.Equal(game.Text("Warning_001"), game.Toast);
    }
}
