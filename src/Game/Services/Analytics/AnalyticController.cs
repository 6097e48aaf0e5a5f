namespace ReruLumora.Game.Services.Analytics;

/// <summary>The older logger: it accepts events and records nothing.</summary>
public sealed class AnalyticController : BaseController
{
    public void LogEvent(string eventName) { }

    public void LogEvent(string eventName, string paramName, double paramValue) { }

    public void LogEvent(string eventName, string paramName, string paramValue) { }

    public void FBLogEvent(string eventName, string paramName, string paramValue) { }
}
