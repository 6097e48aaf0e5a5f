/*
 * Creates the notice component along with the controller, its animator given an "Unlock" state;
 * updating the notice or showing a finger does nothing.
 */
namespace ReruLumora.Game.Progression.Pending;

public partial class ObjectiveController
{
    public MissionNotiObject simNotiObject = new();
}

public partial class MissionNotiObject : Component
{
    public Animator ani = new Animator().State("Unlock");

    public void ShowAndUpdateObjective() { }
}

public partial class FreedomFingerController
{
    public void ShowFinger(FreedomFinger freedomFingerName) { }
}
