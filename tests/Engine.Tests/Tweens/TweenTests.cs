/*
 * Checks where tweens and sequences stand after a number of updates and which callbacks have run
 * by then. Sixty updates make a second, so the expected positions follow from the counts given to
 * Run. The constructor shows one empty node that the tests move, and callbacks leave notes that
 * AssertNotes compares.
 */
namespace ReruLumora.Engine.Tests.Tweens;

public class TweenTests : EngineFixture
{
    readonly Node node;

    public TweenTests() => node = Show(new Node());

    /// <summary>
    /// 45 updates are 0.75 seconds, less the delay of 0.5, so a quarter of the way. 75 updates are
    /// a quarter into the second pass: 25 when it starts over, 75 when it runs back. 615 updates
    /// are ten whole passes and a quarter, and the eleventh runs forwards, hence 25.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, false, 15, 25, false)]
    [InlineData(1, 0, 1, false, 60, 100, true)]
    [InlineData(0, 0, 1, false, 1, 100, true)]
    [InlineData(1, 0.5f, 1, false, 45, 25, false)]
    [InlineData(1, 0, 2, false, 75, 25, false)]
    [InlineData(1, 0, 2, true, 75, 75, false)]
    [InlineData(1, 0, 2, true, 120, 0, true)]
    [InlineData(1, 0, -1, true, 615, 25, false)]
    public void A_tween_keeps_its_timeline_while_hidden(float seconds, float delay, int loops, bool yoyo, int updates, float x, bool done)
    {
        node.Hidden().MoveXTo(100, seconds).Delay(delay).Loop(loops, yoyo).OnComplete(() => Note("done"));
        Run(updates);
        Assert.Equal(x, node.AnchoredPosition.X, 0.01f);
        AssertNotes(done ? "done" : "");
    }

    [Theory]
    [InlineData("update")]
    [InlineData("routine")]
    [InlineData("late")]
    public void A_tween_begun_during_an_update_first_moves_in_the_next_and_ends_a_second_after(string step)
    {
        var begun = 0L;
        void Begin()
        {
            // The probe reports its step in every update, but only the first report may start the
            // tween.
            if (begun != 0)
                return;
            begun = Clock.Frame;
            node.MoveXTo(60, 1).OnComplete(() => Note($"done@{Clock.Frame - begun}"));
        }

        var starter = Show(new Node()).Add(new Probe(name =>
        {
            if (name == step)
                Begin();
        }));
        if (step == "routine")
            starter.StartRoutine(BeginAfterAFrame());
        Run();
        Assert.Equal(0, node.AnchoredPosition.X);
        Run();
        Assert.Equal(1, node.AnchoredPosition.X, 0.01f);
        // With the two updates above this makes 61. The tween began during the first, so it ends
        // 60 frames later.
        Run(59);
        AssertNotes("done@60");

        IEnumerator<Wait> BeginAfterAFrame()
        {
            // Waits out the part that StartRoutine may run at once, so the tween begins in the
            // update's phase for routines.
            yield return Wait.Frame;
            Begin();
        }
    }

    [Fact]
    public void Every_easing_meets_its_ends_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Neighbouring samples include both 0 and 1, so an end value that does not meet the
            // curve shows up as a jump too.
            for (var i = 0; i < 1000; i++)
                Assert.True(Math.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.05f, $"{ease} jumps at {i}");
        }
    }

    [Theory]
    [InlineData("handle")]
    [InlineData("target")]
    [InlineData("destroy")]
    public void An_ended_tween_stays_where_it_was_and_never_completes(string how)
    {
        var tween = node.Add<Box>().MoveXTo(100, 1).OnComplete(() => Note("done"));
        // Half of the second has passed, so x is 50 and must stay there whichever way the tween is
        // ended.
        Run(30);
        (how == "handle" ? tween.Kill : how == "target" ? node.KillTweens : (Action)node.DestroyNow)();
        Run(60);
        Assert.Equal(50, node.AnchoredPosition.X, 0.01f);
        AssertNotes("");
    }

    [Fact]
    public void A_tween_completed_from_its_own_callback_completes_once()
    {
        var tween = node.MoveXTo(100, 1).OnComplete(() => Note("done"));
        // Completes the tween from inside its own start; the second update shows that it does not
        // complete again.
        tween.OnStart(tween.Complete);
        Run(2);
        Assert.Equal(100, node.AnchoredPosition.X);
        AssertNotes("done");
    }

    /// <summary>
    /// One pass takes 1 + 0.5 + 1 seconds, or 150 updates, with the call at 90. At 120 the inner
    /// part is halfway from 100 to 200. At 180 a repeat is half a second in, at 50 with the turn
    /// undone, while a yoyo is half a second back from the end, at 150.
    /// </summary>
    [Theory]
    [InlineData(false, 30, 50, 0, "")]
    [InlineData(false, 120, 150, 45, "call")]
    [InlineData(false, 180, 50, 0, "call")]
    [InlineData(false, 300, 200, 90, "call call done")]
    [InlineData(true, 180, 150, 45, "call")]
    [InlineData(true, 300, 0, 0, "call done")]
    public void A_sequence_repeats_from_its_first_state_or_runs_back_without_calls(bool yoyo, int updates, float x, float turn, string calls)
    {
        // The inner move is built while the node is still at 0, yet must start from the 100 that
        // the outer move leaves.
        var inner = Tween.Sequence(node).Call(() => Note("call")).Then(node.MoveXTo(200, 1)).Join(node.TurnTo(90, 1));
        Tween.Sequence(node).Then(node.MoveXTo(100, 1)).Pause(0.5f).Then(inner).Loop(2, yoyo).OnComplete(() => Note("done"));

        Run(updates);

        Assert.Equal(x, node.AnchoredPosition.X, 0.01f);
        Assert.Equal(turn, node.Rotation, 0.01f);
        AssertNotes(calls);
    }
}
