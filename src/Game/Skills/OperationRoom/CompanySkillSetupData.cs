namespace ReruLumora.Game.Skills.OperationRoom;

/// <summary>A studio skill's place and texts in a world's operation room.</summary>
public sealed class CompanySkillSetupData
{
    [Key] public int world;
    [Key] public int sequence;
    public int companyskillid;
    public string companyskilltitle = ""; // a text key
    public string companyskilldescription = ""; // a text key; {0} is the value
}
