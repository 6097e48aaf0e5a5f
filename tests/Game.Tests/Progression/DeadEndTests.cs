/*
 * Plays lessons up to a chosen point, leaves their path and checks that the screens still point to
 * a way on. Control goes through EnterLesson and the Follow calls, then through ordinary taps.
 * Both tests look at a screen while a feature is locked, unlock it by hand, and refresh that
 * screen before looking again.
 */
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
        // Shutting the UIs leaves the lesson's path while the studio is still locked. The ways to
        // it must then show a padlock on a grey ground and no plus.
        game.Tutorial.ShutAllUIs();
        game.TapWhenReady(game.GoToHouse(1).switchMovieButton);
        var dialog = game.Controller.DialogController.MovieCategoryDialog;
        Assert.All(dialog.studioWays, way => Assert.Equal((true, false, "Kit/ButtonGrey"), (way.Padlock.Node.Active, way.Plus.Node.Active, way.Ground.Picture?.Path)));
        game.TapWhenReady(dialog.movieEmptyObject);
        game.Wait(1);

        Assert.Equal(CustomScene.Cinema, ChangeSceneHandler.Instance.e_currentScene);
        // The goal named is the one whose meeting starts the studio's lesson: ten in the first world's rows.
        Assert.Equal("Our studios open once goal 10 is met. Keep to the goals!", game.Toast);

        UnlockStuffsController.Instance.Unlock(UnlockableElements.Lbtn_Switch_Region);
        // The dialog is already open, so its list is built again after the unlock before the plus
        // and the gold ground are checked.
        dialog.InitOwnedMovie();
        Assert.Equal((false, true, "Kit/ButtonGold"), (dialog.studioWays[^1].Padlock.Node.IsShown, dialog.studioWays[^1].Plus.Node.IsShown, dialog.studioWays[^1].Ground.Picture?.Path));
    }

    [Fact]
    public void The_first_own_movie_meets_a_goal_whose_reward_is_the_next_script()
    {
        using var game = TestGame.Launch().EnterLesson(TutorialName.SecondMovie);
        game.FollowTutorial();
        // Single also checks that the shelf holds exactly one film at this point.
        game.TapWhenReady(game.Find<MovieCategoryDialog>().movieObjectList.Single().button);
        game.Wait(2);
        game.ShowStudio();
        game.TapSlot();

        // The empty shelf asks for writing only once the writing room is open.
        var room = game.Writing.viewRef!;
        Assert.Equal((true, game.Text("Script_No_Scripts")), (room.emptyNormal.IsShown, room.noScriptsNote.Text));
        UnlockStuffsController.Instance.Unlock(UnlockableElements.Company_Script_Category);
        game.Writing.RefreshScriptPageList();
        Assert.Equal(game.Text("Script_No_Scripts_Write"), room.noScriptsNote.Text);
        // The script list has to be closed before the objective button beneath it can be tapped.
        PopUpUIManager.Instance.CloseCurrentUI();

        game.TapWhenReady(game.Objectives.simNotiObject.missionDialogButton);
        game.TapWhenReady(game.ObjectiveBoard.missionObjectList[0].getRewardButton);
        game.CloseRewardPopups();
        // The claimed reward must be in the save as one script, which gives the player something
        // to film next.
        Assert.Single(game.Save.currentSavedScript);
    }
}
