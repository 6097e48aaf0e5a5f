namespace ReruLumora.Game.Progression.Objectives;

/// <summary>The saved progress that objectives and collaboration missions have in common.</summary>
public class MissionModel
{
    public MissionType missionType;
    public bool active;
    public int sequence = -1; // Its number in its list, from 1.
    public int missionID = -1; // An ObjectiveName.
    public string param = "0"; // Numbers separated by ";".
    public double targetAmount;
    public double currentAchieved;
    public MissionState state;
    public MissionEventName eventName;
}
