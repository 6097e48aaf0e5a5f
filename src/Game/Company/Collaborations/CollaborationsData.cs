namespace ReruLumora.Game.Company.Collaborations;

/// <summary>One mission of a collaboration; the rows that share an id belong together.</summary>
public sealed class CollaborationsData
{
    public int id;
    public int classicscript; // The script id of the reward.
    public int collaborationtime; // Seconds.
    public int sequence;
    public int missonid; // An ObjectiveName.
    public string mission_param = ""; // Numbers separated by ";"; 0 means any.
    public double amount;
    public int islimittime;
    public int limittime; // Seconds from the start.
    public string triggerextracontent = "";
    public string triggerextracontent_param = "";
    public string remark = "";
}
