using static ReruLumora.Game.Progression.Tutorials.TutorialSystem;

namespace ReruLumora.Game.Tests.Progression;

public sealed class TutorialRestartTests
{
    [Theory]
    [InlineData(TutorialName.Newbie)]
    [InlineData(TutorialName.Cinema)]
    [InlineData(TutorialName.LowPopularity)]
    [InlineData(TutorialName.SecondMovie)]
    [InlineData(TutorialName.UpgradeCeleb)]
    [InlineData(TutorialName.Gacha)]
    [InlineData(TutorialName.ScriptWriting)]
    [InlineData(TutorialName.Collab)]
    [InlineData(TutorialName.Script)]
    [InlineData(TutorialName.CompanySkill)]
    public void A_line_can_be_finished_after_a_quit_at_any_step(TutorialName name)
    {
        var hasStepsLeft = true;
        for (var step = 1; hasStepsLeft; step++)
        {
            using var game = TestGame.Launch().EnterLesson(name);
            game.FollowLesson(name, untilStep: step);
            (step, hasStepsLeft) = (game.Tutorial.Line(name).Step, !game.Tutorial.Line(name).IsFinished);
            game.AwaitTutorialPrompt();
            game.Relaunch(secondsClosed: 120);

            var fault = Record.Exception(() => game.SkipToMainScene().FollowLesson(name));

            Assert.True(fault is null, $"After a quit at step {step}: {fault}");
            Assert.DoesNotContain(game.Log.Recent, line => line.Contains("nothing to point at", StringComparison.Ordinal));
            game.Step();
            Assert.False(game.Tutorial.b_tutor_is_on && game.Tutorial.currentTutorName == name, $"Still on after a quit at step {step}");
        }
    }
}
