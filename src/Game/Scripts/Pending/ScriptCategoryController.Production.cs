/*
 * Takes a call from a studio and returns without changing anything.
 */
namespace ReruLumora.Game.Scripts.Pending;

public partial class ScriptCategoryController
{
    public void CallFromStudio(SimulationEnum.CompanyName whichStudio) { }
}
