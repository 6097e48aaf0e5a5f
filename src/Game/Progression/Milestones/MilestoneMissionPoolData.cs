namespace ReruLumora.Game.Progression.Milestones;

/// <summary>Notes on one kind of milestone.</summary>
public sealed class MilestoneMissionPoolData
{
    [Key] public int missionid;
    public string content = "";
    public string reference = "";
    public string parameter = "";
    public string remark = "";
}
