namespace ReruLumora.Game.Cinema.Houses;

// The lobby's customers walk into the houses.
public sealed partial class HouseController
{
    /// <summary>The first cards of the collection are the ones that dress the fans.</summary>
    const int FanCards = 10;

    /// <summary>The house of each customer who has been given a seat and is still in the lobby, in order.</summary>
    public readonly List<HouseObject> nextTargetWalkInHouse = [];

    /// <summary>Reserves a seat in a random house that is admitting, if any has one.</summary>
    public bool CheckFanWalkIntoHouse()
    {
        var candidates = cinemaBuilding.houseObjectList.FindAll(view =>
            view.belongWorld == GetTargetWorld() && view.currentHouseModel is { state: HouseState.WalkingIn } open && open.numOfFans < open.maxFans);
        if (candidates.Count == 0)
            return false;

        var target = Dice.Pick(candidates);
        var house = target.currentHouseModel;
        nextTargetWalkInHouse.Add(target);
        UpdateHouseNumOfFans(house.numOfFans + (int)(house.maxFans / target.MaxSitOnUI), house.world, house.floor);
        target.walkingFans++;
        return true;
    }

    public bool SpawnFansIntoHouse(SkeletonData? data)
    {
        if (nextTargetWalkInHouse is not [var target, ..])
            return false;
        target.SpawnFans(data);
        target.walkingFans--;
        nextTargetWalkInHouse.RemoveAt(0);
        return true;
    }

    public bool IsFullHouse() => LobbySystem.Instance.LobbyTotalAudience >= GetMaxSeatNumber();

    /// <summary>The seats of the open houses of every world.</summary>
    public int GetMaxSeatNumber() => cinemaBuilding.houseObjectList.Sum(view => view.State == HouseState.Locked ? 0 : view.currentHouseModel.maxFans);

    public string GetRandomFansSkin() => Data.GetCollectibleCardSpinePath(Dice.Range(0, FanCards));

    public SkeletonData? SetSitFansRandomSkin(Node obj, string skinName) =>
        HouseView.SetFansSkin(obj, Skeletons.Get(skinName.Length > 0 ? skinName : GetRandomFansSkin())).Data;
}
