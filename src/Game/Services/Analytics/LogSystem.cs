/*
 * Routes events from static methods to the three analytics wrappers held by the one instance in
 * the scene. If the instance or a wrapper is missing, an error is logged and the event is dropped.
 * It also owns the repeating event: LogDeltaDNARepetitive starts it, LogDeltaDNA stops it when the
 * awaited tutorial type is reported, and OnStart resumes one kept in the preferences.
 */
namespace ReruLumora.Game.Services.Analytics;

/// <summary>The one way in for analytics events.</summary>
public sealed class LogSystem : Component, ISingleton
{
    public const string REPETITIVE_EVENT_KEY = "DDNA_RepetitiveEvent";
    public const string TutorialEvent = "tutorial", TutorialTypeKey = "tutorialType";

    public FlurryController? flurryRef;
    public TenJinController? tenJinRef;
    public DeltaDNAController? ddnaRef;

    DeltaDNARepetitiveCoroutine? repetitiveEvent;

    /// <summary>
    /// Each read of these properties reports a missing wrapper, so callers read them once per
    /// event.
    /// </summary>
    static FlurryController? flurry => OrReport(LogSystem.InstanceOrNull?.flurryRef, "usage");
    static TenJinController? tenJin => OrReport(LogSystem.InstanceOrNull?.tenJinRef, "attribution");
    static DeltaDNAController? ddna => OrReport(LogSystem.InstanceOrNull?.ddnaRef, "event");

    public static void LogDeltaDNA(string event_name, List<DeltaDNAParam> event_params)
    {
        if (ddna is not { } wrapper)
            return;
        // An event without a tutorial type, such as "adShow", gives null here and stops nothing.
        // The repeats themselves go straight to the wrapper's Log and so never pass this check.
        if (LogSystem.Instance.repetitiveEvent is { } running && TutorialTypeOf(event_params) == running.stop_tutor_type)
        {
            running.Routine.Stop();
            // Without this the stopped event would be resumed at the next start.
            Prefs.Delete(REPETITIVE_EVENT_KEY);
        }

        // The event that ends the repetition is itself still sent.
        wrapper.Log(event_name, event_params);
    }

    public static void LogAdvert(string adPoint, int clickCount) => LogDeltaDNA("adShow", [new("adPoint", adPoint), new("clickCount", clickCount)]);

    public static void LogDeltaDNATutor(string type, int substep) =>
        LogDeltaDNA(TutorialEvent, [new(TutorialTypeKey, type), new("tutorialSubstep", substep)]);

    /// <summary>
    /// Nothing is stored at this point: the routine first waits one interval, and writes the
    /// preferences after each send. A start count above zero continues an earlier run.
    /// </summary>
    public static void LogDeltaDNARepetitive(
        string event_name, List<DeltaDNAParam> event_params, float interval, string stop_tutor_type, int start_repeated_count = 0)
    {
        if (ddna is not { } wrapper)
            return;
        Log.Info($"Repeating {TutorialTypeOf(event_params)} until {stop_tutor_type}");
        LogSystem.Instance.repetitiveEvent = new(stop_tutor_type, wrapper.StartRoutine(wrapper.LogRepetitive(new()
        {
            stop_tutor_type = stop_tutor_type,
            interval = interval,
            repeated_count = start_repeated_count,
            ddna_event = new() { event_name = event_name, event_params = event_params },
        })));
    }

    public static void LogFlurry(string eventID, bool timed = false) => flurry?.Log(eventID, timed);

    public static void LogFlurry(string eventID, Dictionary<string, string> parameters, bool timed) => flurry?.Log(eventID, parameters, timed);

    public static void LogFlurry(string eventID, Dictionary<string, string> parameters) => flurry?.Log(eventID, parameters);

    public static void LogTenJin(string name, string? value = null) => tenJin?.Log(name, value);

    protected override void OnStart()
    {
        // Text that can't be read as an event gives null, and then nothing is resumed.
        if (!Prefs.Has(REPETITIVE_EVENT_KEY) || DeltaDNARepetitiveEvent.Read(Prefs.GetString(REPETITIVE_EVENT_KEY)) is not { } stored)
            return;
        LogDeltaDNARepetitive(stored.ddna_event.event_name, stored.ddna_event.event_params, stored.interval, stored.stop_tutor_type, stored.repeated_count);
        Log.Info("Resumed the repeating event");
    }

    static string? TutorialTypeOf(List<DeltaDNAParam> parameters) => parameters.Find(parameter => parameter.key == TutorialTypeKey)?.value.ToString();

    static T? OrReport<T>(T? wrapper, string service) where T : class
    {
        if (wrapper is null)
            Log.Error($"The {service} analytics wrapper is not initialised; the event is dropped.");
        return wrapper;
    }
}
