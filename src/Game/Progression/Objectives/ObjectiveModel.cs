namespace ReruLumora.Game.Progression.Objectives;

/// <summary>The saved progress of one objective; an empty one stands for "none open".</summary>
public sealed class ObjectiveModel : MissionModel
{
    public int rewawrdItemId = -1;
    public double rewawrdAmount;

    public ObjectiveModel()
    {
    }

    public ObjectiveModel(NewPlayerObjectiveData row)
    {
        missionType = MissionType.Objective;
        eventName = MissionEventName.New_Player_Mission;
        state = MissionState.Locked;
        sequence = row.sequence;
        missionID = row.missonid;
        param = row.mission_param;
        targetAmount = row.amount;
        rewawrdItemId = row.reward;
    }
}
