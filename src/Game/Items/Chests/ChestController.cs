namespace ReruLumora.Game.Items.Chests;

/// <summary>Decides what a chest holds.</summary>
public sealed partial class ChestController : BaseController
{
    const int HighestRoll = 100;
    const int LootRolls = 10_000;
    const int TestChests = 11;

    public int ChestCount => Save.ChestSavegames.Values.Sum();

    static DataManager Data => DataManager.Instance;
    static SavegameData Save => Data.SavegameData;

    public static int Held(ChestType type) => Save.ChestSavegames.GetValueOrDefault((int)type);

    /// <summary>The first row whose running sum of weights reaches a roll of 0 to 100; the last row takes any rest.</summary>
    public static BoxSetupData RowFor(IReadOnlyList<BoxSetupData> table, int roll)
    {
        var percent = 0f;
        return table.FirstOrDefault(row => (percent += row.weight / 100) >= roll) ?? table[^1];
    }

    public static IReadOnlyList<BoxSetupData> DrawTable(ChestType type) => type switch
    {
        ChestType.Normal => Data.nBoxSetup.dataList,
        ChestType.Rare => Data.rBoxSetup.dataList,
        ChestType.Epic => Data.eBoxSetup.dataList,
        ChestType.Legendary => Data.lBoxSetup.dataList,
        ChestType.Manager => Data.houseManagerBoxSetUp.dataList,
        ChestType.LobbyManager => Data.lobbyManagerBoxSetUp.dataList,
        ChestType.BoxOfficeManager => Data.boxOfficeManagerBoxSetUp.dataList,
        _ => [],
    };

    /// <summary>A player's first two normal chests are fixed; every other is drawn.</summary>
    public List<CardParts> GenerateContents(ChestType type) => type switch
    {
        ChestType.Normal when Save.isFirstNormalChest => GenerateFirstNormalChestParts((int)type),
        ChestType.Normal when Save.isSecondNormalChest => GenerateSecondNormalChestParts((int)type),
        _ => GenerateParts((int)type),
    };

    /// <summary>Draws a chest; a card that comes up twice stands once, with both amounts.</summary>
    public List<CardParts> GenerateParts(int chestID)
    {
        var table = DrawTable((ChestType)chestID);
        var draws = table.Count == 0 ? 0 : Data.box.dataList.Find(row => row.chestid == chestID)?.totalresultamount ?? 0;
        List<CardParts> contents =
        [
            .. from _ in Enumerable.Range(0, Math.Max(draws, 0))
               let row = RowFor(table, Dice.Range(0, HighestRoll + 1))
               group row.amount by row.collectibleid into card
               select new CardParts(card.Key, card.Sum()),
        ];
        NumberFormatter.Shuffle(contents);
        return contents;
    }

    public List<CardParts> GenerateFirstNormalChestParts(int chestID)
    {
        Save.isFirstNormalChest = false;
        return [.. FirstNormalChest];
    }

    public List<CardParts> GenerateSecondNormalChestParts(int chestID)
    {
        Save.isSecondNormalChest = false;
        return [.. SecondNormalChest];
    }

    static readonly CardParts[] FirstNormalChest = [new(Id: 30, Parts: 1), new(Id: 31, Parts: 1)];
    static readonly CardParts[] SecondNormalChest = [new(Id: 32, Parts: 1), new(Id: 33, Parts: 1)];

    /// <summary>What the next chest of a type will hold when it is one of the two fixed normal chests, else null.</summary>
    public static IReadOnlyList<CardParts>? FixedContents(ChestType type) =>
        type != ChestType.Normal ? null : Save.isFirstNormalChest ? FirstNormalChest : Save.isSecondNormalChest ? SecondNormalChest : null;

    /// <summary>What a drawn chest can hold: the fewest and most cards in all, and at most how many different ones.</summary>
    public static (int Least, int Most, int Different) DrawnRange(ChestType type)
    {
        var table = DrawTable(type);
        var draws = table.Count == 0 ? 0 : Math.Max(Data.box.dataList.Find(row => row.chestid == (int)type)?.totalresultamount ?? 0, 0);
        return draws == 0 ? (0, 0, 0) : (draws * table.Min(row => row.amount), draws * table.Max(row => row.amount), draws);
    }

    public List<CardParts> GenerateTutorialChest() =>
        Data.CollectiblesEntity.Params.Find(card => card is { CollectibleType: (int)ManagerArea.Drone, RarityID: (int)CollectibleRarity.Rare, Variant: 0 })
            is { } first ? [new(first.CollectibleID, 1)] : [];

    public CollectiblePartsChestsEntity.Param Chest(int id) => Data.ChestDictionary[id];

    /// <summary>Splits a number of cards by the loot table: the guaranteed ones, then a roll for each of the rest.</summary>
    public Dictionary<CollectibleRarity, int> GenerateRarities(int chestID, int totalPartsAmount)
    {
        var total = totalPartsAmount == 0 ? Chest(chestID).PartsInChest : totalPartsAmount;
        var loot = Data.ChestLootTableDictionary[chestID].Values;
        var rarities = loot.SelectMany(row => Enumerable.Repeat(row.RarityID, row.MinAmount)).ToList();
        while (rarities.Count < total)
        {
            var roll = Dice.Range(0, LootRolls);
            rarities.Add(loot.First(row => row.InRange(roll)).RarityID);
        }

        return Enum.GetValues<CollectibleRarity>().ToDictionary(rarity => rarity, rarity => rarities.Count(id => id == (int)rarity));
    }

    /// <summary>Logs what some legendary chests would hold.</summary>
    public void TestData()
    {
        var totals = Enum.GetValues<CollectibleRarity>().ToDictionary(rarity => rarity, _ => 0);
        foreach (var (id, parts) in Enumerable.Range(0, TestChests).SelectMany(_ => GenerateParts((int)ChestType.Legendary)))
        {
            var card = CardBook.Row(id);
            var rarity = (CollectibleRarity)card.RarityID;
            Log.Info($"{card.Area} {rarity}{card.Variant}: {parts}");
            totals[rarity] += parts;
        }

        foreach (var (rarity, parts) in totals)
            Log.Info($"{rarity}: {parts}");
    }
}
