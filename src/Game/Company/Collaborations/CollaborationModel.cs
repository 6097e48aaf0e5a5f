/*
 * Turns one row of the collaborations table into a mission whose progress can be saved, copying
 * the row's values into the fields inherited from MissionModel and the ones added here.
 */
namespace ReruLumora.Game.Company.Collaborations;

/// <summary>The saved progress of one mission of a collaboration.</summary>
public sealed class CollaborationModel : MissionModel
{
    public int id;
    public int rewardClassicScript;
    public int collaborationTime; // Seconds.
    public bool isLimitTime;
    public int limitTime; // Seconds.

    public CollaborationModel()
    {
    }

    public CollaborationModel(CollaborationsData row)
    {
        missionType = MissionType.Collaboration;
        eventName = MissionEventName.Collaboration_Mission;
        state = MissionState.NotClear;
        sequence = row.sequence;
        missionID = row.missonid;
        param = row.mission_param;
        targetAmount = row.amount;
        id = row.id;
        rewardClassicScript = row.classicscript;
        collaborationTime = row.collaborationtime;
        // The table holds the flag as a number: 0 means no time limit, and any other value, such
        // as 1, turns it on.
        isLimitTime = row.islimittime != 0;
        limitTime = row.limittime;
    }
}
