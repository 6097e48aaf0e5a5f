namespace ReruLumora.Game.Tests.Core;

/// <summary>The chain of scenes from the splash to the main scene.</summary>
public sealed class LaunchTests
{
    [Fact]
    public void A_new_player_sees_the_opening_once()
    {
        using var game = TestGame.Launch();
        var scenes = RecordScenes();
        game.PlayThroughStart();
        Assert.Equal([SCENE.BEGIN, SCENE.LOAD, SCENE.OPENING, SCENE.LOAD, SCENE.MINE], scenes.Select(load => load.Scene));
        Assert.InRange(scenes[0].Frame, 300, 303);
        Assert.Equal(90, scenes[2].Frame - scenes[1].Frame);
        var firstDay = game.Save.firstDay;

        game.Relaunch(secondsClosed: 60);
        scenes = RecordScenes();
        game.PlayThroughStart();
        Assert.Equal([SCENE.BEGIN, SCENE.LOAD, SCENE.MINE], scenes.Select(load => load.Scene));
        Assert.Equal((2, firstDay), (game.Save.sessionNumber, game.Save.firstDay));
    }

    [Fact]
    public void Only_an_absence_of_more_than_five_minutes_restarts_the_game()
    {
        using var game = TestGame.AfterTutorial(gems: 7);
        game.ShowCinema();
        game.Controller.AddCash(5);
        game.Away(300);
        Assert.Equal(SCENE.MINE, game.Scene);

        var oldController = game.Controller;
        game.Away(301);
        Assert.Equal(SCENE.LOGO, game.Scene);
        game.Back();
        game.PlayThroughStart();
        Assert.Equal(7, game.Gems);
        Assert.True(oldController.IsDestroyed);
        Assert.Single(Stage.FindAllShown<GameController>());
    }

    static List<(string Scene, long Frame)> RecordScenes()
    {
        List<(string, long)> scenes = [];
        Stage.Loaded.Add(scene => scenes.Add((scene, Clock.Frame)));
        return scenes;
    }
}
