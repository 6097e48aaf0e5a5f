namespace ReruLumora.Game.Progression.Objectives;

/// <summary>The description of one kind of objective.</summary>
public sealed class MissionPoolData
{
    [Key] public int missionid; // An ObjectiveName.
    public string content = ""; // The key of a format: {0} the target, {1} to {3} the parameters.
    public string reference = "";
    public string parameter = "";
    public string remark = "";
    public string accumulated = "";
    public string checkpointremark = "";
}
