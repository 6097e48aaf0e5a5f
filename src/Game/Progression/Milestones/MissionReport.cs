namespace ReruLumora.Game.Progression.Milestones;

/// <summary>How one poster milestone stood when it was last evaluated.</summary>
public sealed class MissionReport
{
    public int missionId;
    public string missionContent = ""; // Already translated.
    public double currentAmount;
    public double targetAmount;
    public bool completed;
    public bool showPregressBar;
    public double pregressBarDef; // What the last movie added.
}
