/*
 * Passes usage events to the usage analytics, which it starts with the scene. The overloads turn
 * string pairs into the parameter type that IAnalytics expects.
 */
namespace ReruLumora.Game.Services.Analytics;

/// <summary>The wrapper of the usage analytics.</summary>
public sealed class FlurryController : Component
{
    const int Verbose = 2;

    public string FLURRY_API_KEY => ServiceSettings.Current.UsageAnalyticsKey;

    static IAnalytics Service => Providers.Current.UsageAnalytics;

    public bool Log(string eventID, bool timed = false) => Service.Record(eventID, [], timed);

    public bool Log(string eventID, Dictionary<string, string> parameters, bool timed) =>
        Service.Record(eventID, [.. parameters.Select(pair => new DeltaDNAParam(pair.Key, pair.Value))], timed);

    /// <summary>
    /// Leaving out the timed argument selects this overload, which writes the service's answer to
    /// the log instead of returning it.
    /// </summary>
    public void Log(string eventID, Dictionary<string, string> parameters) =>
        Engine.Log.Error($"Usage event {eventID} recorded: {Log(eventID, parameters, timed: false)}");

    protected override void OnStart() => Service.Start(new(FLURRY_API_KEY, Verbose, ReportsCrashes: true, Messaging: true));
}
