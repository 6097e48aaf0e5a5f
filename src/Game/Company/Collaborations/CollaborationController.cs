using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Company.Collaborations;

/// <summary>Runs each world's collaboration: its missions, the meeting, and the classic script that it pays.</summary>
public sealed partial class CollaborationController : BaseController, ISingleton
{
    /// <summary>The record of the current world.</summary>
    public CurrentCollaborationData Current => SavedGame.currentCollaborationData[WorldOr(Worlds.None)];

    /// <summary>The missions of the current world.</summary>
    public List<CollaborationModel> Missions => SavedGame.currentCollaborations[WorldOr(Worlds.None)];

    public bool CanMeet => Current.state == CollaborationState.Open && !Missions.Exists(mission => mission.state == MissionState.NotClear);

    public bool CanClaim => Current is { state: CollaborationState.Complete, rewardIsGet: false };

    static CollaborationDialog Dialog => GameController.DialogController.CollaborationDialog;

    /// <summary>Hears each report as it comes, before any mission is judged.</summary>
    public event Action<ObjectiveName>? Heard;

    public void CheckCollaborationStateByType(ObjectiveName objectiveName, double param1, double param2, double param3)
    {
        Heard?.Invoke(objectiveName);
        var missions = Missions;
        foreach (var mission in missions)
        {
            if (mission.state == MissionState.NotClear)
                ObjectiveController.Instance.CheckObjectiveState(mission, objectiveName, param1, param2, param3);
        }
        Dialog.UpdateCollaborationList(missions);
    }

    public void CheckNewCollaboration()
    {
        AdoptFirstMission(Worlds.None);
        Dialog.SetMeetButtonActive();
        UpdateMainSceneButton();
        Goals.ReviewAll();
    }

    public void StartCollaborationButtonCallBack()
    {
        // The time limit may have brought a new collaboration during the meeting.
        if (!CanMeet)
            return;
        StartCollaboration();
        Goals.ReviewAll();
    }

    public void StartCollaboration()
    {
        Current.startMeetingTime = Clock.Now.Ticks;
        Current.state = CollaborationState.Meet;
        StartCheckCollabsCompleteOrTimeOut();
    }

    public void CompleteCollaboration()
    {
        QuenSay.E("Set Complete!!!!!!!!!!!");
        Current.state = CollaborationState.Complete;
    }

    public void CompleteButtonCallBack()
    {
        if (!CanClaim)
            return;
        UnlockStuffsController.Instance.Unlock(UnlockableElements.Company_Collaboration);
        UnlockStuffsController.Instance.Unlock(UnlockableElements.Company_Museum);
        CompanyManager.Instance.UnlockCompanyByID(CompanyName.Poster_Room, isFree: true);
        CompanyManager.Instance.UnlockCompanyByID(CompanyName.Collaboration_Room, isFree: true);

        var isFirst = SavedGame.totalCollaborationCompleteTimes <= 0;
        if (isFirst)
            Dialog.OnHide();
        GenRewardClassicScript();
        SavedGame.totalCollaborationCompleteTimes++;

        // Without a limit, nothing else would ever bring the next one.
        if (isFirst || GetCollaborationLimitedTime() == NoLimit)
            SetNextCollaborationData();
        CheckNewCollaboration();
    }

    public void GenRewardClassicScript()
    {
        var script = new ScriptModel();
        script.GenerateClassicScript(DataManager.Instance.ClassicScriptPool.First(row => row.scriptid == Current.rewardScript));
        SavedGame.currentSavedScript.Add(script);
        SavedGame.totalClassicScriptObtained++;
        LogSystem.LogDeltaDNA("classicScriptObtain", [new DeltaDNAParam("classicScriptObtain", SavedGame.totalClassicScriptObtained)]);
        ReceiveItemController.Instance.ShowAddScriptEffect(script);
        ScriptCategoryController.Instance.RefreshScriptPageList();
        QuenSay.E("Set rewardIsGet true !!!!!!");
        Current.rewardIsGet = true;
    }

    // Other systems read the records while they start up.
    protected override void OnCreate() => InitCurrentCollaboratoinData();

    protected override void OnStart() => StartRoutine(BeginAfterStartUp());

    static Worlds WorldOr(Worlds world) => world == Worlds.None ? (Worlds)WorldManager.Instance.worldIndex : world;

    static void UpdateMainSceneButton() => ChangeSceneHandler.Instance.ChangeSceneStaticLogic(ChangeSceneHandler.Instance.e_currentScene);

    // Once the start-up runner is there, before the systems have started: the unlock registry applies its list after
    // this, so what it has hidden (the button, once the collaboration room is open) stays hidden until a view switch.
    IEnumerator<Wait> BeginAfterStartUp()
    {
        yield return Wait.Until(() => MainInitializer.InstanceOrNull is not null);
        CheckNewCollaboration();
        StartCheckCollabsCompleteOrTimeOut();
    }
}
