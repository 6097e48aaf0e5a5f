/*
 * Shows the dialog through the parameterless OnShow, without using the given house model.
 */
namespace ReruLumora.Game.Lobby.Pending;

public partial class HouseManagerDialog
{
    public bool isOpen;

    public void OnShow(HouseModel houseModel) => OnShow();

    public void RefreshUI() { }

    public void SetUpHireButton() { }

    public void SetAssignedManager(int managerId) { }
}
