namespace ReruLumora.Game.Progression.Objectives;

/// <summary>Judges the current world's open objectives against what the player does, opens the next ones and pays the claimed ones.</summary>
public sealed partial class ObjectiveController : StartUpSystem
{
    public bool b_is_reinit;

    Routine? debtUnlock;

    /// <summary>The first open objective of the current world, or an empty record whose kind and sequence are -1.</summary>
    public ObjectiveModel CurrentObjectiveModel =>
        CurrentLists?.OrderBy(list => list.Key).Select(list => list.Value.Find(record => record.state == MissionState.NotClear))
            .LastOrDefault(record => record is not null) ?? new ObjectiveModel();

    static DataManager Data => DataManager.Instance;
    static Worlds CurrentWorld => (Worlds)Data.GetCurrentWorld();
    static Dictionary<MissionEventName, List<ObjectiveModel>>? CurrentLists => Data.AllWorldObjectives.GetValueOrDefault(CurrentWorld);
    static MissionDialogController Board => GameController.DialogController.MissionDialogController;

    public override void LoadData()
    {
        if (!b_is_reinit)
        {
            AppendNewObjectives();
            InitAllWorldObjectiveCurrnetSequence();
            InitActiveObjectiveList();
            SetupObjectiveDialogList(Worlds.FirstCity);
        }

        isLoad = true;
    }

    public override void Initialize()
    {
        if (!b_is_reinit)
        {
            ReviewAll();
            if (IsNoticeUnlocked)
                simNotiObject.ani.Trigger(MissionNotiObject.UnlockTrigger);
        }

        inited = true;
    }

    public override void ReInitSetup()
    {
        b_is_reinit = true;
        base.ReInitSetup();
    }

    public void OnChangeWorld()
    {
        InitActiveObjectiveList();
        SetupObjectiveDialogList(CurrentWorld);
        UpdateNextMissionNoti();
    }

    /// <summary>Hears each report as it comes, before any objective is judged.</summary>
    public event Action<ObjectiveName>? Heard;

    /// <summary>Reports what the player did, with -1 for a number that does not apply. Every cash gain comes through here.</summary>
    public void CheckObjectiveStateByType(ObjectiveName objectiveName, double param1, double param2, double param3)
    {
        Heard?.Invoke(objectiveName);
        if (CurrentLists is not { } lists)
            return;

        for (var name = MissionEventName.New_Player_Mission; lists.TryGetValue(name, out var list); name++)
        {
            // By position: a completion sorts the list and walks it again before this walk goes on.
            for (var i = 0; i < list.Count; i++)
            {
                if (list[i].state == MissionState.NotClear)
                    CheckObjectiveState(list[i], objectiveName, param1, param2, param3);
            }

            Board.UpdateObjectList(list);
            UpdateMissionNoti();
        }
    }

    /// <summary>Judges one objective or collaboration mission against one event.</summary>
    public void CheckObjectiveState(MissionModel objectiveModel, ObjectiveName objectiveName, double param1, double param2, double param3)
    {
        var isOwnKind = objectiveName != ObjectiveName.Not_Assign;
        if (objectiveModel.state == MissionState.RewardIsGet || (isOwnKind && (int)objectiveName != objectiveModel.missionID))
            return;

        if (isOwnKind && MissionRules.Counts(objectiveModel, param1, param2))
            objectiveModel.currentAchieved++;
        else if (MissionRules.SavedProgress(objectiveModel) is { } progress)
            objectiveModel.currentAchieved = progress;

        if (objectiveModel.missionType == MissionType.Objective)
            CheckObjectiveCompleted(objectiveModel);
        else
            CheckCollaborationCompleted(objectiveModel);
    }

    public void CheckObjectiveCompleted(MissionModel model)
    {
        AdditionalChecking(model);
        if (!Settle(model))
            return;

        AddEventCurrentSequence(Worlds.None, MissionEventName.New_Player_Mission, 1);
        InitActiveObjectiveList();
        ReviewAll();
        RetireNoticeWhenQuiet();
        AdditionalChecking(model);
        if (model.eventName == MissionEventName.New_Player_Mission)
            LogSystem.LogDeltaDNA("welcomeMission", [new DeltaDNAParam("missionSequence", model.sequence)]);
    }

    public void CheckCollaborationCompleted(MissionModel model) => Settle(model);

    /// <summary>Starts whatever is tied to an objective's number. It runs at every evaluation, so from the moment the objective opens.</summary>
    public void AdditionalChecking(MissionModel model)
    {
        TutorialSystem.Instance.SetTutorialTrigger(TutorialTriggerType.Objective, model.sequence);
        IAPSystem.Instance.ActivateConditionalContent(model.sequence);
        // One wait at a time: this runs at every report while the objective is open, and a wait for each would pile up
        // without end on the cinema side, each to unlock the same button again when the studio side shows.
        if (model.sequence == CONST.UNLOCK_DEBT_OBJECTIVE_NUM && debtUnlock is not { IsRunning: true })
            debtUnlock = StartRoutine(UnlockDebtOnStudioSide());
        if (model.sequence < CONST.TUTOR_GACHA_FINGER_DEADLINE && model.missionID == (int)ObjectiveName.Gacha)
            FreedomFingerController.Instance.ShowFinger(FreedomFinger.LBtn_Gacha);
    }

    public void ReceiveReward(ObjectiveModel model)
    {
        // Marked first, because the grant saves the game: marked after, the stored save would hold the reward with the
        // objective still to claim, and a game that ended before the next save would pay it again.
        model.state = MissionState.RewardIsGet;
        GameController.AddItem(model.rewawrdItemId);
        InitActiveObjectiveList();
        ReviewAll();
    }

    /// <summary>Whether a reward waits on the board.</summary>
    public bool GetMissionCompleted() => CurrentLists?.Values.Any(list => list.Exists(record => record.state == MissionState.Clear)) == true;

    public MissionPoolData? GetMissionDataById(int inputId) => Data.missionPool.dataList.Find(row => row.missionid == inputId);

    public string GetMissionDesc(MissionModel? missionModel) =>
        missionModel is null ? "objectiveModel is null !"
        : GetMissionDataById(missionModel.missionID) is not { } row ? "data == null !!"
        : MissionWording.Describe(missionModel, row.content);

    /// <summary>Answers whether the mission has just been completed.</summary>
    static bool Settle(MissionModel model)
    {
        var completes = model.currentAchieved >= model.targetAmount && model.state == MissionState.NotClear;
        model.state = completes ? MissionState.Clear : MissionState.NotClear;
        return completes;
    }

    static IEnumerator<Wait> UnlockDebtOnStudioSide()
    {
        yield return Wait.Until(static () => ChangeSceneHandler.Instance.e_currentScene == CustomScene.Simulation);
        UnlockStuffsController.Instance.Unlock(UnlockableElements.Lbtn_Debt);
    }

    void ReviewAll() => CheckObjectiveStateByType(ObjectiveName.Not_Assign, -1, -1, -1);
}
