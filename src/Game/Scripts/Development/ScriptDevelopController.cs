using GenreLevels = System.Collections.Generic.Dictionary<ReruLumora.Game.Studio.Vocabulary.SimulationEnum.MovieType, int>;

namespace ReruLumora.Game.Scripts.Development;

/// <summary>Keeps each world's genre levels, which limit the stars that a genre can be written at, and sells the next ones.</summary>
public sealed class ScriptDevelopController : StartUpSystem
{
    public const int MaxLevel = 5;

    const string NoRows = "script level up dev list does not contain the world index : ";
    const string NoLevels = "script level up dict does not contain the world index : ";

    public Dictionary<int, List<ScriptDevelopModel>> worldScriptDevelopList = [];

    /// <summary>For each genre of the current world, the step on sale, or its last one once that is taken.</summary>
    public readonly List<ScriptDevelopModel> canUnlockedScriptDevelopList = [];

    /// <summary>The save's own dictionary.</summary>
    public Dictionary<int, GenreLevels> worldScriptDevelopLevelDic = [];

    public static ScriptDevelopController instance => Singletons.Find<ScriptDevelopController>()!;

    public List<ScriptDevelopModel>? scriptDevelopList
    {
        get => HasWorld(worldScriptDevelopList, NoRows) ? worldScriptDevelopList[World] : null;
        set
        {
            if (HasWorld(worldScriptDevelopList, NoRows))
                worldScriptDevelopList[World] = value ?? [];
        }
    }

    public GenreLevels? scriptDevelopLevelDic
    {
        get => HasWorld(worldScriptDevelopLevelDic, NoLevels) ? worldScriptDevelopLevelDic[World] : null;
        set
        {
            if (HasWorld(worldScriptDevelopLevelDic, NoLevels))
                worldScriptDevelopLevelDic[World] = value ?? [];
        }
    }

    public List<ScriptDevelopModel>? ScriptDevelopList1 => scriptDevelopList;

    public List<ScriptDevelopModel> CanUnlockedScriptDevelopList => canUnlockedScriptDevelopList;

    static int World => WorldManager.Instance.worldIndex;

    static SavegameData Save => DataManager.Instance.SavegameData;

    public override void LoadData()
    {
        worldScriptDevelopList = DataManager.Instance.ScriptData.dataList
            .GroupBy(row => row.world, row => new ScriptDevelopModel(
                row.scriptid, (SimulationEnum.MovieType)row.typeid, row.rarityid, CoinType.Cash, row.isunlock, row.unlockcost, row.isactive))
            .ToDictionary(world => world.Key, world => world.ToList());

        // Every world that the save lacks is given its first levels, not only in a new game: a save without one of them
        // would leave no genre to write in that world.
        worldScriptDevelopLevelDic = Save.worldScriptDevelopLevelDic;
        foreach (var (world, steps) in worldScriptDevelopList)
            worldScriptDevelopLevelDic.TryAdd(world, steps.Where(step => step is { rate: 1, isActive: 1 }).ToDictionary(step => step.scriptType, _ => 1));

        isLoad = true;
    }

    public override void Initialize()
    {
        CheckUnlockableScriptDevelop();
        inited = true;
    }

    /// <summary>A genre that is not open for development has level 0.</summary>
    public int LevelOf(SimulationEnum.MovieType genre) => scriptDevelopLevelDic?.GetValueOrDefault(genre) ?? 0;

    public bool OnClickDevelopScript(ScriptDevelopModel scriptDevelop)
    {
        Save.isFinishedUpgradeScriptTutor = true;
        if (scriptDevelopLevelDic is not { } levels || !SimulationController.Instance.UseSimulationCash(scriptDevelop.unlockcost))
            return false;

        levels[scriptDevelop.scriptType] = scriptDevelop.rate;
        SaveScriptDevelopData();
        CheckUnlockableScriptDevelop();
        Goals.ReviewAll();
        return true;
    }

    public void CheckUnlockableScriptDevelop()
    {
        canUnlockedScriptDevelopList.Clear();
        foreach (var (genre, level) in scriptDevelopLevelDic ?? [])
        {
            if (scriptDevelopList?.Find(step => step.scriptType == genre && step.rate == Math.Min(level + 1, MaxLevel)) is not { } next)
                continue;

            next.isMax = level >= MaxLevel;
            canUnlockedScriptDevelopList.Add(next);
        }
    }

    public void SaveScriptDevelopData() => Save.worldScriptDevelopLevelDic = worldScriptDevelopLevelDic;

    static bool HasWorld<T>(Dictionary<int, T> byWorld, string complaint)
    {
        if (byWorld.ContainsKey(World))
            return true;

        OrrinSay.E(complaint + World);
        return false;
    }
}
