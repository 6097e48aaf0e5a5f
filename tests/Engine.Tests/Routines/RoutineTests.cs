/*
 * Checks when routines start, resume and end, by noting the frame number at each point. Steps does
 * the noting and Quiet waits without a trace, so nested and awaited routines can be told apart. A
 * routine runs up to its first wait inside StartRoutine, which is why most results begin with
 * frame 0. The owner is a probe with no listed steps, so it adds no notes of its own.
 */
namespace ReruLumora.Engine.Tests.Routines;

public class RoutineTests : EngineFixture
{
    readonly Probe owner;

    public RoutineTests() => owner = Show(Noting("owner"));

    /// <summary>
    /// A wait of zero, less than zero or less than a frame still takes one frame. Longer ones count
    /// 60 frames to a second, and the second wait must end at exactly twice the first.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0, 1)]
    [InlineData(0.01f, 1)]
    [InlineData(0.1f, 6)]
    [InlineData(1, 60)]
    public void A_ticker_runs_at_once_and_then_without_drift(float seconds, int frames)
    {
        owner.StartRoutine(Steps(Wait.Seconds(seconds), Wait.Seconds(seconds)));
        AssertNotes("0");
        Run(200);
        AssertNotes($"{frames} {2 * frames}");
    }

    [Fact]
    public void Waiting_for_another_routine_goes_on_as_soon_as_it_ends()
    {
        var other = owner.StartRoutine(Quiet(Wait.Frames(3)));
        // The first wait ends at frame 3. Waiting for the finished routine again and for an empty
        // one costs no frame, and the last nested routine starts its two frames when it is
        // reached, giving 5.
        owner.StartRoutine(Steps(other, other, Wait.For(Quiet()), Wait.For(Quiet(Wait.Frames(2)))));
        Run(10);
        AssertNotes("0 3 3 3 5");
    }

    [Fact]
    public void Stopping_an_awaited_routine_releases_its_waiter()
    {
        var other = owner.StartRoutine(Quiet(Wait.Seconds(100)));
        owner.StartRoutine(Steps(other));
        other.Stop();
        Run();
        AssertNotes("0 1");
    }

    [Theory]
    [InlineData("stop", "0")]
    [InlineData("stop all", "0")]
    [InlineData("hide and show", "0")]
    [InlineData("destroy", "0")]
    [InlineData("disable", "0 1")]
    [InlineData("reparent", "0 1")]
    public void A_routine_and_those_nested_in_it_end_for_good_with_their_node(string action, string expected)
    {
        // The noting routine is nested in a silent one, so a "1" shows that both lived on.
        // Disabling the component or moving its node leaves them running, while hiding the node
        // ends them even if it is shown again before the next update.
        var routine = owner.StartRoutine(Quiet(Wait.For(Steps(Wait.Frame))));
        switch (action)
        {
            case "stop": routine.Stop(); break;
            case "stop all": owner.StopAllRoutines(); break;
            case "hide and show": owner.Hidden().Active = true; break;
            case "destroy": owner.Node.DestroyNow(); break;
            case "disable": owner.Enabled = false; break;
            case "reparent": Show(Ui.Group()).With(owner); break;
        }

        Run(3);
        AssertNotes(expected);
    }

    [Fact]
    public void A_routine_can_replace_itself_from_inside()
    {
        owner.StartRoutine(Body());
        Run(5);
        AssertNotes("1 2");

        IEnumerator<Wait> Body()
        {
            yield return Wait.Frame;
            // This stops the running body as well: it goes on to its next yield and is never
            // resumed, so "stopped" is not noted. The routine started after the stop is
            // unaffected.
            owner.StopAllRoutines();
            owner.StartRoutine(Steps(Wait.Frame));
            yield return Wait.Frame;
            Note("stopped");
        }
    }

    [Fact]
    public void A_hidden_node_starts_no_routine_but_keeps_its_delayed_calls()
    {
        owner.CallAfter(0.5f, () => Note($"called@{Clock.Frame}"));
        // Had the routine started, its first step would have noted frame 0. The delayed call was
        // made before hiding and still comes after 0.5 * 60 = 30 frames.
        owner.Hidden().StartRoutine(Steps());
        Run(60);
        AssertNotes("called@30");
    }

    [Fact]
    public void An_exception_ends_only_its_own_routine()
    {
        owner.StartRoutine(Steps(Wait.Until(() => throw new InvalidOperationException("Boom"))));
        owner.StartRoutine(Steps(Wait.Frames(2)));
        Run(3);
        AssertNotes("0 0 2");
        TakeFault("Boom");
    }

    /// <summary>
    /// An array's own GetEnumerator is not generic, so the call goes through IEnumerable to get an
    /// enumerator of waits.
    /// </summary>
    static IEnumerator<Wait> Quiet(params Wait[] waits) => waits.AsEnumerable().GetEnumerator();

    /// <summary>Notes the frame at the start and after each wait.</summary>
    IEnumerator<Wait> Steps(params Wait[] waits)
    {
        Note($"{Clock.Frame}");
        foreach (var wait in waits)
        {
            yield return wait;
            Note($"{Clock.Frame}");
        }
    }
}
