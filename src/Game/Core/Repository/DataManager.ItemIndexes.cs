/*
 * Holds the look-ups for items, shop packages, cards and chests, and the rows they are made from.
 * ImportData calls IndexItems and then IndexCards; IndexItem sorts a row into the general map and,
 * by its type, into a special one. Chest prices stand apart: they are loaded and grouped by world
 * when the object is constructed, and normalBoxPrice picks the current world's sheet from them.
 */
namespace ReruLumora.Game.Core.Repository;

// The look-ups of items, packages, cards and chests.
public sealed partial class DataManager
{
    public readonly Dictionary<int, ItemsEntity.Param> ItemDictionary = [];
    /// <summary>
    /// A subset of ItemDictionary, sharing the same row objects, so a change to a row shows in
    /// both.
    /// </summary>
    public readonly Dictionary<int, ItemsEntity.Param> ShopItemDictionary = [];
    public readonly Dictionary<ItemBoostMultiple, Dictionary<ItemBoostDuration, ItemsEntity.Param>> BoostItemDictionary = [];
    public readonly Dictionary<ContinentType, ItemsEntity.Param> SkillPointItemDictionary = [];
    public readonly Dictionary<ChestType, ItemsEntity.Param> ChestItemDictionary = [];
    public readonly Dictionary<string, IAPPackageEntity.Param> IAPPackageDictionary = [];
    public readonly Dictionary<int, CollectiblesEntity.Param> CollectiblesDictionary = [];
    public readonly Dictionary<int, CollectiblePartsChestsEntity.Param> ChestDictionary = [];

    /// <summary>By card, then level.</summary>
    public readonly Dictionary<int, Dictionary<int, CollectibleProductionFactorsEntity.Param>> CollectibleLevelsDictionary = [];

    /// <summary>By card, then level.</summary>
    public readonly Dictionary<int, Dictionary<int, CollectibleSimulationProductData>> CollectibleSimulationLevelsDictionary = [];

    /// <summary>By chest, then rarity.</summary>
    public readonly Dictionary<int, Dictionary<int, CollectiblePartsLootTablesEntity.Param>> ChestLootTableDictionary = [];

    /// <summary>By world.</summary>
    public readonly Dictionary<int, Sheet<NormalBoxPriceData>> normalBoxPriceData =
        Tables.Load<NormalBoxPriceData>("Data/NormalBoxPrice").GroupBy(row => row.world).ToDictionary(rows => rows.Key, rows => new Sheet<NormalBoxPriceData>(rows));

    /// <summary>
    /// Wrapped on first use and then kept, so later reads get the same object.
    /// </summary>
    public ItemsEntity ItemsEntity => field ??= new(item.dataList);

    public CollectiblesEntity CollectiblesEntity => field ??= new(collectible.dataList);

    /// <summary>The prices of the normal chest in the current world.</summary>
    public Sheet<NormalBoxPriceData>? normalBoxPrice
    {
        get
        {
            // A world with no prices is logged and gives null, which callers must expect.
            if (!normalBoxPriceData.TryGetValue(CurrentWorldNumber, out var prices))
                OrrinSay.E($"normal box price data does not contain world index : {CurrentWorldNumber}!!");
            return prices;
        }
    }

    void IndexItems()
    {
        ItemsEntity.Params.ForEach(IndexItem);
        // Pairs ids with counts by position: ids 5 and 9 with counts 1 and 3 become 5 to 1 and 9
        // to 3. The count list must be at least as long as the id list, and an id may stand in a
        // package once, or this throws.
        foreach (var package in IAPPackageEntity.Params)
        {
            package.ItemList = package.ItemIDList.Index().ToDictionary(id => id.Item, id => package.ItemCountList[id.Index]);
            IAPPackageDictionary.Add(package.ProductID, package);
        }
    }

    void IndexItem(ItemsEntity.Param row)
    {
        ItemDictionary.Add(row.ItemID, row);
        if (row.CanBeBoughtInItemShop)
            ShopItemDictionary[row.ItemID] = row;

        // Types not listed here stay reachable by id alone. Where two items share a key, such as
        // the same boost factor and duration, the later row replaces the earlier one.
        switch ((ItemType)row.ItemType)
        {
            case ItemType.IncomeFactor:
                BoostItemDictionary.GetOrAdd((ItemBoostMultiple)row.CompleteIncomeIncreaseFactor)[(ItemBoostDuration)row.ActiveTimeSeconds] = row;
                break;
            case ItemType.AddSkillPoint:
                SkillPointItemDictionary[(ContinentType)row.SkillPathID] = row;
                break;
            case ItemType.AddChest:
                ChestItemDictionary[(ChestType)row.ChestType] = row;
                break;
        }
    }

    /// <summary>
    /// Ids must be unique, as must each pair of card and level or chest and rarity, because Add
    /// throws on a repeat. FindOwnedCardRow reads the simulation levels filled here.
    /// </summary>
    void IndexCards()
    {
        CollectiblesEntity.Params.ForEach(row => CollectiblesDictionary.Add(row.CollectibleID, row));
        CollectiblePartsChestsEntity.Params.ForEach(row => ChestDictionary.Add(row.ChestID, row));
        CollectiblePartsLootTablesEntity.Params.ForEach(row => ChestLootTableDictionary.GetOrAdd(row.ChestID).Add(row.RarityID, row));
        foreach (var row in CollectibleProductionFactorsEntity.Params)
            CollectibleLevelsDictionary.GetOrAdd(row.CollectibleID).Add(row.CollectibleLevel, row);
        foreach (var row in CollectibleSimulationProduct.dataList)
            CollectibleSimulationLevelsDictionary.GetOrAdd(row.collectibleid).Add(row.collectiblelevel, row);
    }
}
