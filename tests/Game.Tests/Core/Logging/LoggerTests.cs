/*
 * Checks that a log call whose switch is off neither logs nor builds its text, in development and
 * release builds alike.
 */
namespace ReruLumora.Game.Tests.Core.Logging;

public sealed class LoggerTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_lines_of_a_switch_that_is_on_are_built_and_logged_in_any_build(bool isDevelopmentBuild)
    {
        using var game = TestGame.Launch(new() { IsDevelopmentBuild = isDevelopmentBuild });
        LoggerController.Instance?.RemoveNow();
        var board = new Node("Loggers");
        board.Add(new LoggerController { orrinSay = true });
        board.SetParent(Stage.Root);
        // The switches must outlast the controller that set them.
        board.DestroyNow();

        var built = 0;
        // The counter rises only if the interpolated text is really built, so it ends at 1 when
        // the muted call skips its own.
        OrrinSay.E($"heard {++built}");
        QuenSay.E($"muted {++built}");
        SystemSay.W("system");

        Assert.Equal(1, built);
        Assert.Contains("<color=#F6B71E>Orrin : </color><color=#eb3434>Error!! </color>heard 1", game.Log.Recent);
        Assert.DoesNotContain(game.Log.Recent, line => line.Contains("muted"));
        Assert.Contains("<color=#F6B71E><size=24>System : </size></color><color=#dfeb34>Warning! </color>system", game.Log.Recent);
    }
}
