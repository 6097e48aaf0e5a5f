/*
 * Sells locked houses and upgrade levels, and copies what the upgrades grant into the house model.
 * Both purchases check that there is something to buy, then pay, then change the model, and only
 * then refresh the views. A house keeps one row for each upgrade, and buying a level swaps that
 * row for the next one. Since tickTime and maxFans are derived from these rows, RefreshHouseModel
 * has to run whenever they change.
 */
using System.Globalization;

namespace ReruLumora.Game.Cinema.Houses;

// Unlocking and upgrading houses.
public sealed partial class HouseController
{
    public void UnlockHouse(Worlds world, int floor)
    {
        var house = House(world, floor);
        // An open house is not sold twice: it would be charged again and thrown back to waiting in mid-showing.
        if (house.state == HouseState.Locked && Pay(house.unlockCost))
        {
            var view = View(world, floor);
            // Set before the view calls, because UpdateState is handed this model.
            house.state = HouseState.WaitingStart;
            view.UpdateState(house);
            view.UpdatePremiereGradeUI();
            view.UpdateMovieUI();
            cinemaBuilding.CheckUnlockUpgradeAndStatButton(false);
        }
        LobbySystem.Instance.UpdateBoxOfficeStateUI();
        Goals.ReviewAll();
    }

    /// <summary>Buys the level after <paramref name="data"/>, which is a row that the house owns.</summary>
    public void UpgradeHouse(CinemaUpgradeData data)
    {
        // The level serves as a position in the list: a row of level 2 asks for index 3. In a list
        // of three rows nothing is there, and the method ends before anything is charged.
        if (LevelsOf(data).ElementAtOrDefault(data.level + 1) is not { } next)
            return;
        if (Pay(next.skillcost, inGems: data.skillcosttype != 0))
        {
            var house = HouseWithId(data.houseid);
            // Upgrade ids start at 1 and the list at 0, so the list must stay in id order.
            house.cinemaUpgrades[data.upgradeid - 1] = next;
            // Run before the dialog and the house view are refreshed, so that they find the new
            // tick time and capacity.
            RefreshHouseModel(house);
            var dialog = GameController.DialogController.HouseUpgradeDialog;
            dialog.RefreshUI();
            dialog.UpdateHouseModel(house);
            cinemaBuilding.GetHouseObjectByHouseId(data.houseid)!.UpdateUIAfterUpgrade(data.effectid);
            Save.houseUpgradeCount++;
            LogSystem.LogDeltaDNA("upgrade", [new("lobbyUpgrade", Save.lobbyUpgradeCount), new("houseUpgrade", Save.houseUpgradeCount)]);
        }
        Goals.ReviewAll();
    }

    public void RefreshHouseModel(int houseId) => RefreshHouseModel(HouseWithId(houseId));

    public void RefreshHouseModel(HouseModel house)
    {
        foreach (var row in house.cinemaUpgrades)
        {
            // The interval is stored as text and parsed with the invariant culture, so 0.5 reads
            // the same on a device that writes decimals with a comma. Effects other than these two
            // are not copied to the model here.
            if (row.effectid == (int)NormalEffectID.cinema_income_interval_reduction)
                house.tickTime = float.Parse(row.param, CultureInfo.InvariantCulture);
            else if (row.effectid == (int)NormalEffectID.cinema_capacity)
                house.maxFans = (int)row.buffvalue;
        }
    }

    public List<CinemaUpgradeData> GetSaveCinemaUpgradeDataList(int houseId) => HouseWithId(houseId).cinemaUpgrades;

    public CinemaUpgradeData GetSaveCinemaUpgradeData(int houseId, int upgradeId) => GetSaveCinemaUpgradeDataList(houseId)[upgradeId - 1];

    /// <summary>At the last level, the row itself.</summary>
    public CinemaUpgradeData GetNextUpgradeData(CinemaUpgradeData data) => LevelsOf(data).ElementAtOrDefault(data.level + 1) ?? data;

    /// <summary>
    /// A row for level 0 is the starting state and does not count: levels 0 to 10 are 11 rows with
    /// a maximum of 10, and levels 1 to 10 give 10 as well.
    /// </summary>
    public int GetUpgradeMaxLevel(CinemaUpgradeData data) => LevelsOf(data).Count - (LevelsOf(data)[0].level == 0 ? 1 : 0);

    static List<CinemaUpgradeData> LevelsOf(CinemaUpgradeData data) => Data.CinemaUpgradeDataList[data.houseid][data.upgradeid];

    /// <summary>
    /// Prices.Allow is asked first, and a refusal there ends the call before any currency is used.
    /// </summary>
    bool Pay(double price, bool inGems = false) =>
        Prices.Allow(price, inGems) && (inGems ? UseSuperCash(price) : UseCash(price));
}
