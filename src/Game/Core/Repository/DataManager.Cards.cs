namespace ReruLumora.Game.Core.Repository;

// The collectible cards that the player owns.
public sealed partial class DataManager
{
    const int NoCard = -1;

    public int GetCollectibleTypeByID(int id) => CollectiblesDictionary[id].CollectibleType;

    public CollectibleData? GetManagerData(int managerId)
    {
        foreach (var row in collectible.dataList)
        {
            if (row.collectibleid == managerId)
                return row;
        }

        return null;
    }

    /// <summary>The set that holds a card: the one all worlds share, or the current world's.</summary>
    public Dictionary<int, CollectibleSavegame> GetSuitableCollectibleSave(int cID) =>
        IsSharedCard(cID) ? SavegameData.UnlimitedCollectibleSavegames : SavegameData.LimitedCollectibleSavegames;

    public void InitNewSetOfCollectibles() => SavegameData.LimitedCollectibleSavegames = NewWorldCards();

    /// <summary>The studio row of a card at its saved level. A card of level 0 counts as none, even while it is active.</summary>
    public CollectibleSimulationProductData? FindOwnedCardRow(int id) =>
        CollectiblesDictionary.ContainsKey(id) && SavedLevel(id) is > 0 and var level
            ? CollectibleSimulationLevelsDictionary.GetValueOrDefault(id)?.GetValueOrDefault(level)
            : null;

    public double CalculateCollectibleValueValueByID(int ID) =>
        ID is NoCard or CONST.UNASSIGNED_ID ? 0 : SavedLevel(ID) * ValuePerLevel(CollectiblesDictionary[ID].RarityID);

    public int GetCollectibleTotalValueByType(int whichType)
    {
        var total = 0;
        foreach (var (id, card) in CollectiblesDictionary)
            total += card.CollectibleType == whichType ? (int)CalculateCollectibleValueValueByID(id) : 0;
        return total;
    }

    /// <summary>Every card that belongs to one world; only the three plainest workers are owned.</summary>
    internal Dictionary<int, CollectibleSavegame> NewWorldCards() =>
        CollectiblesDictionary.Keys.Where(id => !IsSharedCard(id)).ToDictionary(id => id, id => NewCard(id, level: id is 0 or 10 or 20 ? 1 : 0));

    static CollectibleSavegame NewCard(int id, int level) => new() { CollectibleId = id, Level = level };

    static int ValuePerLevel(int rarity) => rarity switch { 0 => 10, 1 => 20, 2 => 40, 3 => 60, _ => 0 };

    bool IsSharedCard(int id) => GetCollectibleTypeByID(id) == CardArt.SuperManager;

    int SavedLevel(int id) => GetSuitableCollectibleSave(id).GetValueOrDefault(id)?.Level ?? 0;
}
