/*
 * Accepts an objective report keyed by ObjectiveName and changes nothing.
 */
namespace ReruLumora.Game.Company.Pending;

public partial class CollaborationController : BaseController, ISingleton
{
    public void CheckCollaborationStateByType(ObjectiveName objectiveName, double param1, double param2, double param3) { }
}
