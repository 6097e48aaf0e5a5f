/*
 * Keeps two public flags; simulation starts active and no dialog is open.
 */
namespace ReruLumora.Game.Studio.Pending;

public partial class SimulationController : StartUpSystem
{
    public bool isSimulationActive = true;
    public bool isDialogOpened;
}
