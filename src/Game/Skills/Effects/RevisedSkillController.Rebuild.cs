/*
 * Rebuilds the two aggregates that the answers read. Each source is turned into EffectRow items by
 * matching owned ids and levels against the tables, and Fold applies those rows in order to a new
 * NewSkillData. The manager aggregate is filled separately, from the cards at work in the current
 * world plus the active director. Code that changes a saved level, post or timer must call
 * OnSkillChange or OnManagerSkillChange afterwards, or the answers stay as they were.
 */
namespace ReruLumora.Game.Skills.Effects;

// The aggregates are never patched: each is rebuilt from the save and the tables when a source changes.
public sealed partial class RevisedSkillController
{
    const float ShortestRunningSeconds = 1;

    public void OnSkillChange() => RecalculateSkillData();

    /// <summary>
    /// Rebuilds the card side alone, since upgrades are unaffected by a manager. The house
    /// controller may not exist yet, hence the null checks before its income display is refreshed.
    /// </summary>
    public void OnManagerSkillChange()
    {
        ReCalculateManagerSkillData();
        HouseController.InstanceOrNull?.cinemaBuilding?.RefreshHouseCoinPerSecUI();
    }

    /// <summary>Rebuilds both aggregates. Where rows set the same field, the later source wins.</summary>
    public void RecalculateSkillData()
    {
        // The rebuild replaces the object, so a reference kept from before goes stale.
        skillData = Fold([.. PosterRows(), .. LobbyRows(), .. StudioSkillRows(), .. BoxOfficeRows()]);
        OrrinSay.L($"Skills: snacks {skillData.d_snack_income} every {skillData.f_snack_income_interval} s, lobby cap {skillData.i_lobby_cap}");
        ReCalculateManagerSkillData();
    }

    public void ReCalculateManagerSkillData()
    {
        // Starting from a fresh object is what ends an effect: a card that RunningManagers no
        // longer lists simply adds nothing.
        managerSkillData = new NewManagerSkillData();
        foreach (var card in RunningManagers().Select(GetManagerSkillData).Append(DirectorRow()))
        {
            if (card is not null)
                EffectRules.ProcessManagerSkillEffect(managerSkillData, (E_ManagerEffectID)card.managereffectid, card.buffvalue, card.param);
        }

        OrrinSay.L($"Managers: snacks x{managerSkillData.d_snack_income_multi}, box offices x{managerSkillData.f_box_office_process_speed_up}");
    }

    static NewSkillData Fold(IEnumerable<EffectRow> rows)
    {
        var aggregate = new NewSkillData();
        foreach (var row in rows)
            EffectRules.ProcessSkillEffect(aggregate, (NormalEffectID)row.Effect, row.Value, row.Param, row.BoxOffice);
        return aggregate;
    }

    /// <summary>
    /// The poster's state doubles as its level in the table, so the numbers of PosterState must
    /// match the level column.
    /// </summary>
    static IEnumerable<EffectRow> PosterRows() =>
        from poster in save.posterSave
        where poster.state != PosterState.None
        let row = data.PosterData.dataList.Find(row => row.posterid == poster.classicScriptId && row.level == (int)poster.state)
        where row is not null
        select new EffectRow(row.skill, row.skillfactor, row.paramy);

    /// <summary>
    /// A world without a lobby record yields no rows. An owned level that the table lacks is
    /// dropped silently here, while BoxOfficeRows logs it.
    /// </summary>
    static IEnumerable<EffectRow> LobbyRows() =>
        from owned in lobbySkillRecord?.dict_owned_skill ?? []
        let world = currentWorld
        let row = data.lobbyUpgrade.dataList.Find(row => row.lobbyid == world && row.upgradeid == owned.Key && row.level == owned.Value)
        where row is not null
        select new EffectRow(row.effectid, row.buffvalue, row.param);

    /// <summary>
    /// Skills at level 0 take part too if the table has a row for level 0.
    /// </summary>
    IEnumerable<EffectRow> StudioSkillRows() =>
        from owned in GetCurrentWorldSimSkillData().dict_sim_skill_data
        let row = GetSimulationSkillData(owned.Key, owned.Value)
        where row is not null
        select new EffectRow(row.effectid, row.buffvalue, row.param);

    static IEnumerable<EffectRow> BoxOfficeRows()
    {
        foreach (var record in save.boxOfficeSkillRecord)
        {
            var office = record.boxOfficeID;
            foreach (var (upgrade, level) in record.dict_owned_skill)
            {
                if (data.BOUpgrade.dataList.Find(row => row.boxofficeid == office && row.upgradeid == upgrade && row.level == level) is { } row)
                    yield return new EffectRow(row.effectid, row.buffvalue, row.param, office);
                else
                    OrrinSay.E($"Box Office Upgrade Data dosen't contain this skill : box office ID : {office}  upgrade id : {upgrade} skill level : {level}");
            }
        }
    }

    static IEnumerable<EffectRow> CardRows() =>
        from card in CardBook.All
        let row = CardBook.SkillRow(card.CollectibleId)
        where row is { effectid: not 0 }
        select new EffectRow(row.effectid, row.buffvalue, row.param);

    /// <summary>
    /// The director needs no post and no running timer, unlike the managers.
    /// </summary>
    static CollectibleSimulationProductData? DirectorRow() =>
        CardBook.SkillRow(save.CurrentActiveDirectorCard) is { effectid: not 0 } row ? row : null;

    static IEnumerable<int> RunningManagers()
    {
        var posts = currentManager;
        int[] inHouses = [.. data.AllHouses.GetValueOrDefault((Worlds)currentWorld)?.Select(house => house.managerId) ?? []];
        int[] worldPosts = [.. inHouses, posts.CurrentLobbyBoxOfficeManager, posts.CurrentLobbyTicketCheckerManager];
        int[] sharedPosts = [.. inHouses, .. LobbySlots(posts)];

        // Limited cards count in a house, the box office or the ticket check; unlimited ones in a
        // house or a lobby slot. The director is left out because DirectorRow adds it, and it
        // would otherwise count twice. A card without a timer reads as 0 and one with 0.4 s left
        // is below the limit, so neither counts.
        return save.LimitedCollectibleSavegames.Keys.Where(id => worldPosts.Contains(id))
            .Concat(save.UnlimitedCollectibleSavegames.Keys.Where(id => sharedPosts.Contains(id)))
            .Where(id => id != save.CurrentActiveDirectorCard && save.lobbyManagerSkillActiveTime.GetValueOrDefault(id) >= ShortestRunningSeconds);
    }

    static int[] LobbySlots(LobbyManager posts) => [posts.CurrentLobbManager_One, posts.CurrentLobbManager_Two, posts.CurrentLobbManager_Three];

    /// <summary>
    /// BoxOffice defaults to 1, as the parameter of GetSkillValue does; only BoxOfficeRows passes a
    /// real office id.
    /// </summary>
    readonly record struct EffectRow(int Effect, double Value, double Param, int BoxOffice = 1);
}
