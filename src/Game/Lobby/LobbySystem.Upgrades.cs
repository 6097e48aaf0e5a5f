/*
 * Looks up the upgrade rows of the lobby and the box offices, keeps the owned levels in the save
 * and sells the next level. The setup methods give each skill a level of 0, and a purchase then
 * finds the row one level up, pays for it, stores the level and refreshes effects, dialogs and
 * views. Lobby levels are kept per world, box-office levels per world and office number. A missing
 * next row means that there is nothing to buy, but the refresh still runs.
 */
namespace ReruLumora.Game.Lobby;

// The levels of the lobby's and the box offices' upgrades: their rows, their records and buying them.
public sealed partial class LobbySystem
{
    /// <summary>
    /// These lists belong to the save, so a record appended to one is in the save at once. The two
    /// box-office names give the same list.
    /// </summary>
    public List<LobbySkillRecord> list_skill_record => SavedGame.lobbySkillRecord;
    public List<BoxOfficeSkillRecord> list_BOskill_record => SavedGame.boxOfficeSkillRecord;
    public List<BoxOfficeSkillRecord> list_boxOffice_skill_record => list_BOskill_record;
    public List<LobbyUpgradeData> list_upgrade_data => Data.lobbyUpgrade.dataList;
    public List<BoxOfficeUpgradeData> list_BOupgrade_data => Data.BOUpgrade.dataList;

    /// <summary>
    /// Filtered anew each time it is enumerated, so it follows a change of world.
    /// </summary>
    IEnumerable<LobbyUpgradeData> LobbyRows => list_upgrade_data.Where(row => row.lobbyid == currentWorld);

    /// <summary>
    /// Null when the table has no such level, which LevelUpLobbySkill takes as nothing left to buy.
    /// </summary>
    public LobbyUpgradeData? GetUpgradeData(int skillID, int level) => Find(LobbyRows, skillID, level);

    public BoxOfficeUpgradeData? GetBOUpgradeData(int BOid, int skillID, int level) => Find(BoxOfficeRows(BOid), skillID, level);

    /// <summary>
    /// The answer is 0 for a skill that has no rows in this world.
    /// </summary>
    public int GetSkillMaxLevelByID(int skillID) => HighestLevel(LobbyRows, skillID);

    public int GetBOSkillMaxLevelByID(int BOid, int skillID) => HighestLevel(BoxOfficeRows(BOid), skillID);

    /// <summary>The current world's record, made if there is none.</summary>
    public LobbySkillRecord LobbyRecord() =>
        list_skill_record.Find(record => record.worldIndex == currentWorld) ?? Append(list_skill_record, new(currentWorld));

    /// <inheritdoc cref="LobbyRecord"/>
    public BoxOfficeSkillRecord BoxOfficeRecord(int BOid) =>
        list_BOskill_record.Find(record => record.worldIndex == currentWorld && record.boxOfficeID == BOid)
        ?? Append(list_BOskill_record, new(currentWorld, BOid));

    public void LobbySkillListSetup() => SeedLevels(LobbyRecord().dict_owned_skill, LobbyRows);

    public void LobbyBOSkillListSetup()
    {
        // The offices must already carry their numbers, because the records are found or made
        // under them.
        foreach (var office in ui_view.list_box_offlice)
            SeedLevels(BoxOfficeRecord(office.i_currentBox_num).dict_owned_skill, BoxOfficeRows(office.i_currentBox_num));
    }

    /// <summary>
    /// One answer sets all three buttons; with CheatUnlock true the unlock check is not even asked.
    /// </summary>
    public void CheckUnlockUpgrade(bool CheatUnlock) =>
        ui_view.btn_upgrade.Active = ui_view.btn_boost.Active = ui_view.btn_BOupgrade.Active =
            CheatUnlock || UnlockStuffsController.Instance.CheckUnlocked(UnlockableElements.Cinema_Buttons);

    public void CallLobbySkillLevelUpUI() => Dialogs.DialogLobbyUpgrade.OnShow();

    public void CallBOSkillLevelUpUI() => Dialogs.DialogBoxOfficeUpgrade.OnShow();

    public void ProcessLobbySkillFactors() => Effects.OnSkillChange();

