/*
 * Accepts an event with one whole-number parameter and returns without recording it.
 */
namespace ReruLumora.Game.Services.Pending;

public partial class AnalyticController
{
    public void LogEvent(string eventName, string paramName, int paramValue) { }
}
