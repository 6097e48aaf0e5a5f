namespace ReruLumora.Game.Progression.Milestones;

/// <summary>One milestone of a classic script's poster.</summary>
public sealed class MilestoneData
{
    public string posterid = ""; // The classic script id.
    public int missionid; // The kind, 0 to 3.
    public int param; // A grade or a popstar id, by kind.
    public double amount;
}
