namespace ReruLumora.Workbench.Driving;

// Objectives, posters and the dialogs that greet a returning player.
public sealed partial class TestGame
{
    public ObjectiveController Objectives => ObjectiveController.Instance;
    public MissionDialogController ObjectiveBoard => Controller.DialogController.MissionDialogController;
    public DialogNewDailyReward DailyCalendar => Controller.DialogController.DialogNewDailyReward;
    public OfflineRewardDialogView OfflineDialog => Controller.DialogController.OfflineRewardDialog;
    public DialogPosterMilestone MilestonePanel => MilestoneSystemController.Instance.dialogPosterMilestone;

    /// <summary>Makes an objective the current one, with all before it claimed.</summary>
    public void SkipToObjective(int sequence)
    {
        var world = (Worlds)DataManager.Instance.GetCurrentWorld();
        foreach (var record in Save.allWorldObjectives[world][MissionEventName.New_Player_Mission].Where(record => record.sequence < sequence))
            (record.state, record.currentAchieved) = (MissionState.RewardIsGet, record.targetAmount);
        Save.allWorldObjectiveCurrentSequence[world][MissionEventName.New_Player_Mission] = sequence;
        Objectives.OnChangeWorld();
        Objectives.CheckObjectiveStateByType(ObjectiveName.Not_Assign, -1, -1, -1);
    }

    public void CompleteCurrentObjective()
    {
        var current = Objectives.CurrentObjectiveModel;
        current.currentAchieved = current.targetAmount;
        Objectives.CheckObjectiveCompleted(current);
    }

    /// <summary>Taps every queued reward popup away, and answers how many there were.</summary>
    public int CloseRewardPopups()
    {
        var closed = 0;
        for (Wait(1); RewardPopup.isOpen; closed++)
        {
            TapWhenReady(RewardPopup.blurBG);
            Wait(1);
        }

        return closed;
    }

    /// <summary>Confirms the dialog that greets every return to the main scene, if it comes.</summary>
    public void TakeOfflineEarnings()
    {
        if (TryWaitUntil(() => OfflineDialog.isShowing, seconds: 0.5))
            TapWhenReady(OfflineDialog.confirmBtn);
    }

    /// <summary>Closes the game with a movie showing, and comes back to the offline dialog.</summary>
    public OfflineRewardDialogView ReturnAfter(double seconds)
    {
        PutMovieOn(1);
        Relaunch(seconds);
        SkipToMainScene();
        WaitUntil(() => OfflineDialog.isShowing);
        return OfflineDialog;
    }

    /// <summary>Counts a filming of the first classic, as its report does, and opens its milestones.</summary>
    public PosterSave JudgeClassic(SimulationEnum.MovieRate grade, double boxOffice = 0, params int[] cast)
    {
        var classic = DataManager.Instance.ClassicScriptBuilderData.dataList[0];
        var slot = new ScriptItemController
        {
            scriptModel = new ScriptModel
            {
                isClassic = true,
                classicScriptID = classic.scriptid,
                scriptId = classic.scriptid,
                scriptName = classic.scriptname,
                rarityId = classic.rarityid,
                topicA = [(SimulationEnum.MovieType)classic.maintype],
                movieGrade = grade,
                incomePerTick = 400,
                filmByPopstarMiniDataList = [.. cast.Select(id => new MiniPopstarData { popstarId = id })],
            },
        };
        Save.classicAmountOfMovieFilmed[classic.posterid] = Save.classicAmountOfMovieFilmed.GetValueOrDefault(classic.posterid) + 1;
        Save.classicAccumulatedBoxOffice[classic.posterid] = boxOffice;
        MilestoneSystemController.Instance.ShowDialogPosterMilestone(slot);
        return Save.posterSave.Single(poster => poster.classicScriptId == classic.posterid);
    }
}
