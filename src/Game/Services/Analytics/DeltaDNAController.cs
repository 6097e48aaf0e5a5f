/*
 * Sends events to the event analytics with the session, age and balances added at the moment of
 * sending. Log does this for one event; LogRepetitive is a routine that calls Log at intervals and
 * keeps its progress in the preferences, from where LogSystem can resume it.
 */
namespace ReruLumora.Game.Services.Analytics;

/// <summary>Adds the common parameters to an event and hands it to the event analytics.</summary>
public sealed class DeltaDNAController : Component
{
    const int MostRepeats = 99_999;
    const string SecondsKey = "secondPassed";

    static IAnalytics Service => Providers.Current.EventAnalytics;

    public void Log(string event_name, List<DeltaDNAParam> event_params)
    {
        var data = DataManager.Instance;
        var save = data.SavegameData;

        // The first day is stamped by the first main scene, and the opening comes before that.
        var days = save.sessionNumber == 0 ? 0 : (Clock.Now - save.firstDay).Days;
        // Builds a new list, so the caller's parameters are not extended; LogRepetitive relies on
        // this, as it passes the same list each time.
        Service.Record(event_name,
        [
            .. event_params,
            new("appVersion", App.Version),
            new("sessionCount", save.sessionNumber),
            new("daySinceInstall", days),
            new("coinBalance", data.Cash),
            new("gemBalance", data.SuperCash),
        ]);
    }

    public IEnumerator<Wait> LogRepetitive(DeltaDNARepetitiveEvent e)
    {
        var parameters = e.ddna_event.event_params;
        // A resumed event already carries this parameter, which is then reused instead of added
        // twice.
        if (parameters.Find(parameter => parameter.key == SecondsKey) is not { } seconds)
            parameters.Add(seconds = new(SecondsKey, 0));
        while (e.repeated_count < MostRepeats)
        {
            yield return Wait.Seconds(e.interval);
            seconds.value = (int)(e.interval * e.repeated_count);
            Log(e.ddna_event.event_name, parameters);
            e.repeated_count++;
            // Saved after the count has risen, so a resumed event goes on with the next repeat and
            // not the one just sent.
            Prefs.SetString(LogSystem.REPETITIVE_EVENT_KEY, e.Write());
        }
    }

    protected override void OnStart() => Service.Start(new(LogLevel: CONST.IS_DEV_BUILD ? 0 : 1));
}
