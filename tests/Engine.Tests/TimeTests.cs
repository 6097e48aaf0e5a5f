/*
 * Checks how time reaches the game: fixed updates from uneven frames, the order of phases within
 * an update, pauses and gaps, and a wall clock that does not run back. The tests move a faked time
 * provider, call Run for updates and compare the notes that probes leave. AssertNotes also uses
 * the notes up, so each call lists only what happened since the last.
 */
namespace ReruLumora.Engine.Tests;

public class TimeTests : EngineFixture
{
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Any_display_gets_sixty_updates_a_second_and_a_stall_is_let_go(int framesPerSecond)
    {
        var clock = new FrameClock(Time);
        var start = Time.GetUtcNow();
        var updates = 0;
        for (var frame = 1; frame <= 100 * framesPerSecond; frame++)
        {
            // Each frame's time is worked out from the start, so rounding does not add up over 100
            // seconds, which must give exactly 6000 updates.
            Time.SetUtcNow(start.AddSeconds((double)frame / framesPerSecond));
            updates += clock.TakeDueUpdates();
        }

        Assert.Equal(6000, updates);
        Time.Advance(TimeSpan.FromSeconds(5));
        // Five seconds would be 300 updates. The clock hands out its limit once and drops the
        // rest, so the second call returns 0.
        Assert.Equal((FrameClock.CatchUpLimit, 0), (clock.TakeDueUpdates(), clock.TakeDueUpdates()));
    }

    [Fact]
    public void An_update_runs_its_phases_in_order()
    {
        var probe = Show(Noting("a", "start", "update", "late", "destroy"));
        probe.Sized(100).AsButton().OnClick(() => Note("click"));
        probe.Node.Add(new Animator().State("Only", new AnimationClip(1).Event(0, () => Note("clip"))));
        // A tween of no length completes in its first update, which puts its note in the phase for
        // tweens. The node is told to go before the update runs, yet lives through all the phases
        // first.
        probe.MoveXTo(0, 0).OnComplete(() => Note("tween"));
        probe.StartRoutine(Body());
        probe.Node.Destroy();
        Game.Input.MovePointer(Screen.Size / 2);
        Game.Input.Press();
        Game.Input.Release();

        Run();

        AssertNotes("click a.start a.update routine clip tween a.late a.destroy");

        IEnumerator<Wait> Body()
        {
            yield return Wait.Frame;
            Note("routine");
        }
    }

    [Fact]
    public void A_pause_stops_updates_and_its_resume_comes_before_the_focus()
    {
        Show(Noting("a", "update", "pause", "resume", "focus", "blur"));
        Show(Noting("hidden", "pause", "resume").Hidden());

        // The game is not paused, so this must leave no note; nor does the second of the two
        // pauses below.
        Game.Resume();
        Game.SetFocus(false);
        Run();
        AssertNotes("a.blur a.update");

        Game.Pause();
        Game.Pause();
        Time.Advance(TimeSpan.FromHours(1));
        Run();
        // Focus that returns during the pause is held back until after the resume.
        Game.SetFocus(true);
        Game.Resume();
        Run();
        AssertNotes("a.pause a.resume a.focus a.update");
    }

    /// <summary>
    /// A gap of up to 30 seconds, or a clock set back, passes unnoticed. At 31 the pause is stamped
    /// with the last time lived through, 0, and the resume with the present. A quit after a long
    /// gap or during a pause is likewise stamped 0, while one after 5 seconds is stamped 5.
    /// </summary>
    [Theory]
    [InlineData(30, "update", "")]
    [InlineData(-500, "update", "")]
    [InlineData(31, "update", "pause@0 resume@31")]
    [InlineData(500, "quit", "quit@0")]
    [InlineData(5, "quit", "quit@5")]
    [InlineData(5, "paused quit", "pause@0 quit@0")]
    public void Time_the_game_did_not_live_through_is_not_stamped_as_played(int gap, string then, string expected)
    {
        Time.Advance(TimeSpan.FromDays(1));
        var start = Time.GetUtcNow();
        Show(new Node().Add(new Probe(step =>
        {
            if (step is "pause" or "resume" or "quit")
                Note($"{step}@{(Clock.UtcNow - start.UtcDateTime).TotalSeconds}");
        })));
        Run();
        if (then == "paused quit")
            Game.Pause();

        // Sets the wall clock without moving the timer, as a change of the system's time would.
        Time.AdjustTime(start.AddSeconds(gap));
        if (then == "update")
            Run(2);
        else
            Game.Quit();

        AssertNotes(expected);
    }

    [Fact]
    public void The_wall_clock_never_runs_back_and_behind_its_latest_time_goes_on_at_the_timers_pace()
    {
        var start = Time.GetUtcNow();
        Game.KeepClockFrom(start.AddHours(1));
        // An earlier time than the one already kept must not pull the clock back.
        Game.KeepClockFrom(start);
        Assert.Equal(start.AddHours(1).UtcDateTime, Clock.UtcNow);

        Time.Advance(TimeSpan.FromSeconds(5));
        Assert.Equal(start.AddHours(1).AddSeconds(5).UtcDateTime, Clock.UtcNow);
        Time.AdjustTime(Time.GetUtcNow().AddDays(-1));
        Assert.Equal(start.AddHours(1).AddSeconds(5).UtcDateTime, Clock.UtcNow);
        Time.Advance(TimeSpan.FromSeconds(5));
        // The provider's time is a day behind, so these 5 seconds can only come from the timer.
        Assert.Equal(start.AddHours(1).AddSeconds(10).UtcDateTime, Clock.UtcNow);
    }

    [Fact]
    public void An_integer_draw_excludes_its_upper_end_unless_the_range_is_empty()
    {
        Assert.Equal([3, 4], Enumerable.Range(0, 100).Select(_ => Dice.Range(3, 5)).Distinct().Order());
        // An upper end below the lower one counts as an empty range too and gives the lower end.
        Assert.Equal((3, 3), (Dice.Range(3, 3), Dice.Range(3, 0)));
    }
}
