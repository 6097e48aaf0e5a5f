/*
 * Checks the company, trend and long-term goal tables against the enums and fixed counts used to
 * look up their rows. The checks share only the list of free rooms and do not depend on one
 * another. Each looks for a row by id, position or step and treats a missing row as a fault.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Workbench.Checks;

/// <summary>What the building, the trend and the debt take for granted about their tables.</summary>
static class CompanyChecks
{
    /// <summary>The game buys these for the player, and cannot wait for the cash.</summary>
    static readonly CompanyName[] FreeRooms = [CompanyName.Recording_Studio_1, CompanyName.Human_Resource_Room, CompanyName.Collaboration_Room];

    /// <summary>
    /// Goes through the full room enum for each world that has rows, so a room added to the enum
    /// needs a row in each of those worlds. The null test comes first because the later ones read
    /// the row.
    /// </summary>
    [Check]
    static IEnumerable<string> EveryRoomHasANameAndAPrice(TestGame game) =>
        from world in Tables.Load<CompanyData>("Data/Company").GroupBy(row => row.world)
        from room in Enum.GetValues<CompanyName>()
        let row = world.FirstOrDefault(row => row.id == (int)room)
        let fault = row is null ? "has no price"
            : !Texts.Has(room.NameKey) ? "has no name"
            : FreeRooms.Contains(room) && row.unlockcost != 0 ? "must be free"
            : null
        where fault is not null
        select $"{room} of world {world.Key} {fault}";

    /// <summary>
    /// Rows are found by position: month number 3 must be the row at index 2 and carry month 3. A
    /// trend without tickets fails too.
    /// </summary>
    [Check]
    static IEnumerable<string> EveryMonthCanDrawATrend(TestGame game)
    {
        var rows = Tables.Load<TrendData>("Data/Trend");
        return from month in Enum.GetValues<Month>()
               let row = rows.ElementAtOrDefault((int)month - 1)
               where row?.month != (int)month || new TrendModel(row).Tickets(100).Count == 0
               select $"{month} is out of order or has no trend weights";
    }

    /// <summary>
    /// Covers steps 0 to 3 of goal 1. The amount pattern also rejects a missing row, so the reward
    /// and the lines are read only from a row that exists.
    /// </summary>
    [Check]
    static IEnumerable<string> TheDebtHasFourInstalments(TestGame game) =>
        from step in Enumerable.Range(0, 4)
        let row = DataManager.Instance.longTermGoal.dataList.Find(row => (row.goal, row.step) == (1, step))
        where row is not { amount: > 0 } || !DataManager.Instance.ItemDictionary.ContainsKey(row.reward) || !row.debtcollectorcontent.Split(';').All(Texts.Has)
        select $"Instalment {step} lacks a price, a reward or a line";
}
