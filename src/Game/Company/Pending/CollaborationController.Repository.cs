/*
 * Accepts the same report keyed by an int, also without effect.
 */
namespace ReruLumora.Game.Company.Pending;

public partial class CollaborationController : StartUpSystem
{
    public void CheckCollaborationStateByType(int objectiveName, double param1, double param2, double param3) { }
}
