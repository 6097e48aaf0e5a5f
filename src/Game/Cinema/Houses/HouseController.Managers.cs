/*
 * Answers whether a house's manager is at work, passes assignments and skill starts on to the
 * views, and sells new hires. A manager affects income only while the save holds active time above
 * zero for its id, which IsManagerAtWork tests for the income code.
 */
namespace ReruLumora.Game.Cinema.Houses;

// Hiring and assigning house managers.
public sealed partial class HouseController
{
    /// <summary>The row of a manager's card at the level that the player owns.</summary>
    public CollectibleSimulationProductData GetCollectibleSimulationProductData(int managerId) =>
        Data.CollectibleSimulationLevelsDictionary[managerId][Data.GetSuitableCollectibleSave(managerId)[managerId].Level];

    /// <summary>
    /// An id without an entry reads as 0 and so counts as inactive.
    /// </summary>
    public bool GetHouseManagerSkillActive(int managerId) => Save.lobbyManagerSkillActiveTime.GetValueOrDefault(managerId) > 0;

    public bool IsManagerAtWork(HouseModel house) => house.managerId > 0 && GetHouseManagerSkillActive(house.managerId);

    /// <summary>
    /// The check for a working manager comes first, so a house without one never reaches the card
    /// lookup, which would throw on an id it does not hold.
    /// </summary>
    public bool GetHouseMustMarvellous(HouseModel houseModel) =>
        IsManagerAtWork(houseModel)
        && GetCollectibleSimulationProductData(houseModel.managerId).managereffectid == (int)E_ManagerEffectID.guarantee_marvellous;

    public void UpdateHouseManager(int managerId, Worlds world, int floor)
    {
        View(world, floor).UpdateHouseManager(managerId);
        Stage.FindShown<HouseManagerDialog>()?.SetAssignedManager(managerId);
    }

    public void OnHouseManagerSkillActive(Worlds world, int floor)
    {
        View(world, floor).OnManagerSkillActive();
        cinemaBuilding.RefreshHouseCoinPerSecUI();
    }

    /// <summary>Answers whether the hire was paid for.</summary>
    public bool HireHouseManagerCallBack()
    {
        // The saved number is the index of the next price, not a count of hires: with three prices
        // it runs 0, 1, 2, 2. It moves only after payment, so a refused hire changes nothing here.
        var prices = Data.cinemaManagerGachaCosts;
        if (!Pay(prices[Save.hireHouseManagerTimes].cost))
            return false;
        // Every hire after the last row costs that row's price.
        Save.hireHouseManagerTimes = Math.Min(Save.hireHouseManagerTimes + 1, prices.Count - 1);

        var dialogs = GameController.DialogController;
        dialogs.NewOpenChest.OnShow(ChestType.Manager, null);
        dialogs.HouseManagerDialog.RefreshUI();
        dialogs.HouseManagerDialog.SetUpHireButton();
        return true;
    }
}
