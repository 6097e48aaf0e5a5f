/*
 * Breaks off each listed tutorial line at one step after another, by a quit or a crash, and checks
 * that it can still be followed to its end. A round launches a new game, follows the line to the
 * step, restarts and follows the rest.
 */
using static ReruLumora.Game.Progression.Tutorials.TutorialSystem;

namespace ReruLumora.Game.Tests.Progression;

public sealed class TutorialRestartTests
{
    public static TheoryData<TutorialName, bool> Lines => new(
        from name in (TutorialName[])
        [
            TutorialName.Newbie, TutorialName.Cinema, TutorialName.LowPopularity, TutorialName.SecondMovie, TutorialName.UpgradeCeleb,
            TutorialName.Gacha, TutorialName.ScriptWriting, TutorialName.Collab, TutorialName.Script, TutorialName.CompanySkill,
        ]
        from crash in (bool[])[false, true]
        select (name, crash));

    /// <summary>A crash keeps what was stored last: a line's checkpoint may then be older than a movie that was collected and saved at once.</summary>
    [Theory, MemberData(nameof(Lines))]
    public void A_line_can_be_finished_after_a_quit_or_a_crash_at_any_step(TutorialName name, bool crash)
    {
        var hasStepsLeft = true;
        for (var step = 1; hasStepsLeft; step++)
        {
            using var game = TestGame.Launch().EnterLesson(name);

            // As the objective or script that opens the line would have.
            DataManager.Instance.Savegame();
            // The line may stop beyond the step asked for, so the step is read back and the next
            // round goes on from there. The loop ends after the round that finds the line finished
            // before the restart.
            game.FollowLesson(name, untilStep: step);
            (step, hasStepsLeft) = (game.Tutorial.Line(name).Step, !game.Tutorial.Line(name).IsFinished);
            game.AwaitTutorialPrompt();
            if (crash)
                game.KillAndRelaunch(secondsClosed: 120);
            else
                game.Relaunch(secondsClosed: 120);

            // The exception is caught so that the message can name the step and the kind of
            // restart.
            var fault = Record.Exception(() => game.SkipToMainScene().FollowLesson(name));

            Assert.True(fault is null, $"After a {(crash ? "crash" : "quit")} at step {step}: {fault}");
            Assert.DoesNotContain(game.Log.Recent, line => line.Contains("nothing to point at", StringComparison.Ordinal));
            // One more update gives a finished line the chance to switch itself off.
            game.Step();
            Assert.False(game.Tutorial.b_tutor_is_on && game.Tutorial.currentTutorName == name, $"Still on after a {(crash ? "crash" : "quit")} at step {step}");
        }
    }
}
