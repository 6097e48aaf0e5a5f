/*
 * Answers each room lookup with null, which callers must handle, and ignores requested upgrade
 * boosts.
 */
namespace ReruLumora.Game.Company.Pending;

public partial class CompanyManager
{
    public CompanyRoomView? GetViewRefByCompanyName(SimulationEnum.CompanyName whichCompany) => null;

    public void BoostUpgradeTime(SimulationEnum.CompanyName whichCompany, float seconds) { }
}
