/*
 * Takes objective checks and world changes without acting on them or keeping their arguments.
 */
namespace ReruLumora.Game.Progression.Pending;

public partial class ObjectiveController : StartUpSystem
{
    public void CheckObjectiveStateByType(ObjectiveName objectiveName, double param1, double param2, double param3) { }

    public void OnChangeWorld() { }
}
