/*
 * Turns a tutorial step into a "tutorial" event of two parameters for LogDeltaDNA.
 */
namespace ReruLumora.Game.Services.Pending;

public partial class LogSystem
{
    public static void LogDeltaDNATutor(string type, int substep) => LogDeltaDNA("tutorial", [new("tutorialType", type), new("tutorialSubstep", substep)]);
}
