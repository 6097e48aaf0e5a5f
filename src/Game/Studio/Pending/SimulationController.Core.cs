/*
 * Loads stage 0 on resume, but only while a restart is under way.
 */
namespace ReruLumora.Game.Studio.Pending;

public partial class SimulationController : StartUpSystem
{
    protected override void OnResume() { if (GameController.IsRestarting) Stage.Load(0); }
}
