/*
 * Checks that the lobby and box-office tables can be bought from, described and walked through.
 * The two kinds of upgrade are grouped by owner and upgrade id and passed to the same Faults
 * method, which tests their levels, currencies and texts. The remaining checks compare houses with
 * box offices, lobby capacity with the ticket line in the main scene, and walker rewards with the
 * known items.
 */
namespace ReruLumora.Workbench.Checks;

/// <summary>What the lobby takes for granted in its tables.</summary>
static class LobbyChecks
{
    static DataManager Data => DataManager.Instance;

    /// <summary>
    /// A house and its box office share an id and must lie in the same world. The office also needs
    /// a level 0 row with a positive base income, so it earns before any upgrade.
    /// </summary>
    [Check]
    static IEnumerable<string> EachHouseHasABoxOfficeThatEarns(TestGame game) =>
        from house in Data.CinemaSetupList
        where !Data.BOSetup.dataList.Exists(office => office.boxofficeid == house.houseid && office.world == house.world)
            || !Data.BOUpgrade.dataList.Exists(row =>
                row.boxofficeid == house.houseid && row is { level: 0, param: > 0, effectid: (int)NormalEffectID.box_office_base_income })
        select $"House {house.houseid} has no box office with a base income";

    /// <summary>
    /// Texts are stored by world. A lobby's id serves directly as its world, while a box office's
    /// world has to be looked up in its setup row.
    /// </summary>
    [Check]
    static IEnumerable<string> UpgradesCanBeBoughtAndDescribed(TestGame game) =>
        Data.lobbyUpgrade.dataList.GroupBy(row => (row.lobbyid, row.upgradeid))
            .SelectMany(rows => Faults($"Lobby upgrade {rows.Key}", [.. rows], Data.lobbyText.dataList, rows.Key.lobbyid))
            .Concat(Data.BOUpgrade.dataList.GroupBy(row => (row.boxofficeid, row.upgradeid))
                .SelectMany(rows => Faults($"Box-office upgrade {rows.Key}", [.. rows], Data.BOText.dataList, WorldOf(rows.Key.boxofficeid))));

    /// <summary>
    /// Enters the main scene because the limit is read from the live queue and not from a table. A
    /// capacity equal to the limit passes.
    /// </summary>
    [Check]
    static IEnumerable<string> TheTicketLineHoldsTheLargestLobby(TestGame game)
    {
        var places = game.EnterMainScene().Crowd.ticket_checker_queue.i_maxNum;
        return from row in Data.lobbyUpgrade.dataList
               where row.effectid == (int)NormalEffectID.lobby_cap && row.param > places
               select $"Lobby {row.lobbyid} holds {row.param} customers at level {row.level}, but the ticket line only {places}";
    }

    [Check]
    static IEnumerable<string> WalkersCarryRealRewards(TestGame game)
    {
        // Chances are percentages; the tolerance of 0.01 absorbs rounding in the sum. Rows whose
        // type is 0 or less are not required to name a real item.
        var rows = Data.lobbyAudiReward.dataList;
        if (Math.Abs(rows.Sum(row => row.chance) - 100) > 0.01)
            yield return "The chances of LobbyAudienceReward do not add up to 100";
        foreach (var row in rows.Where(row => row.type > 0 && !Data.ItemDictionary.ContainsKey(row.reward)))
            yield return $"Walker reward {row.id} is the unknown item {row.reward}";
    }

    static int WorldOf(int boxOffice) => Data.BOSetup.dataList.Find(row => row.boxofficeid == boxOffice)?.world ?? 0;

    /// <summary>
    /// Reports up to three faults for one upgrade, since its levels, currency and text are tested
    /// separately. The rows come from a grouping, so there is at least one and rows[0] can be read.
    /// </summary>
    static IEnumerable<string> Faults(string name, List<UpgradeLevel> rows, IEnumerable<UpgradeText> texts, int world)
    {
        if (rows.Count < 2 || rows.Index().Any(entry => entry.Item.level != entry.Index))
            yield return $"{name} does not run from level 0 to at least 1 without gaps";
        if (rows.Exists(row => row.skillcosttype is not (UpgradeLevel.InCash or UpgradeLevel.InGems)))
            yield return $"{name} has a level in an unknown currency";
        // The description is tried only once title and content exist. Each level is described
        // together with the next one, found by using the level as an index; the last level gets no
        // next row. A brace left in the result means a placeholder was not filled.
        if (texts.FirstOrDefault(text => text.worldid == world && text.upgradeid == rows[0].upgradeid) is not { } text
            || !Texts.Has(text.title) || Texts.Find(text.content) is not { } content)
            yield return $"{name} lacks a text";
        else if (rows.Exists(row => LobbyUpgradeObject.Describe(content, row, rows.ElementAtOrDefault(row.level + 1)).Contains('{')))
            yield return $"{name} leaves a placeholder in its description";
    }
}
