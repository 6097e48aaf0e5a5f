namespace ReruLumora.Game.Cinema.Houses;

// Fans on their way in, and more seats for them.
public sealed partial class HouseObject
{
    public Node tempWalkFans = null!;
    public readonly List<HouseFansAI> walkFansList = [];
    /// <summary>Fans whom the lobby has announced, and who have not come through the door yet.</summary>
    public int walkingFans;

    float Capacity => currentHouseModel.UpgradeOf(NormalEffectID.cinema_capacity)!.buffvalue;

    public void SpawnFans(SkeletonData? data = null)
    {
        var row = Math.Max(Math.Min((currentSit - 1) / sitPerRow, sit2DList.Count - 1), 0);
        var fan = NodePool.Take(HouseFansAI.TemplatePath, tempWalkFans).Get<HouseFansAI>()!;
        fan.myHouseObject = this;
        if (data is null)
            data = Houses.SetSitFansRandomSkin(fan, "");
        else
            SetFansSkin(fan, data);
        fan.StartWalk(checkPoints[row].LocalPosition, data);
        walkFansList.Add(fan);
    }

    public void ClearWalkFans()
    {
        while (walkFansList is [.., var fan])
            fan.DestroyFans();
    }

    /// <summary>Seats everyone who was still on the way, for when the lobby has dropped its customers.</summary>
    public void SettleArrivals()
    {
        walkingFans = 0;
        ClearWalkFans();
        Reseat(currentHouseModel.numOfFans);
    }

    public void UpdateUIAfterUpgrade(int effectId)
    {
        if (effectId == (int)NormalEffectID.cinema_grand)
        {
            UpdateHouseAsset();
        }
        else if (effectId == (int)NormalEffectID.cinema_capacity)
        {
            // Every row that the new capacity holds opens and takes fans: grown by one row, a level that adds several
            // would leave the last ones empty while their fans sat on top of each other in the first seat.
            activeRow = Capacity / sitPerRow;
            ShowRows((int)activeRow);
            ListSeats();
        }
        Houses.RefreshHouseModel(currentHouseModel.houseId);
        UpdateCoinPerSecUI();
    }
}
