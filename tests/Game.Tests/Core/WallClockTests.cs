/*
 * Checks that a wall clock moved by a day or a year costs the player no cash or gems and does not
 * stop the income. A scripted player first gets through the tutorial; then the clock jumps, either
 * while the game runs or between its quitting and its next launch. After the start has been played
 * through, the player goes on and the save is audited.
 */
using ReruLumora.Workbench.Playing;

namespace ReruLumora.Game.Tests.Core;

public sealed class WallClockTests
{
    /// <summary>
    /// In seconds, 86400. It is a constant because attribute arguments must be.
    /// </summary>
    const double Day = 24 * 3600;

    [Theory]
    [InlineData(-Day, false)]
    [InlineData(-Day, true)]
    [InlineData(Day, false)]
    [InlineData(365 * Day, false)]
    [InlineData(365 * Day, true)]
    public void A_jump_of_the_clock_takes_nothing_away_and_the_game_plays_on(double seconds, bool whileClosed)
    {
        // Three o'clock, when the day changes, passes in the first minutes.
        using var game = TestGame.Launch(new() { StartTime = new(2030, 3, 4, 2, 58, 0, TimeSpan.Zero) });
        var player = new ScriptedPlayer(game);
        // 1200 is the upper limit; the condition ends the play as soon as the tutorial is done.
        player.Play(1200, until: () => game.Save.isFinishedSecondMovieTutor);
        var (cash, gems) = (game.Cash, game.Gems);

        if (whileClosed)
            game.Quit();
        game.WallClock.AdjustTime(game.WallClock.GetUtcNow().AddSeconds(seconds));
        if (whileClosed)
            game.KillAndRelaunch();
        game.Wait(1);
        game.PlayThroughStart();
        Assert.True(game.Cash >= cash && game.Gems >= gems);

        player.Play(10);
        // Measured ten seconds after the start, so the growth asked for below comes from play
        // after the jump and not from what the start itself paid out.
        var earned = game.Save.totalGainedCash;
        player.Play(60);
        Assert.True(game.Save.totalGainedCash > earned);
        game.AuditSave();
    }
}
