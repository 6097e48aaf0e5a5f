using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Core.Controllers;

// The light save, the full save and the reset.
public sealed partial class GameController
{
    const float AutosaveSeconds = 5;

    /// <summary>
    /// False while an absence has yet to be made up (at start-up, in a world switch, before a restart): a save then
    /// must neither stamp the time nor write the studio slots, which are empty or another world's.
    /// </summary>
    public bool IsCaughtUp => ScriptStorageController.InstanceOrNull is { IsInited: true, IsRestored: true };

    public void SaveGame()
    {
        DataManager.Instance.Savegame(isStartGame: false);
        if (Prefs.GetInt(LoginManager.MethodKey) == (int)LoginEnum.LoginMethod.Fackbook)
            LoginManager.InstanceOrNull?.SaveUserData();
    }

    /// <summary>The full save, which also takes in the studio slots, the drawing panel and the calendar.</summary>
    public void SaveGameData()
    {
        var storage = ScriptStorageController.InstanceOrNull;
        if (storage is not null && IsCaughtUp)
        {
            // Every slot, empty ones included: the stored records are handed back by position, and leaving out the
            // empty slots would move each later movie into the studio before it at the next start.
            storage.StoreSlots();
            if (string.Concat(storage.scriptDrawingPanelView.scriptDrawItemList.Select(item => item.SaveData() + ";")) is { Length: > 0 } drawn)
                SavedGame.drawScriptListSaveData = drawn;
        }

        SeasonSystem.InstanceOrNull?.SaveData();
        ReportPause(storage?.scriptItemList.ConvertAll(slot => slot.scriptModel) ?? []);
        DataManager.Instance.Savegame(isStartGame: false);
    }

    public void OnAppInactive() => SaveGameData();

    public void DeleteDataAndReset()
    {
        IsRestarting = true;

        // The old scene must not run out this update on a save that it never set up.
        foreach (var root in Stage.Root.Children.Where(root => !root.SurvivesSceneLoads || root == Node).ToList())
            root.Active = false;
        Prefs.DeleteAll();
        DataManager.Instance.InitSettingData();
        DataManager.Instance.InitSaveGameData();
        Node.Destroy();
        Stage.Load(SCENE.LOGO);
    }

    static void ReportPause(List<ScriptModel> scripts)
    {
        LogSystem.LogDeltaDNA("pauseApp",
        [
            new("acumulatedTime", SavedGame.totalPlayedTime),
            new("popstarList", string.Join(';', DataManager.Instance.ownedPopstars.Select(popstar => popstar.popstarId))),
            new("movieMakeList", IdsIn(ScriptState.Filming, ScriptState.FilmingFinish)),
            new("movieReleaseList", IdsIn(ScriptState.OnTheater, ScriptState.ReleaseFinish)),
        ]);

        string IdsIn(params ScriptState[] states)
        {
            var byClassic = scripts.Where(script => states.Contains(script.state)).ToLookup(script => script.isClassic, script => script.scriptId);
            return $"{string.Join(';', byClassic[false])}|{string.Join(';', byClassic[true])}";
        }
    }

    IEnumerator<Wait> Savegame()
    {
        while (true)
        {
            yield return Wait.Seconds(AutosaveSeconds);

            // One failed save must not be the last.
            Log.Guard(SaveGame);
        }
    }
}