    public void LevelUpLobbySkill(int whichSkill, LobbyUpgradeObject obj)
    {
        var levels = LobbyRecord().dict_owned_skill;
        // A skill missing from the record counts as level 0, so its first purchase looks for level
        // 1; an owned level of 3 looks for 4.
        if (GetUpgradeData(whichSkill, levels.GetValueOrDefault(whichSkill) + 1) is { } next)
        {
            // Payment comes before the level is stored. If it fails, nothing has changed and the
            // refreshes below are skipped.
            if (!Pay(next))
                return;
            // The level is stored and given to the cell in one step, so the cell shows what the
            // record holds.
            obj.ResetData(whichSkill, levels[whichSkill] = next.level);
            obj.RefreshCellView();
            // The saved count of lobby upgrades is raised inside this call's arguments, so
            // removing the log line would also stop the count.
            LogSystem.LogDeltaDNA("upgrade", [new("lobbyUpgrade", ++SavedGame.lobbyUpgradeCount), new("houseUpgrade", SavedGame.houseUpgradeCount)]);
        }

        // The effects are told first, since AnnounceUpgrade ends by reading the audience cap from
        // them.
        ProcessLobbySkillFactors();
        Dialogs.DialogLobbyUpgrade.UpdateSkillList();
        Dialogs.DialogLobbyUpgrade.RefreshUI();
        AnnounceUpgrade();
    }

    public void LevelUpBoxOfficeSkill(int whichSkill, LobbyUpgradeObject obj)
    {
        // The cell knows which office it stands for; its number picks both the record and the
        // rows.
        var office = obj.i_currentBOid;
        OrrinSay.L($"upgrading box office  : {office}");
        var levels = BoxOfficeRecord(office).dict_owned_skill;
        if (GetBOUpgradeData(office, whichSkill, levels.GetValueOrDefault(whichSkill) + 1) is { } next)
        {
            if (!Pay(next))
                return;
            obj.ResetBOData(whichSkill, levels[whichSkill] = next.level, office);
        }
        else if (levels.ContainsKey(whichSkill))
        {
            OrrinSay.E("BO Data is null");
        }

        ProcessLobbySkillFactors();
        Dialogs.DialogBoxOfficeUpgrade.LightRefresh();
        AnnounceUpgrade();
    }

    static T? Find<T>(IEnumerable<T> rows, int skillID, int level) where T : UpgradeLevel =>
        rows.FirstOrDefault(row => row.upgradeid == skillID && row.level == level);

    static int HighestLevel(IEnumerable<UpgradeLevel> rows, int skillID) =>
        rows.Where(row => row.upgradeid == skillID).Select(row => row.level).DefaultIfEmpty().Max();

    /// <summary>
    /// The table has a row per level, but TryAdd lets only the first row of a skill count and
    /// leaves owned levels alone: ten rows of one skill add a single 0, and a saved 4 stays 4. The
    /// setup can therefore be repeated.
    /// </summary>
    static void SeedLevels(Dictionary<int, int> levels, IEnumerable<UpgradeLevel> rows)
    {
        foreach (var row in rows)
            levels.TryAdd(row.upgradeid, 0);
    }

    /// <summary>
    /// Handing the record back lets the lookups above add a missing one and return it in a single
    /// expression.
    /// </summary>
    static T Append<T>(List<T> records, T record)
    {
        records.Add(record);
        return record;
    }

    /// <summary>
    /// Chosen by office number alone, without the world that the lobby rows are filtered by.
    /// </summary>
    IEnumerable<BoxOfficeUpgradeData> BoxOfficeRows(int BOid) => list_BOupgrade_data.Where(row => row.boxofficeid == BOid);

    /// <summary>
    /// Answers whether the price was taken. A cost type other than these two refuses the purchase,
    /// so the level stays as it was.
    /// </summary>
    bool Pay(UpgradeLevel level) => level.skillcosttype switch
    {
        UpgradeLevel.InCash => SimulationController.Instance.UseSimulationCash(level.skillcost),
        UpgradeLevel.InGems => UseSuperCash(level.skillcost, (int)SpendSuperCashType.None),
        _ => false,
    };

    /// <summary>
    /// The cap and the seats sign are updated here too, because the level just bought may have
    /// raised the cap.
    /// </summary>
    void AnnounceUpgrade()
    {
        RefreshAllView();
        Goals.ReviewAll();
        UpdateLobbySkillRelatedAttributes();
    }
}
