/*
 * Checks assumptions that the repository and a fresh save make about the design tables: tables
 * with rows, prices for every world, posters listed once, packages with matching lists, and names
 * for the save's parts. Each check is a query of its own that yields a line per fault, and none
 * relies on another having run. Several walk an enum and not a table, so a new world or save part
 * is a fault until its data exists.
 */
namespace ReruLumora.Workbench.Checks;

/// <summary>What the repository and a new save take for granted in the design tables.</summary>
static class RepositoryChecks
{
    static DataManager Data => DataManager.Instance;

    [Check]
    static IEnumerable<string> TablesReadByPositionHaveRows(TestGame game)
    {
        if (Data.rebornList.Count == 0)
            yield return "Reborn has no rows";
        if (Data.DailyRewardEntity.Params.Count == 0)
            yield return "ItemDailyReward has no rows";
    }

    [Check]
    static IEnumerable<string> EachWorldHasChestPrices(TestGame game) =>
        from world in Enum.GetValues<Worlds>()
        where world != Worlds.None && !Data.normalBoxPriceData.ContainsKey((int)world)
        select $"NormalBoxPrice has no rows for {world}";

    /// <summary>
    /// Counts how often each poster id occurs in the loaded list; more than one entry for the same
    /// id is reported once, whatever the count.
    /// </summary>
    [Check]
    static IEnumerable<string> APostersRowsStandTogether(TestGame game) =>
        Data.PosterDetailsList.CountBy(poster => poster.PosterID).Where(runs => runs.Value > 1).Select(runs => $"Poster {runs.Key} is scattered");

    [Check]
    static IEnumerable<string> PackagesCountEachItem(TestGame game) =>
        from package in Data.IAPPackageEntity.Params
        where package.ItemIDList.Count != package.ItemCountList.Count
        select $"Package {package.ProductID} has more counts than items";

    /// <summary>A salvaged save's notice names each part that it reset.</summary>
    [Check]
    static IEnumerable<string> EverySavePartHasAName(TestGame game) =>
        from part in Enum.GetValues<SavePart>()
        where !Texts.Has($"SavePart_{part}")
        select $"The save's part {part} has no name";

    /// <summary>
    /// Asks a new save for its active card in each listed area. A card that is not in the
    /// dictionary gives null, which differs from every area, so it is reported like a card of the
    /// wrong type.
    /// </summary>
    [Check]
    static IEnumerable<string> StartingCardsFitTheirAreas(TestGame game) =>
        from area in new[] { ManagerArea.Studio, ManagerArea.Rooftop, ManagerArea.Drone, ManagerArea.Director, ManagerArea.ScreenWriter }
        let card = new SavegameData().CurrentActiveWorkerCard(area)
        where Data.CollectiblesDictionary.GetValueOrDefault(card)?.CollectibleType != (int)area
        select $"Card {card}, active in a new save, is not of type {area}";
}
