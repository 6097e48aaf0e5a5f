using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Production.Slots;

// The slot text of each world. A running countdown is stored as it stood at the world's logout date, from which the
// reader counts the absence: so whoever moves that date must store the slots again. Stored as it stands, a countdown
// saved in play and read after a crash would have the time played since that date taken off a second time.
public sealed partial class ScriptStorageController
{
    public DateTime onPauseTime;

    int? restoredWorld;

    /// <summary>Theatre income waiting for the offline dialog: none, because a catch-up pays at once, and a dialog that paid it again would pay it twice.</summary>
    public double offlineReward => 0;

    /// <summary>Whether the slots are the current world's and have made up the last absence.</summary>
    public bool IsRestored => restoredWorld == DataManager.CurrentWorldNumber && !GameController.IsRestarting;

    /// <summary>Stores the slots and writes the save, without stamping the time.</summary>
    public void SaveAllScript()
    {
        StoreSlots();
        DataManager.Instance.Savegame(isStartGame: true);
    }

    /// <summary>Puts the slots into the save document, unless the stored ones have yet to be restored: the slots of a
    /// scene just built would replace them with empty records, and their countdowns would lose the time away.</summary>
    public void StoreSlots()
    {
        if (!IsRestored)
            return;
        SavedGame.ScriptModelList = scriptItemList.ConvertAll(slot => slot.scriptModel);
        SavedGame.scriptListSaveData = JsonHelper.ToJson([.. SavedGame.ScriptModelList.Select(AsOfLogout)]);

        static ScriptModel AsOfLogout(ScriptModel script) =>
            script.IsCountingDown ? new(script) { remainTime = (float)(script.remainTime + SecondsSince(SavedGame.lastLogoutDate, script)) } : script;
    }

    /// <summary>Hands each slot its stored record, moved on by the time away.</summary>
    public void LoadScriptDataNew(bool isInit)
    {
        var since = isInit ? SavedGame.lastLogoutDate : SavedGame.lastChangeSceneDate;
        foreach (var (slot, script) in scriptItemList.Zip(JsonHelper.FromJson<ScriptModel>(SavedGame.scriptListSaveData)))
        {
            if (script.state == ScriptState.Filming)
                CatchUpFilming(script, since);
            else if (script.state == ScriptState.OnTheater)
                CatchUpTheatreRun(script, SecondsSince(since, script));
            slot.SetScript(script, isLoad: false);
        }

        restoredWorld = DataManager.CurrentWorldNumber;
        SaveAllScript();
    }

    /// <summary>Notes that the player leaves the current world now.</summary>
    public void ToOtherScene()
    {
        if (!IsRestored)
            return;
        SavedGame.lastLogoutDate = Clock.Now.Ticks;
        StoreSlots();
    }

    protected override void OnPause() => onPauseTime = GameController.Now;

    // Each slot makes up the pause for itself, and saves again when it has.
    protected override void OnResume()
    {
        SaveData();
        SaveAllScript();
        refreshRemainTime -= (float)(GameController.Now - onPauseTime).TotalSeconds;
    }

    protected override void OnQuit() => SaveAllScript();

    /// <summary>A filming runs on the game clock and a theatre run on the device's; a clock set back gives 0.</summary>
    static double SecondsSince(long ticks, ScriptModel script) =>
        Math.Max(((script.state == ScriptState.Filming ? GameController.Now : Clock.Now) - new DateTime(ticks)).TotalSeconds, 0);

    static void CatchUpFilming(ScriptModel script, long since)
    {
        var away = SecondsSince(since, script);
        OrrinSay.L($"show me the time pass : base date{new DateTime(since)}  curretime : {GameController.Now}  total Seconds {-away}");
        if (script.remainTime > away)
        {
            script.remainTime = (float)(script.remainTime - away);
            return;
        }

        script.state = ScriptState.FilmingFinish;
        script.GrantSkillPoints();
    }

    // The ticks made up here count as paid: left uncounted, the run that goes on would pay its thirty ticks again
    // after them, and every restart would pay the time away once more.
    static void CatchUpTheatreRun(ScriptModel script, double away)
    {
        script.RunTicks((int)Math.Min(away, TheatreRun.Ticks));
        script.remainTime = (float)Math.Max(script.remainTime - away, 0);
        if (script.remainTime <= 0)
            script.state = ScriptState.ReleaseFinish;
    }
}
