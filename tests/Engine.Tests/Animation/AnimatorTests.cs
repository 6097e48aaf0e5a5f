/*
 * Checks how an animator moves between states, delivers clip events and reacts to being disabled
 * or hidden. The constructor builds one small machine, Closed, Open and Opened, on a node that the
 * tests share with it. Each test starts a state or sets a trigger, runs a number of updates, and
 * compares the state, the node's position or the collected notes. An update lasts a sixtieth of a
 * second, so the half-second opening takes 30.
 */
namespace ReruLumora.Engine.Tests.Animation;

public class AnimatorTests : EngineFixture
{
    readonly Node node = new();
    readonly Animator animator;

    public AnimatorTests()
    {
        var open = new AnimationClip(0.5f, name: "Opening").MoveX(node, (0, 10), (0.5f, 33.3f))
            .Event(0.25f, Note, "half").Event(0.5f, Note, "end");
        animator = Show(node.Add(new Animator()
            .State("Closed", new AnimationClip(0).MoveX(node, (0, 0)))
            .State("Open", open, then: "Opened")
            .State("Opened")
            .On("Close", to: "Closed", from: "Opened")
            .On("Skip", to: "Opened", finishClip: true)));
    }

    [Fact]
    public void A_trigger_acts_on_the_next_update_and_the_clip_ends_on_its_last_key()
    {
        // No route names this trigger, so it leads to the state of the same name.
        animator.Trigger("Open");
        Assert.Equal(("Closed", true), (animator.StateName, animator.IsPending("Open")));
        Run();
        Assert.Equal(("Opening", false, true), (animator.ClipName, animator.IsPending("Open"), animator.IsInTransition));

        Run(30);
        Assert.Equal(("Opened", 33.3f), (animator.StateName, node.AnchoredPosition.X));
        AssertNotes("half end");
    }

    [Fact]
    public void A_trigger_waits_for_a_state_that_has_a_route_for_it()
    {
        animator.Play("Open");
        animator.Trigger("Close");
        // The 30 updates use up the opening, and the only route for Close starts at Opened, so the
        // trigger is taken one update later.
        Run(30);
        Assert.True(animator.IsPending("Close"));
        Run();
        Assert.Equal("Closed", animator.StateName);
    }

    [Theory]
    [InlineData("speed")]
    [InlineData("trigger")]
    [InlineData("event")]
    public void A_jump_past_events_delivers_each_once(string how)
    {
        // Three ways past the events: a speed that covers the clip in one update, a route that
        // finishes the clip, and an event that calls FinishClip while events are being delivered.
        animator.Play("Open");
        if (how == "speed")
            animator.Speed = 1000;
        else if (how == "trigger")
            animator.Trigger("Skip");
        else
            animator.State("Hasty", new AnimationClip(9).Event(0, Note, "half").Event(0, animator.FinishClip).Event(9, Note, "end")).Play("Hasty");

        Run(3);
        AssertNotes("half end");
    }

    [Fact]
    public void A_loop_delivers_its_events_each_pass_until_one_hides_the_node()
    {
        var clip = new AnimationClip(0.1f, loops: true).Event(0.1f, () => Note($"{Clock.Frame}"));
        // The hiding event stands after the note at the same time, so frame 18 is still noted
        // before the node falls silent.
        animator.State("Loop", clip.Event(0.1f, () => node.Active = Clock.Frame < 18)).Play("Loop");
        Run(60);
        AssertNotes("6 12 18");
    }

    [Fact]
    public void It_holds_still_while_disabled_and_starts_over_when_shown_again()
    {
        animator.Play("Open");
        Run(6);
        animator.Enabled = false;
        Run(60);
        animator.Enabled = true;
        // Six updates are 0.1 of 0.5 seconds, and the 60 while disabled add nothing.
        Assert.Equal(0.2f, animator.NormalizedTime, 0.001f);

        // Skip works from any state, so if hiding did not drop the pending trigger, the last
        // update would end in Opened.
        animator.Trigger("Skip");
        node.Hidden().Active = true;
        Assert.Equal(0, node.AnchoredPosition.X);
        Run();
        Assert.Equal("Closed", animator.StateName);
    }
}
