namespace ReruLumora.Game.Tests.Core.Logging;

public sealed class LoggerTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_developers_line_is_built_and_logged_only_in_a_development_build(bool isDevelopmentBuild)
    {
        using var game = TestGame.Launch(new() { IsDevelopmentBuild = isDevelopmentBuild });
        LoggerController.Instance?.RemoveNow();
        var board = new Node("Loggers");
        board.Add(new LoggerController { orrinSay = true });
        board.SetParent(Stage.Root);
        board.DestroyNow();

        var built = 0;
        OrrinSay.E($"heard {++built}");
        QuenSay.E($"muted {++built}");

        Assert.Equal(isDevelopmentBuild ? 1 : 0, built);
        Assert.Equal(isDevelopmentBuild, game.Log.Recent.Contains("<color=#F6B71E>Orrin : </color><color=#eb3434>Error!! </color>heard 1"));
    }
}
