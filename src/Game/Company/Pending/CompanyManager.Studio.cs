/*
 * Opens company dialogs by name and reports each company as locked, whichever is asked for.
 */
namespace ReruLumora.Game.Company.Pending;

public partial class CompanyManager
{
    /// <summary>
    /// The enum's name forms the dialog's name: Human_Resource_Room opens
    /// "Human_Resource_Room_Dialog".
    /// </summary>
    public void CallUIByCompanyID(SimulationEnum.CompanyName whichCompany) => PopUpUIManager.Instance.OpenUI($"{whichCompany}_Dialog", 1, true);

    public bool CheckIfCompanyUnlocked(SimulationEnum.CompanyName whichCompany) => false;
}
