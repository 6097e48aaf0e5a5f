/*
 * Checks the tables of cards, chests, boosters and studio skills against the enums, texts,
 * pictures and page limits that their rows must fit. Chest checks take their rows from
 * ChestController.DrawTable and card checks ask CardBook, so they test what those helpers return
 * and not just the raw tables. Each check stands alone and yields a line per fault. Where
 * conditions are chained, the first that holds names the fault, and the early ones guard the later
 * reads.
 */
namespace ReruLumora.Workbench.Checks;

/// <summary>What cards, chests and studio skills take for granted about their tables.</summary>
static class ItemsChecks
{
    static DataManager Data => DataManager.Instance;

    [Check]
    static IEnumerable<string> BoostersHavePictures(TestGame game) =>
        from item in Data.ItemsEntity.Params
        where item.Code == ItemCode.Booster && !Enum.IsDefined((ItemBoostMultiple)(int)item.CompleteIncomeIncreaseFactor)
        select $"Booster {item.ItemID} has a multiple that no picture shows";

    /// <summary>
    /// Every level from 1 to MaxLevel must ask for a positive number of parts, and level 1 for
    /// exactly one, so that the first part makes the card owned. Drone cards are the one area that
    /// may lack a person.
    /// </summary>
    [Check]
    static IEnumerable<string> CardsHaveLevelsPicturesAndPeople(TestGame game) =>
        from card in Data.CollectiblesEntity.Params
        let id = card.CollectibleID
        let fault = Enumerable.Range(1, card.MaxLevel).Any(level => CardBook.PartsRequired(id, level) is not > 0) ? "lacks a level"
            : CardBook.PartsRequired(id, 1) != 1 ? "is not owned with its first part"
            : Art.Find(Data.GetCollectibleCardIconByID(id)) is null || Art.Find(Data.GetCollectibleCardLabelByID(id)) is null ? "lacks a picture"
            : card.Area != ManagerArea.Drone && CardBook.Person(id) is null ? "has no person"
            : !Texts.Has($"Title_{card.Area}") ? "has an area without a name"
            : null
        where fault is not null
        select $"Card {id} {fault}";

    /// <summary>
    /// A nonzero effectid selects the ordinary effect table; zero selects the manager effects by
    /// managereffectid. Several rows of one card can yield the same line, so duplicates are
    /// dropped.
    /// </summary>
    [Check]
    static IEnumerable<string> CardEffectsAreDescribed(TestGame game) =>
        (from row in Data.CollectibleSimulationProduct.dataList
         let key = row.effectid != 0
             ? Data.effectID.dataList.Find(effect => effect.effectid == row.effectid)?.content
             : Data.managerEffects.dataList.Find(effect => effect.effectid == row.managereffectid)?.content
         where key is null || !Texts.Has(key)
         select $"Card {row.collectibleid} has an effect without a description").Distinct();

    /// <summary>
    /// Weights are in hundredths of a percent: 10,000 is the whole table and 2,500 is 25%. Each row
    /// must be a multiple of 100, or its share would not be a whole percent. A chest without a row
    /// has null draws, which the range pattern rejects. A missing preview is accepted, but an
    /// existing one must promise the same number of cards. The tutorial chest is dropped before its
    /// table is asked for.
    /// </summary>
    [Check]
    static IEnumerable<string> ChestsCanBeDrawnAndShown(TestGame game) =>
        from type in Enum.GetValues<ChestType>()
        where type != ChestType.Tutorial
        let table = ChestController.DrawTable(type)
        let draws = Data.box.dataList.Find(row => row.chestid == (int)type)?.totalresultamount
        let fault = draws is not (>= 1 and <= OpenChestHandler.ResultEntries) ? "has more draws than the result page, or none"
            : table.Sum(row => row.weight) != 10_000 || table.Any(row => row.weight % 100 != 0) ? "has weights that are not whole percents adding up to 100"
            : table.Any(row => row.amount < 1 || !Data.CollectiblesDictionary.ContainsKey(row.collectibleid)) ? "has a row that gives nothing"
            : Data.ChestDictionary.GetValueOrDefault((int)type) is { } preview && preview.PartsInChest != draws ? "has a preview that promises another number of cards"
            : null
        where fault is not null
        select $"The {type} chest {fault}";

    /// <summary>
    /// A skill needs levels 0, 1 and so on, at least two of them, with a buff of 0 at level 0. The
    /// count is tested first, which makes reading levels[0] possible. The description must end in
    /// {0}, where the value goes.
    /// </summary>
    [Check]
    static IEnumerable<string> StudioSkillsRunFromANeutralLevelZero(TestGame game) =>
        from setup in Data.companySkillSetup.dataList
        let levels = Data.CompanySkill.dataList.FindAll(row => row.skillid == setup.companyskillid)
        let fault = levels.Count < 2 || levels.Index().Any(entry => entry.Item.level != entry.Index) ? "has a gap in its levels"
            : levels[0].buffvalue != 0 ? "acts before it is bought"
            : levels.Exists(row => row.effectid >= DATA_IMAGE.CompanySkillIcon.Length) ? "has no icon"
            : !Texts.Has(setup.companyskilltitle) || Texts.Find(setup.companyskilldescription)?.EndsWith("{0}", StringComparison.Ordinal) != true ? "lacks a name, or a description that ends in its value"
            : null
        where fault is not null
        select $"Studio skill {setup.companyskillid} {fault}";

    /// <summary>
    /// The width of a preview's roll range must equal the summed weight of the drawable cards of
    /// that rarity: a range from 0 to 2,500 needs a weight of 2,500. For legendary cards in the
    /// epic chest, the percentage in DialogChestConfirm must agree too, times 100 to bring it to
    /// the same unit.
    /// </summary>
    [Check]
    static IEnumerable<string> PreviewsTellTheTrueOdds(TestGame game) =>
        from loot in Data.ChestLootTableDictionary.Values.SelectMany(rarities => rarities.Values)
        let weight = ChestController.DrawTable((ChestType)loot.ChestID).Where(row => CardBook.Row(row.collectibleid).RarityID == loot.RarityID).Sum(row => row.weight)
        let isPromised = loot is { ChestID: (int)ChestType.Epic, RarityID: (int)CollectibleRarity.Legendary }
        where weight != loot.MaxRoll - loot.MinRoll || (isPromised && weight != DialogChestConfirm.EpicChestLegendaryPercent * 100)
        select $"The {(ChestType)loot.ChestID} chest draws {(CollectibleRarity)loot.RarityID} cards at other odds than its preview has";

    [Check]
    static IEnumerable<string> CrewCardsPromiseWhatTheyDo(TestGame game) =>
        from row in Data.CollectibleSimulationProduct.dataList
        let card = CardBook.Row(row.collectibleid)
        where card.Area switch
        {
            // A screenwriter's table value must equal what ScreenwriterRules computes for that
            // level, so a change to either needs the other. A director's row must carry both kinds
            // of effect. Other areas are not tested here.
            ManagerArea.ScreenWriter => row.buffvalue != ScreenwriterRules.ValueOf(card, row.collectiblelevel),
            ManagerArea.Director => row.effectid == 0 || row.managereffectid == 0,
            _ => false,
        }
        select $"Card {row.collectibleid} names an effect at level {row.collectiblelevel} that play does not give";
}
