namespace ReruLumora.Game.Progression.Objectives;

/// <summary>One objective list of one world.</summary>
public sealed class MissionSetupData
{
    [Key] public int missioneventid; // A MissionEventName.
    [Key] public int world;
    public int showcondition;
    public int showcondition_param;
    public int repeatable;
    public int showmissionamount; // How many objectives are open at once.
    public long starttime;
    public long endtime;
}
