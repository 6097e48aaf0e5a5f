namespace ReruLumora.Game.Core.Repository;

// The popstars that the player owns.
public sealed partial class DataManager
{
    public List<MiniPopstarData> ownedPopstars => SavegameData.ownedPopstars.GetOrAdd(CurrentWorld);

    /// <summary>The factor of the current prestige step; a count past the table is set back to its last row.</summary>
    public double RebornFactor => rebornList[RebornTimes = Math.Min(RebornTimes, rebornList.Count - 1)].factor;

    public RebornData GetRebornData(int rebornTimes) => rebornList[Math.Min(rebornTimes, rebornList.Count - 1)];

    /// <summary>Searches every world, since purchase numbers run on across them.</summary>
    public MiniPopstarData? GetOwnedPopstarByBuyOrder(int buyOrder)
    {
        foreach (var popstars in SavegameData.ownedPopstars.Values)
        {
            foreach (var popstar in popstars)
            {
                if (popstar.buyOrder == buyOrder)
                    return popstar;
            }
        }

        return null;
    }

    public MiniPopstarData? GetOwnedPopstarByID(int ID) => ownedPopstars.Find(popstar => popstar.popstarId == ID);

    public void AddOwnedPopstars(MiniPopstarData miniData)
    {
        ownedPopstars.Add(miniData);
        var rarity = (int)GameController.Instance.PopstarController.GetPopstarDataById(miniData.popstarId)!.RarityId;
        CollaborationController.Instance.CheckCollaborationStateByType(ObjectiveName.Gacha, rarity, -1, -1);
        ObjectiveController.Instance.CheckObjectiveStateByType(ObjectiveName.Gacha, rarity, -1, -1);
    }

    public void RemoveOwnedPopstars(int buyOrder)
    {
        if (ownedPopstars.Find(popstar => popstar.buyOrder == buyOrder) is { } owned)
            ownedPopstars.Remove(owned);
    }
}
