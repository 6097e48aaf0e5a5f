namespace ReruLumora.Game.Progression.Objectives;

/// <summary>One objective of one world.</summary>
public sealed class NewPlayerObjectiveData
{
    [Key] public int world;
    [Key] public int sequence; // 1, 2, 3 and so on, in table order.
    public int missonid; // An ObjectiveName.
    public string mission_param = ""; // Numbers separated by ";".
    public double amount;
    public string triggerextracontent = "";
    public string triggerextracontent_param = "";
    public int reward; // An item id.
    public string remark = "";
    public string stage = "";
}
