/*
 * Takes an event's name and parameters and returns without sending them.
 */
namespace ReruLumora.Game.Services.Pending;

public partial class LogSystem
{
    public static void LogDeltaDNA(string event_name, List<DeltaDNAParam> event_params) { }
}
