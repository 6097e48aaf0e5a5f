namespace ReruLumora.Game.Items.Managers;

/// <summary>A manager's timed effect as the table has it.</summary>
public sealed class IdleManagerEffectData
{
    [Key] public int effectid;
    public string effectname = "";
    public string stringid = "";
    public int area; // A ManagerArea.
    public string effectdescription = "";
}
