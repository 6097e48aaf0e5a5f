/*
 * Checks which analytics events and notifications the game sends as time passes, and how they
 * outlast a relaunch or end with a resume. Recorder takes the place of the analytics provider
 * through Equip, and since the same object is handed over at every start, its list goes on growing
 * after a relaunch.
 */
namespace ReruLumora.Game.Tests.Services;

/// <summary>Analytics and notifications.</summary>
public sealed class ReportingTests
{
    [Fact]
    public void A_repeating_event_resumes_after_a_restart_until_its_stop_is_sent()
    {
        var recorder = new Recorder();
        using var game = TestGame.Launch(new() { Equip = engine => engine.Provide(new Providers { EventAnalytics = recorder }) });
        LogSystem.LogDeltaDNARepetitive("waiting", [new("step", 4)], 2.5f, "Gacha", start_repeated_count: 2);
        // Slightly more than one interval of 2.5 seconds, so that one event is sent before the
        // relaunch and one after it.
        game.Wait(2.6);
        game.Relaunch();
        game.Wait(2.6);

        Assert.Equal(["step", "secondPassed", "appVersion", "sessionCount", "daySinceInstall", "coinBalance", "gemBalance"], recorder.Events[1].Keys);
        // The count starts at 2 and goes on across the relaunch: 2 × 2.5 gives 5 seconds, 3 × 2.5
        // gives 7.5, which is sent as a whole 7.
        Assert.Equal([(4, 5), (4, 7)], recorder.Events.Select(sent => ((int)sent["step"], (int)sent["secondPassed"])));

        LogSystem.LogDeltaDNATutor("Gacha", 1);
        // Longer than one interval. The tutorial event is the third one, and a repeat that still
        // ran would add a fourth.
        game.Wait(3);
        Assert.Equal((3, false), (recorder.Events.Count, Prefs.Has(LogSystem.REPETITIVE_EVENT_KEY)));
    }

    /// <summary>
    /// A missing parameter, a missing event and text that is no JSON must each read as null and not
    /// throw.
    /// </summary>
    [Theory]
    [InlineData("""{"ddna_event":{"event_name":"waiting","event_params":[null]}}""")]
    [InlineData("""{"ddna_event":null}""")]
    [InlineData("not json")]
    public void A_stored_repeating_event_that_is_damaged_is_dropped(string stored) => Assert.Null(DeltaDNARepetitiveEvent.Read(stored));

    [Fact]
    public void A_pause_schedules_the_end_of_filming_and_four_reminders_until_the_resume()
    {
        using var game = TestGame.AfterTutorial();
        var script = game.StockStudio().scriptModel;
        (script.state, script.remainTime) = (SimulationEnum.ScriptState.Filming, 90);
        var list = (NotificationList)Providers.Current.Notifications;

        game.Engine.Pause();
        // The first is the 90 seconds of filming in minutes; the others fall one, two, three and
        // four days after the pause.
        Assert.Equal([1.5, 1440, 2880, 4320, 5760], list.Scheduled.Select(note => (note.FireTime - Clock.Now).TotalMinutes));
        Assert.Null(list.LatestDue);
        // One second past the end of filming, so that only the first note is due.
        game.WallClock.Advance(TimeSpan.FromSeconds(91));
        Assert.Equal(game.Text("Notification_Title_Finished_Filming"), list.LatestDue!.Title);

        game.Engine.Resume();
        Assert.Empty(list.Scheduled);
    }

    [Fact]
    public void A_start_held_back_for_the_grade_objective_is_reported_twice_and_the_secretary_names_the_grade()
    {
        var recorder = new Recorder();
        using var game = TestGame.AfterTutorial(options: new() { Equip = engine => engine.Provide(new Providers { EventAnalytics = recorder }) });
        var objective = game.Objectives.CurrentObjectiveModel;
        (objective.missionID, objective.param) = ((int)ObjectiveName.Reach_Rank, "3;1");
        // The script is of grade D while the objective leads to grade B, so the start is refused
        // and the slot must keep its script.
        var slot = game.StockStudio(1, script => (script.rarityId, script.popstarMin, script.movieGrade) = (1, 0, SimulationEnum.MovieRate.D));
        slot.StartFilming();

        Assert.Equal(Texts.Format("Tutorial_StartMovieLimit_001", "B"), game.HearSecretary()[0]);
        Assert.Equal(2, recorder.Events.Count(sent => sent.GetValueOrDefault(LogSystem.TutorialTypeKey) is "rankObjectiveLimitation"));
        Assert.Equal(SimulationEnum.ScriptState.HaveScript, slot.scriptModel.state);
    }

    sealed class Recorder : IAnalytics
    {
        public List<Dictionary<string, object>> Events { get; } = [];

        public void Start(AnalyticsSetup setup) { }

        public bool Record(string name, IReadOnlyList<DeltaDNAParam> parameters, bool timed = false)
        {
            // ToDictionary throws on a repeated key, so an event that carries a parameter twice
            // fails the test. The event's name is not kept; the tests tell events apart by their
            // parameters.
            Events.Add(parameters.ToDictionary(parameter => parameter.key, parameter => parameter.value));
            return true;
        }
    }
}
