/*
 * Keeps the state of the writing room and the ways into it. A call from a studio or from the house
 * raises its own flag, sets the tab and asks CompanyManager to open the room, whose view then
 * hands itself over through OpenUI. LoadData clears the page flags, so that the pages are built
 * again for the loaded world. Apart from that, a routine started by the first Initialize keeps the
 * building's tip point in step with whether a screenwriter is rested.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Scripts.WritingRoom;

/// <summary>Runs the writing room: its screenwriters, the writing and picking of scripts, and its three pages.</summary>
public sealed partial class ScriptCategoryController : StartUpSystem
{
    public const string str_ui_name = "Script_Category_Room_Dialog";
    public const string AssignPanel = "Script_Category_Assign_SW_Dialog";

    const float TipPointSeconds = 10;

    public bool isCallFromStudio, isCallFromHouse;
    public CompanyName currentRecording_studio;
    public SCTab currentTab;

    /// <summary>Null until the room is first needed.</summary>
    public ScriptCategoryRoomView? viewRef;

    /// <summary>Whether each page has been built for the current world.</summary>
    public bool composeInited, scriptInited, upgradeInited;

    public bool b_is_reinit;

    public List<ScriptDevelopModel> unlockedScriptList => ScriptDevelopController.Instance.canUnlockedScriptDevelopList;

    public List<ScriptDevelopModel>? scriptDevelopList => ScriptDevelopController.Instance.scriptDevelopList;

    static SavegameData Save => DataManager.Instance.SavegameData;

    ScriptCategoryRoomView View => viewRef ?? throw new InvalidOperationException("The writing room has not been opened.");

    /// <summary>The first slot, in studio order, that is unlocked and holds no script.</summary>
    public static (ScriptItemController Slot, CompanyName Studio)? FirstFreeStudio()
    {
        // Slots and studios are matched by position alone: index 2 belongs to the studio two
        // places after Recording_Studio_1. A slot without a scriptModel counts as free, because
        // its state then reads as null.
        foreach (var (index, slot) in ScriptStorageController.instance.scriptItemList.Index())
        {
            var studio = CompanyName.Recording_Studio_1 + index;
            if (CompanyManager.Instance.CheckIfCompanyUnlocked(studio) && slot.scriptModel?.state is null or ScriptState.NoScript)
                return (slot, studio);
        }

        return null;
    }

    public override void LoadData()
    {
        upgradeInited = composeInited = scriptInited = false;
        isLoad = true;
    }

    public override void Initialize()
    {
        // WatchTipPoint never ends, so starting it again on a re-initialisation would leave two of
        // them running.
        if (!b_is_reinit)
        {
            UpdateGemNeededToStart();
            StartRoutine(WatchTipPoint());
        }

        inited = true;
    }

    public override void ReInitSetup()
    {
        // The flag goes up before the base runs, so that an Initialize that follows skips the
        // one-time work.
        b_is_reinit = true;
        base.ReInitSetup();
    }

    public void CallFromStudio(CompanyName whichStudio)
    {
        (isCallFromStudio, currentRecording_studio) = (true, whichStudio);
        OpenOnScripts();
    }

    public void CallFromHouse()
    {
        // The search only proves that a new script would have somewhere to go. The studio found is
        // logged, and currentRecording_studio stays as it was.
        if (FirstFreeStudio() is not { } free)
        {
            Refuse("Script_No_Studio");
            return;
        }

        OrrinSay.L($"case passed : {free.Studio}");
        isCallFromHouse = true;
        OpenOnScripts();
    }

    public bool CheckIfCallFromStudio() => isCallFromStudio;

    public bool CheckIfCallFromHouse() => isCallFromHouse;

    public bool CheckTipPoint() => ScreenwriterRules.Rested.Any();

    /// <summary>
    /// Being an iterator, this does nothing until a routine runs it; the action then waits until
    /// viewRef is set.
    /// </summary>
    public IEnumerator<Wait> WaitForViewRef(Action action)
    {
        yield return Wait.Until(() => viewRef is not null);
        action();
    }

    static void Refuse(string key) => GameController.ToastController.StartToast(Texts.Get(key));

    void OpenOnScripts()
    {
        currentTab = SCTab.t_script;
        CompanyManager.Instance.CallUIByCompanyID(CompanyName.Script_Category_Room);
    }

    IEnumerator<Wait> WatchTipPoint()
    {
        while (true)
        {
            ShowTipPoint();
            yield return Wait.Seconds(TipPointSeconds);
        }
    }

    // Looked up each time, because every world has a building of its own.
    void ShowTipPoint() => CompanyManager.Instance.GetViewRefByCompanyName(CompanyName.Script_Category_Room)?.tipPoint.Active = CheckTipPoint();
}
