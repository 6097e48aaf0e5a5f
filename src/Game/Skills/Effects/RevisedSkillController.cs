namespace ReruLumora.Game.Skills.Effects;

/// <summary>The effect service: it answers every factor that upgrades, skills, posters and cards put on the game.</summary>
public sealed partial class RevisedSkillController : StartUpSystem
{
    public const string Maxed = "Maxed";

    public NewSkillData skillData = new();
    public NewManagerSkillData managerSkillData = new();
    public bool b_is_reinit;

    static int currentWorld => WorldManager.Instance.worldIndex;
    static DataManager data => DataManager.Instance;
    static SavegameData save => data.SavegameData;
    static List<CompanySkillData> simSkillData => data.CompanySkill.dataList;
    static LobbySkillRecord? lobbySkillRecord => save.lobbySkillRecord.Find(record => record.worldIndex == currentWorld);
    static LobbyManager currentManager => save.lobbymanagerSave.GetValueOrDefault(currentWorld) ?? new LobbyManager();

    public override void LoadData()
    {
        // A record made here carries no world of its own: only its key is read.
        save.simulationSkillRecord.TryAdd(currentWorld, new SimulationSkillRecord());
        var levels = save.simulationSkillRecord[currentWorld].dict_sim_skill_data;
        AddMissingLobbyRecords();

        var skills = data.companySkillSetup.dataList.FindAll(row => row.world == currentWorld);
        if (skills.Count > 0)
        {
            foreach (var skill in skills.OrderBy(row => row.sequence))
                levels.TryAdd(skill.companyskillid, 0);

            // The timers catch up before the rebuild, not after it: a skill that ran out while the game was closed would
            // otherwise stay in the manager aggregate, since nothing rebuilds it for a timer that is already at 0.
            // After a world switch they do not catch up at all: the stamp stands still while an offline reward waits to
            // be taken, so the same absence, and the time played since, would be taken off a second time.
            if (!b_is_reinit)
                CulSkillOfflineTime();
            RecalculateSkillData();
        }

        base.LoadData();
    }

    public override void ReInitSetup()
    {
        b_is_reinit = true;
        base.ReInitSetup();
    }

    public SimulationSkillRecord GetCurrentWorldSimSkillData()
    {
        if (!save.simulationSkillRecord.TryGetValue(currentWorld, out var record))
            save.simulationSkillRecord[currentWorld] = record = new SimulationSkillRecord { worldID = currentWorld };
        return record;
    }

    public CompanySkillData? GetSimulationSkillData(int ID, int level) => simSkillData.Find(row => row.skillid == ID && row.level == level);

    public int GetSimualtionSkillMaxLevel(int ID) => simSkillData.Where(row => row.skillid == ID).Max(row => (int?)row.level) ?? 0;

    public string GetSimulationSkillNextLevelCost(int ID, int level) =>
        GetSimulationSkillData(ID, level + 1) is { } next ? NumberFormatter.MinifyFormat(next.skillcost) : Maxed;

    public double GetSimulationSkillNextLevelCostNum(int ID, int level) => GetSimulationSkillData(ID, level + 1)?.skillcost ?? 0;

    public CollectibleSimulationProductData? GetManagerSkillData(int managerId) => CardBook.SkillRow(managerId);

    static void AddMissingLobbyRecords()
    {
        if (lobbySkillRecord is null)
            save.lobbySkillRecord.Add(new LobbySkillRecord(currentWorld));

        foreach (var office in data.BOSetup.dataList.Where(row => row.world == currentWorld))
        {
            if (!save.boxOfficeSkillRecord.Exists(record => record.worldIndex == currentWorld && record.boxOfficeID == office.boxofficeid))
                save.boxOfficeSkillRecord.Add(new BoxOfficeSkillRecord(currentWorld, office.boxofficeid));
        }
    }
}
