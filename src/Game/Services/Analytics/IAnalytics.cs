namespace ReruLumora.Game.Services.Analytics;

/// <summary>A service that records what players do.</summary>
public interface IAnalytics
{
    void Start(AnalyticsSetup setup);

    /// <summary>Answers whether the service took the event; a timed one also measures how long it lasts.</summary>
    bool Record(string name, IReadOnlyList<DeltaDNAParam> parameters, bool timed = false);
}

/// <summary>What an analytics service is started with.</summary>
public sealed record AnalyticsSetup(string Key = "", int LogLevel = 0, bool ReportsCrashes = false, bool Messaging = false, int? SubVersion = null);

/// <summary>Accepts every event and sends nothing.</summary>
public sealed class SilentAnalytics : IAnalytics
{
    public void Start(AnalyticsSetup setup) { }

    public bool Record(string name, IReadOnlyList<DeltaDNAParam> parameters, bool timed = false) => true;
}
